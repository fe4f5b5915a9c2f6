namespace Com.Ondrel.View.Component.Control;

/// <summary>A row of a dropdown's list.</summary>
/// <param name="background">Shown behind every second row, so that long lists read as stripes.</param>
public sealed class DropDownItem(Label itemLabel, Node? line = null, Node? selectedIcon = null, Node? background = null)
    : EnhancedButton
{
    public EnhancedDropdown.DropdownValue Value { get; private set; }

    public void UpdateData(EnhancedDropdown.DropdownValue value, int index, bool isLast)
    {
        (Value, itemLabel.Text) = (value, value.Label);
        line?.Active = !isLast;
        if (index % 2 == 1)
            background?.Active = true;
    }

    public void UpdateSelected(bool isSelected) => selectedIcon?.Active = isSelected;
}
