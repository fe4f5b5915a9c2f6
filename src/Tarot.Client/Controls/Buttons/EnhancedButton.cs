using System.Runtime.CompilerServices;

namespace Com.Ondrel.View.Component.Control;

/// <summary>The game's button: it ignores a second click that comes too soon, grows under the pointer and can be dimmed.</summary>
public class EnhancedButton : Button
{
    private const float HighlightScale = 1.05f;
    private const float ScaleSeconds = 0.2f;
    private const float DisabledAlpha = 0.5f;

    // From the clock's start, so that a click in the application's first half second is refused too.
    private double _lastClick;
    private Tween? _scaling;

    public event EventHandler<PointerEventDataEventArgs>? ClickHandler;
    public event EventHandler<PointerEventDataEventArgs>? PointerDownHandler;
    public event EventHandler<PointerEventDataEventArgs>? PointerUpHandler;
    public event EventHandler<PointerEventDataEventArgs>? PointerEnterHandler;
    public event EventHandler<PointerEventDataEventArgs>? PointerExitHandler;
    public event EventHandler? NormalStateHandler;
    public event EventHandler? PressedStateHandler;
    public event Action<bool>? ActiveStateChangeHandler;

    /// <summary>What grows under the pointer; with none, nothing does.</summary>
    public Node? TargetGraphic { get; set; }

    /// <summary>False keeps the look as it is in every state.</summary>
    public bool HasTransition { get; set; } = true;

    /// <summary>How long clicks are ignored after one was accepted. Controls that take the pointer themselves, rather
    /// than through a button, set it to 0.</summary>
    public float QuietSeconds { get; set; } = 0.5f;

    /// <summary>The pointer is over the button. Disabling clears it until the pointer comes in again.</summary>
    public bool IsPointEnter { get; set; }

    public OpacityGroup CanvasGroup => Node.Group;

    public bool IsEnable
    {
        get => Interactable;
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        set
        {
            if (value == Interactable)
                return;
            Interactable = value;
            OnActiveStateChange(value);
            if (!value)
                IsPointEnter = false;
            if (HasTransition)
                CanvasGroup.Alpha = value ? 1 : DisabledAlpha;
        }
    }

    /// <summary>Raises <see cref="ClickHandler"/> at once, even when the button is disabled.</summary>
    public void Click()
    {
        ClickHandler?.Invoke(this, new(default));
        OnClicked();
    }

    public void OnActiveStateChange(bool isEnabled) => ActiveStateChangeHandler?.Invoke(isEnabled);

    protected virtual void OnNormalState() => ScaleTo(1);

    protected virtual void OnHighlightedState() => ScaleTo(HighlightScale);

    protected override void OnPointerClick(PointerEvent e)
    {
        base.OnPointerClick(e);
        if (!IsUsable || Time.Elapsed - _lastClick < QuietSeconds)
            return;
        _lastClick = Time.Elapsed;
        ClickHandler?.Invoke(this, new(e));
        OnClicked();
    }

    /// <summary>Runs after every subscriber of <see cref="ClickHandler"/>.</summary>
    protected virtual void OnClicked() { }

    protected override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        Raise(PointerDownHandler, e);
    }

    protected override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        Raise(PointerUpHandler, e);
    }

    protected override void OnPointerEnter(PointerEvent e)
    {
        IsPointEnter = true;
        base.OnPointerEnter(e);
        Raise(PointerEnterHandler, e);
    }

    protected override void OnPointerExit(PointerEvent e)
    {
        IsPointEnter = false;
        base.OnPointerExit(e);
        Raise(PointerExitHandler, e);
    }

    protected override void OnStateChanged(ButtonState state)
    {
        base.OnStateChanged(state);
        if (state is ButtonState.Highlighted or ButtonState.Pressed)
            OnHighlightedState();
        else
            OnNormalState();
        (state == ButtonState.Pressed ? PressedStateHandler : NormalStateHandler)?.Invoke(this, EventArgs.Empty);
    }

    private void ScaleTo(float scale)
    {
        _scaling?.Kill();
        if (HasTransition && TargetGraphic is { } graphic && graphic.Scale.Y != scale)
            _scaling = graphic.ScaleTo(scale, ScaleSeconds);
    }

    private void Raise(EventHandler<PointerEventDataEventArgs>? handler, PointerEvent e)
    {
        if (IsUsable)
            handler?.Invoke(this, new(e));
    }
}
