namespace Com.Ondrel.View.Component.Control;

/// <summary>A row of a dropdown's list.</summary>
public sealed class DropDownItem(Label itemLabel, Node? line = null, Node? selectedIcon = null) : EnhancedButton
{
    public EnhancedDropdown.DropdownValue Value { get; private set; }

    public void UpdateData(EnhancedDropdown.DropdownValue value, bool isLast)
    {
        (Value, itemLabel.Text) = (value, value.Label);
        line?.Active = !isLast;
    }

    public void UpdateSelected(bool isSelected) => selectedIcon?.Active = isSelected;
}
