namespace Com.Ondrel.View.Component.Control;

/// <summary>An on/off switch. A click is only reported: the owner sets the value. It has no disabled state.</summary>
/// <param name="travel">How far the knob sits from the middle.</param>
public sealed class EnhancedSwitchButton(Graphic track, Node knob, float travel) : PointerArea
{
    private const float SlideSeconds = 0.3f;

    public event Action? ClickHandler;
    public event EventHandler<ValueChangedArgs>? OnChangeValueHandler;
    public event EventHandler<PointerEventDataEventArgs>? PointerEnterHandler;
    public event EventHandler<PointerEventDataEventArgs>? PointerExitHandler;

    public required Color OnColor { get; init; }

    public required Color OffColor { get; init; }

    /// <summary>Slides the knob and tints the track, again even when the value stays.</summary>
    public bool Value
    {
        get;
        set
        {
            field = value;
            TweenView.AnchoredMoveX(knob, value ? travel : -travel, SlideSeconds).Start();
            TweenView.ColorTo(track, value ? OnColor : OffColor, SlideSeconds).Start();
        }
    }

    /// <summary>Reports a click, as the pointer does.</summary>
    public void OnClick() => ClickHandler?.Invoke();

    /// <summary>Sets the value as if the player had.</summary>
    public void Change(bool value)
    {
        Value = value;
        OnClick();
        OnChangeValueHandler?.Invoke(this, new(value));
    }

    // A switch is reached from the keyboard as a button is.
    protected override bool TakesFocus => true;

    protected override void OnAttach()
    {
        Cursor = PointerCursor.Hand;
        // It is made switched off; a value set before it was placed is drawn now.
        Value = Value;
    }

    protected override void OnPointerClick(PointerEvent e) => OnClick();

    protected override void OnPointerEnter(PointerEvent e) => PointerEnterHandler?.Invoke(this, new(e));

    protected override void OnPointerExit(PointerEvent e) => PointerExitHandler?.Invoke(this, new(e));

    protected override bool OnKey(KeyEvent e)
    {
        if (!HasFocus || e.Key is not (Key.Enter or Key.Space))
            return false;
        OnClick();
        return true;
    }

    protected override void OnTeardown()
    {
        Tween.KillAll(knob);
        Tween.KillAll(track);
    }
}
