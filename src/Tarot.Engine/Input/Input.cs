using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tarot.Engine;

/// <summary>Turns the host's events into calls on pointer areas. Events are queued, so no click is too short to count.</summary>
public sealed partial class Input
{
    private const float DragThreshold = 16;

    /// <summary>
    /// The seconds between two looks under a pointer that stands still: soon enough to see what moves from under it,
    /// without walking the whole tree in every frame.
    /// </summary>
    private const double StillPointerLook = 0.1;

    private readonly Stage _stage;
    private readonly Queue<Action> _queued = [];
    private List<PointerArea> _hovered = [];
    private List<PointerArea> _previouslyHovered = [];
    private PointerArea? _pressed;
    private PointerArea? _dragging;
    private Vector2 _pressPosition;
    private bool _inWindow;
    private double _hoverRefreshed = double.NegativeInfinity;
    private int _clicks = 1;

    internal Input(Stage stage) => _stage = stage;

    /// <summary>The pointer, which is also touch 0, in world space.</summary>
    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>The button went down in this frame; after a quick click it also went up.</summary>
    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    public int TouchCount => IsDown || WentUp ? 1 : 0;

    public PointerCursor Cursor =>
        (_dragging ?? (_hovered.Count > 0 ? _hovered[0] : null)) is { IsUsable: true } area
            ? area.Cursor
            : PointerCursor.Arrow;

    /// <summary>A point of the window, in pixels from its top left corner, in world space.</summary>
    public Vector2 FromPixels(float x, float y) =>
        new Vector2(x - _stage.PixelSize.Width / 2f, _stage.PixelSize.Height / 2f - y) / _stage.PixelsPerUnit;

    /// <summary>
    /// How many times the player has moved, pressed, released or turned the pointer, or pressed a key or typed, so
    /// far: what waits for the player to stand still compares it from one moment to the next.
    /// </summary>
    public int Acts { get; private set; }

    public void MoveTo(Vector2 position) => Queue(() => Move(position));

    public void Press(int clicks = 1) => Queue(() => Down(clicks));

    public void Release() => Queue(Up);

    public void Wheel(Vector2 notches) => Queue(() => _hovered.Find(area => area.TakesWheel)?.OnWheel(Event(notches)));

    private void Queue(Action act)
    {
        Acts++;
        _queued.Enqueue(act);
    }

    public void LeaveWindow() => _queued.Enqueue(() => _inWindow = IsDown);

    /// <summary>The topmost area at a point.</summary>
    public PointerArea? AreaAt(Vector2 world) => Hit(_stage.Root, world, world);

    /// <summary>A point at which the pointer reaches the area, or none when it is covered or out of sight.</summary>
    public Vector2? PointOn(PointerArea area)
    {
        const int Steps = 12;
        var (rect, matrix) = (area.Node.Rect, area.Node.WorldMatrix);
        var shares = Enumerable
            .Range(0, Steps * Steps)
            .Select(i => new Vector2(i % Steps + 0.5f, i / Steps + 0.5f) / Steps);
        foreach (var share in shares.Prepend(Anchors.Center))
        {
            var point = Vector2.Transform(rect.Min + rect.Size * share, matrix);
            if (_stage.Root.Rect.Contains(point) && AreaAt(point) == area)
                return point;
        }
        return null;
    }

    internal void Dispatch()
    {
        (WentDown, WentUp) = (false, false);
        while (_queued.TryDequeue(out var handle))
            EngineLog.Guard(handle);
        try
        {
            if (_stage.RealElapsed - _hoverRefreshed >= StillPointerLook)
            {
                if (_stage.TakeChangeUnder(Position))
                    RefreshHover();
                else
                    _hoverRefreshed = _stage.RealElapsed;
            }
            if (Focus is { IsRunning: false })
                Focus = null;
        }
        catch (Exception exception)
        {
            EngineLog.Exception(exception);
        }
    }

    private static PointerArea? Hit(Node node, Vector2 inParent, Vector2 world)
    {
        // Most nodes are leaves that only draw, such as a card's picture: nothing there can be hit, wherever they lie.
        var children = node.ChildList;
        if (children.Count == 0 && node.Areas.Length == 0)
            return null;
        if (node.GroupOrNull is { BlocksPointer: false } || !Matrix3x2.Invert(node.LocalMatrix, out var toLocal))
            return null;
        var local = Vector2.Transform(inParent, toLocal);
        if (node.ClipRadius is not null && !node.Rect.Contains(local))
            return null;
        for (var i = children.Count - 1; i >= 0; i--)
            if (children[i].Active && Hit(children[i], local, world) is { } above)
                return above;
        foreach (var area in node.Areas)
            if (area.IsRunning && node.Rect.Contains(local) && area.Covers(world))
                return area;
        return null;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AddWithAncestors(PointerArea? area, List<PointerArea> chain)
    {
        for (var node = area?.Node; node is not null; node = node.Parent)
            foreach (var around in node.Areas)
                if (around.IsRunning)
                    chain.Add(around);
    }

    private PointerEvent Event(Vector2 delta = default) => new(Position, _pressPosition, delta, _clicks);

    private void Move(Vector2 position)
    {
        var delta = position - Position;
        (Position, _inWindow) = (position, true);
        RefreshHover();
        if (_dragging is null && _pressed is not null && Vector2.Distance(position, _pressPosition) > DragThreshold)
            BeginDrag(position - _pressPosition);
        if (_dragging is { IsRunning: true })
            _dragging.OnDrag(Event(delta));
    }

    private void BeginDrag(Vector2 direction)
    {
        List<PointerArea> chain = [];
        AddWithAncestors(_pressed, chain);
        _dragging = chain.Find(area => area.TakesDrag(direction));
        if (_dragging is not null && _dragging != _pressed)
            ReleasePressed();
        _dragging?.OnBeginDrag(Event());
    }

    private void Down(int clicks)
    {
        if (IsDown)
            Up();
        RefreshHover();
        (IsDown, WentDown, _pressPosition, _clicks) = (true, true, Position, clicks);
        _pressed = _hovered.FirstOrDefault();
        ShowsFocus = false;
        Focus = _pressed is { TakesText: true, IsUsable: true } ? _pressed : null;
        _pressed?.IsPressed = true;
        _pressed?.OnPointerDown(Event());
    }

    private void Up()
    {
        if (!IsDown)
            return;
        var (pressed, dragging) = (_pressed, _dragging);
        var clicked = dragging is null && pressed is not null && _hovered.Contains(pressed);
        (IsDown, WentUp, _dragging) = (false, true, null);
        ReleasePressed();
        if (clicked && pressed!.IsRunning)
            pressed.OnPointerClick(Event());
        if (dragging is { IsRunning: true })
            dragging.OnEndDrag(Event());
    }

    private void ReleasePressed()
    {
        var pressed = _pressed;
        _pressed = null;
        pressed?.IsPressed = false;
        if (pressed is { IsDestroyed: false })
            pressed.OnPointerUp(Event());
    }

    // Runs again while the pointer stands still, because nodes also move from under it.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void RefreshHover()
    {
        _hoverRefreshed = _stage.RealElapsed;
        (_hovered, _previouslyHovered) = (_previouslyHovered, _hovered);
        _hovered.Clear();
        AddWithAncestors(_inWindow ? AreaAt(Position) : null, _hovered);
        foreach (var area in _previouslyHovered)
        {
            if (_hovered.Contains(area))
                continue;
            area.IsHovered = false;
            if (!area.IsDestroyed)
                area.OnPointerExit(Event());
        }
        foreach (var area in _hovered)
        {
            if (area.IsHovered)
                continue;
            area.IsHovered = true;
            area.OnPointerEnter(Event());
        }
    }
}
