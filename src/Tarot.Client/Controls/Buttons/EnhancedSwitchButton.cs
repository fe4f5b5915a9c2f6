namespace Com.Ondrel.View.Component.Control;

/// <summary>An on/off switch. A click is only reported: the owner sets the value.</summary>
/// <param name="travel">How far the knob sits from the middle.</param>
public sealed class EnhancedSwitchButton(Graphic track, Node knob, float travel) : EnhancedButton
{
    private const float SlideSeconds = 0.3f;

    public event EventHandler<ValueChangedArgs>? OnChangeValueHandler;

    public required Color OnColor { get; init; }

    public required Color OffColor { get; init; }

    public bool Value
    {
        get;
        set
        {
            field = value;
            var seconds = IsRunning ? SlideSeconds : 0;
            TweenView.AnchoredMoveX(knob, value ? travel : -travel, seconds).Start();
            TweenView.ColorTo(track, value ? OnColor : OffColor, seconds).Start();
        }
    }

    /// <summary>Sets the value as if the player had.</summary>
    public void Change(bool value)
    {
        Value = value;
        Click();
        OnChangeValueHandler?.Invoke(this, new(value));
    }

    protected override void OnAttach() => (Value, QuietSeconds) = (Value, 0);
}
