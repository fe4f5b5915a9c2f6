namespace Com.Ondrel.View.Component.Control;

/// <summary>Flips a state at each click of a button. The icon changes only when the owner sets <see cref="Active"/>.</summary>
public sealed class ToggleButton(EnhancedButton button, Image iconImage, Picture? activeImage, Picture? inactiveImage)
    : SceneComponent
{
    private bool _isActive;

    public event EventHandler? ActiveToggleHandler;
    public event EventHandler? InactiveToggleHandler;

    public bool Active
    {
        get => _isActive;
        set => (_isActive, iconImage.Picture) = (value, value ? activeImage : inactiveImage);
    }

    protected override void OnAttach() => button.OnClick(Flip);

    private void Flip()
    {
        _isActive = !_isActive;
        (_isActive ? ActiveToggleHandler : InactiveToggleHandler)?.Invoke(this, EventArgs.Empty);
    }
}
