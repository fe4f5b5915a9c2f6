namespace Com.Ondrel.View.Component.Control;

/// <summary>An arrow that flips between open and closed at each click of a button.</summary>
public sealed class DropDownIcon(EnhancedButton button, Image icon, Picture? openIcon, Picture? closeIcon)
    : SceneComponent
{
    public bool IsOpen
    {
        get;
        set => (field, icon.Picture) = (value, value ? openIcon : closeIcon);
    }

    protected override void OnAttach()
    {
        IsOpen = false;
        button.OnClick(() => IsOpen = !IsOpen);
    }
}
