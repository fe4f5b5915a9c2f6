/*
 * Moves a content node inside a clipped one, with Offset as the single value that places it.
 * Dragging changes Offset directly, while the wheel, the keys and GlideTo only set a goal, and a
 * released drag leaves a velocity. OnLateFrame then does one thing a frame: it measures the speed
 * of a drag, settles towards a goal or back from an overshoot, or lets the velocity run down.
 * Limits are computed from the current lengths at each use, so they follow content that grows or
 * shrinks.
 */
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tarot.Engine;

/// <summary>
/// A window on content that is longer than it, moved by dragging, the wheel and the page keys. It glides after a drag
/// and springs back from beyond its ends.
/// </summary>
public class ScrollArea(Axis axis = Axis.Vertical) : PointerArea
{
    private const float WheelStep = 180;
    private const float GlideDecay = 3.5f;
    private const float SettleRate = 16;
    private const float Resistance = 0.4f;

    private float? _goal;
    private float _dragged;

    /// <summary>The offset changed.</summary>
    public event Action? Scrolled;

    public Axis Axis => axis;

    /// <summary>Holds what scrolls. It is as long as its layout or its filling child, unless given a length.</summary>
    public Node Content { get; } = new Node("Content").Docked(axis == Axis.Vertical ? Anchors.Top : Anchors.Left);

    /// <summary>How far the content has moved from its start.</summary>
    public float Offset
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            // Y points up, so the content moves up, or else left, as the offset grows.
            Content.Position = axis == Axis.Vertical ? new(0, value) : new(-value, 0);
            Scrolled?.Invoke();
        }
    }

    public float ViewLength
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => Node.Size[(int)axis];
    }

    public float ContentLength => Content.Size[(int)axis];

    public float MaxOffset
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => Math.Max(0, ContentLength - ViewLength);
    }

    /// <summary>The offset as a share: 0 at the start, 1 at the end.</summary>
    public float Progress
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set => JumpTo(value * MaxOffset);
    }

    /// <summary>Units of offset a second.</summary>
    public float Velocity { get; set; }

    public bool IsDragging { get; private set; }

    public bool IsMoving => IsDragging || Velocity != 0 || _goal is not null;

    public bool Elastic { get; set; } = true;

    public bool Inertia { get; set; } = true;

    /// <summary>False leaves the moving to code.</summary>
    public bool TakesInput { get; set; } = true;

    protected internal override bool TakesWheel => CanScroll;

    private bool CanScroll => TakesInput && MaxOffset > 0 && IsUsable;

    public void JumpTo(float offset)
    {
        Stop();
        // The layout is brought up to date first, or the clamp could use lengths from before the
        // content changed.
        Node.UpdateLayout();
        Offset = Clamp(offset);
    }

    public void GlideTo(float offset) => (_goal, Velocity) = (offset, 0);

    public void Stop() => (_goal, Velocity) = (null, 0);

    protected override void OnAttach()
    {
        Node.ClipRadius ??= 0;
        Node.AddChild(Content);
    }

    /// <summary>
    /// Input sends no OnEndDrag to an area that has stopped running, so the drag is closed here.
    /// </summary>
    protected override void OnDeactivate() => (IsDragging, _goal, Velocity) = (false, null, 0);

    /// <summary>
    /// The move along the axis must be at least half of that across it: a vertical area takes (10,
    /// 6), while (10, 4) rises to the next area.
    /// </summary>
    protected internal override bool TakesDrag(Vector2 direction) =>
        CanScroll && Math.Abs(direction[(int)axis]) >= Math.Abs(direction[1 - (int)axis]) / 2;

    protected internal override void OnBeginDrag(PointerEvent e)
    {
        Stop();
        (IsDragging, _dragged) = (true, 0);
        base.OnBeginDrag(e);
    }

    protected internal override void OnDrag(PointerEvent e)
    {
        // The pointer moves in world space; the division turns that into the node's own units.
        var move = (axis == Axis.Vertical ? e.Delta.Y : -e.Delta.X) / Node.WorldScale[(int)axis];
        _dragged += move;
        // Beyond an end only 0.4 of the move counts: at -10, a move of -20 gives -18.
        Offset = !Elastic ? Clamp(Offset + move) : Offset + move * (Offset == Clamp(Offset) ? 1 : Resistance);
        base.OnDrag(e);
    }

    protected internal override void OnEndDrag(PointerEvent e)
    {
        IsDragging = false;
        if (!Inertia)
            Velocity = 0;
        base.OnEndDrag(e);
    }

    protected internal override void OnWheel(PointerEvent e)
    {
        // Counts from a pending goal, so two quick notches down from 0 head for 360 if the content
        // is long enough.
        GlideTo(Clamp((_goal ?? Offset) + (e.Delta.X - e.Delta.Y) * WheelStep));
        base.OnWheel(e);
    }

    protected internal override bool OnKey(KeyEvent e)
    {
        var (back, forth) = axis == Axis.Vertical ? (Key.Up, Key.Down) : (Key.Left, Key.Right);
        var move = e.Key switch
        {
            Key.PageUp => -ViewLength * 0.9f,
            Key.PageDown => ViewLength * 0.9f,
            Key.Home => -ContentLength,
            Key.End => ContentLength,
            _ => e.Key == back ? -WheelStep
            : e.Key == forth ? WheelStep
            : 0,
        };
        // A key refused here is offered to the areas around this one.
        if (move == 0 || !CanScroll)
            return false;
        GlideTo(Clamp((_goal ?? Offset) + move));
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected internal override void OnLateFrame()
    {
        var delta = Time.Delta;
        if (delta <= 0)
            return;
        if (IsDragging)
        {
            // At 60 frames a second this goes a quarter of the way to the frame's speed, so
            // holding still before the release lets the glide die away.
            Velocity = float.Lerp(Velocity, _dragged / delta, Math.Min(1, delta * 15));
            _dragged = 0;
        }
        else if (_goal is not null || Offset != Clamp(Offset))
        {
            Settle(Clamp(_goal ?? Offset), delta);
        }
        else if (Velocity != 0)
        {
            Velocity = Math.Abs(Velocity) < 10 ? 0 : Velocity * MathF.Exp(-GlideDecay * delta);
            Offset = Elastic ? Offset + Velocity * delta : Clamp(Offset + Velocity * delta);
        }
    }

    private void Settle(float goal, float delta)
    {
        Velocity *= MathF.Exp(-2 * SettleRate * delta);
        // Keeps exp(-16 * delta) of the distance, whatever the frame rate: 200 units with no
        // velocity become about 40 after 0.1 seconds.
        var next = float.Lerp(goal, Offset + Velocity * delta, MathF.Exp(-SettleRate * delta));
        // Without elasticity, an offset left outside the limits by shrinking content snaps back at
        // once.
        if (Math.Abs(next - goal) < 0.5f || (!Elastic && _goal is null))
            (next, _goal, Velocity) = (goal, null, 0);
        Offset = next;
    }

    private float Clamp(float offset) => Math.Clamp(offset, 0, MaxOffset);
}
