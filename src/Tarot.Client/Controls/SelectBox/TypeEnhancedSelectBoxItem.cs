using Com.Ondrel.View.Component.SelectBox;

namespace Com.Ondrel.View.Popup;

/// <summary>An entry of a select box that also shows the icon of its value, if that has one.</summary>
public sealed class TypeEnhancedSelectBoxItem(Label? label, Image image, IReadOnlyList<Picture?> icons)
    : EnhancedSelectBoxItem(label)
{
    public override void UpdateData(int index, string text, object? value)
    {
        base.UpdateData(index, text, value);
        // A value without an icon of its own leaves the picture as it was.
        if (index >= 0 && index < icons.Count)
        {
            image.Picture = icons[index];
            image.Node.Active = image.Picture is not null;
        }
        Node.UpdateLayout();
    }
}
