using System.Numerics;

namespace Tarot.Engine;

/// <summary>Makes its node's rectangle take the pointer. With nothing listening it is a blocker.</summary>
public class PointerArea : Component
{
    public event Action<PointerEvent>? Entered;

    public event Action<PointerEvent>? Exited;

    public event Action<PointerEvent>? Pressed;

    /// <summary>Goes to the area that was pressed, wherever the pointer is by then.</summary>
    public event Action<PointerEvent>? Released;

    /// <summary>Released where it was pressed, without a drag between.</summary>
    public event Action<PointerEvent>? Clicked;

    public event Action<PointerEvent>? DragBegan;

    public event Action<PointerEvent>? Dragged;

    public event Action<PointerEvent>? DragEnded;

    public event Action<PointerEvent>? Wheeled;

    public PointerCursor Cursor { get; set; }

    /// <summary>The pointer is over this area or one inside it.</summary>
    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    public bool HasFocus => Stage.CurrentOrNull?.Input.Focus == this;

    /// <summary>False when an opacity group above has switched its controls off.</summary>
    public virtual bool IsUsable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
                if (node.GroupOrNull is { Interactable: false })
                    return false;
            return true;
        }
    }

    /// <summary>Whether the Tab key stops here.</summary>
    protected internal virtual bool TakesFocus => false;

    protected internal virtual bool TakesWheel => Wheeled is not null;

    /// <summary>Whether typed text comes here while it has the focus.</summary>
    protected internal virtual bool TakesText => false;

    public void Focus() => Stage.Current.Input.Focus = this;

    /// <summary>Whether a drag that sets off in that direction is for this area; if not, it rises to the next.</summary>
    protected internal virtual bool TakesDrag(Vector2 direction) => (Dragged ?? DragBegan ?? DragEnded) is not null;

    /// <summary>For a point inside the rectangle: false lets the pointer through there.</summary>
    protected internal virtual bool Covers(Vector2 world) => true;

    protected internal virtual void OnPointerEnter(PointerEvent e) => Entered?.Invoke(e);

    protected internal virtual void OnPointerExit(PointerEvent e) => Exited?.Invoke(e);

    protected internal virtual void OnPointerDown(PointerEvent e) => Pressed?.Invoke(e);

    protected internal virtual void OnPointerUp(PointerEvent e) => Released?.Invoke(e);

    protected internal virtual void OnPointerClick(PointerEvent e) => Clicked?.Invoke(e);

    protected internal virtual void OnBeginDrag(PointerEvent e) => DragBegan?.Invoke(e);

    protected internal virtual void OnDrag(PointerEvent e) => Dragged?.Invoke(e);

    protected internal virtual void OnEndDrag(PointerEvent e) => DragEnded?.Invoke(e);

    protected internal virtual void OnWheel(PointerEvent e) => Wheeled?.Invoke(e);

    protected internal virtual void OnFocusChanged(bool focused) { }

    /// <summary>Offered to the focused area and those around it, or else to those under the pointer.</summary>
    /// <returns>True when the key was used.</returns>
    protected internal virtual bool OnKey(KeyEvent e) => false;

    protected internal virtual void OnText(string text) { }
}
