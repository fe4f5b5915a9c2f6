/*
 * Works out one of four looks from the flags that Input keeps on an area, and raises StateChanged
 * when the look changes. Input sets IsHovered and IsPressed before it calls the pointer handlers,
 * so each handler can recompute the state from nothing before it passes the event on. A focused
 * button turns Enter or Space into the same click that the pointer gives.
 */
namespace Tarot.Engine;

public enum ButtonState
{
    Normal,
    Highlighted,
    Pressed,
    Disabled,
}

/// <summary>An area that can be clicked, or reached with Tab and set off with Enter or Space. It has no look of its own.</summary>
public class Button : PointerArea
{
    public Button() => Cursor = PointerCursor.Hand;

    public event Action<ButtonState>? StateChanged;

    public ButtonState State { get; private set; }

    public bool Interactable
    {
        get;
        set
        {
            field = value;
            RefreshState();
        }
    } = true;

    public override bool IsUsable => Interactable && base.IsUsable;

    protected internal override bool TakesFocus => true;

    protected internal override void OnPointerEnter(PointerEvent e)
    {
        RefreshState();
        base.OnPointerEnter(e);
    }

    protected internal override void OnPointerExit(PointerEvent e)
    {
        RefreshState();
        base.OnPointerExit(e);
    }

    protected internal override void OnPointerDown(PointerEvent e)
    {
        RefreshState();
        base.OnPointerDown(e);
    }

    protected internal override void OnPointerUp(PointerEvent e)
    {
        RefreshState();
        base.OnPointerUp(e);
    }

    protected internal override void OnPointerClick(PointerEvent e)
    {
        // Input reports a click on a disabled area too, so it is stopped here.
        if (IsUsable)
            base.OnPointerClick(e);
    }

    protected internal override bool OnKey(KeyEvent e)
    {
        // Keys also reach areas under the pointer, so without the focus test Enter would click a
        // button that is merely hovered.
        if (!HasFocus || e.Key is not (Key.Enter or Key.Space))
            return false;
        OnPointerClick(new(Node.WorldBounds.Center));
        return true;
    }

    protected virtual void OnStateChanged(ButtonState state) => StateChanged?.Invoke(state);

    private void RefreshState()
    {
        // A held press that moves off the button shows Normal, and Pressed again on its return.
        var state =
            !Interactable ? ButtonState.Disabled
            : !IsHovered || !IsUsable ? ButtonState.Normal
            : IsPressed ? ButtonState.Pressed
            : ButtonState.Highlighted;
        if (state != State)
            OnStateChanged(State = state);
    }
}
