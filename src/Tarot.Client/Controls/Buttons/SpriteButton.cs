/*
 * Relays a button's clicks under its own event and repaints the icon from the button's state
 * events, with all subscriptions made on attach.
 */
namespace Com.Ondrel.View.Component.Control;

/// <summary>Forwards the clicks of a button, and colours its icon while it is pressed.</summary>
public sealed class SpriteButton(EnhancedButton button, Graphic icon) : SceneComponent
{
    public event EventHandler? ClickHandler;

    public Color NormalColor { get; init; } = Color.White;

    public Color PressedColor { get; init; } = Color.White;

    public bool IsEnabled
    {
        get => button.IsEnable;
        set => button.IsEnable = value;
    }

    protected override void OnAttach()
    {
        button.ClickHandler += (_, _) => ClickHandler?.Invoke(this, EventArgs.Empty);
        // The button raises this for every state but pressed, so a highlighted icon has the normal
        // colour too.
        button.NormalStateHandler += (_, _) => icon.Color = NormalColor;
        button.PressedStateHandler += (_, _) => icon.Color = PressedColor;
    }
}
