using System.Runtime.CompilerServices;

namespace Com.Ondrel.View.Component.Control;

public enum DirectionSwipe
{
    none,
    left,
    right,
    up,
    down,
}

/// <summary>Reports a quick, long stroke that begins in its rectangle. It only watches, and takes no input from others.</summary>
public sealed class EnhancedSwipeEvent : SceneComponent
{
    private const float TIME = 0.2f;
    private const float OVER_TIME = 1;
    private const float MIN_MOVE_OFFSET = 250;

    private bool _clicked;
    private Vector2 _posMouse;
    private float _time;

    public event EventHandler<SwipeEventArgs>? OnSwipeHandler;

    /// <summary>Exactly one touch is on the screen; with more, the detector waits and keeps what it tracks.</summary>
    public static bool isAvalid => Stage.Current.Input.TouchCount == 1;

    public static bool isMouseDown => Stage.Current.Input.WentDown;

    public static bool isMouseUp => Stage.Current.Input.WentUp;

    public static Vector2 systemMousePosition => Stage.Current.Input.Position;

    public static DirectionSwipe CheckDirection(Vector2 start, Vector2 end) =>
        (end - start) switch
        {
            var move when Math.Max(Math.Abs(move.X), Math.Abs(move.Y)) <= MIN_MOVE_OFFSET => DirectionSwipe.none,
            var move when Math.Abs(move.X) > Math.Abs(move.Y) => move.X > 0
                ? DirectionSwipe.right
                : DirectionSwipe.left,
            var move => move.Y > 0 ? DirectionSwipe.up : DirectionSwipe.down,
        };

    protected override void OnActivate() => _clicked = false;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnFrame()
    {
        if (!isAvalid)
            return;
        if (_clicked && isMouseUp)
        {
            _clicked = false;
            if (
                CheckDirection(_posMouse, Node.ToLocal(systemMousePosition))
                is not DirectionSwipe.none
                    and var direction
            )
                OnSwipeHandler?.Invoke(this, new(direction));
        }
        if (!_clicked)
        {
            // A click that went down and up within one frame has ended: there is nothing to track.
            if (!isMouseDown || isMouseUp || !Node.Contains(systemMousePosition))
                return;
            (_clicked, _time) = (true, 0);
        }

        // The start point is kept for a quick stroke; a slow one is judged by its last frame alone.
        var time = _time;
        if (time == 0 || time > TIME)
            _posMouse = Node.ToLocal(systemMousePosition);
        if (time >= OVER_TIME)
            _clicked = false;
        _time = time + Time.Delta;
    }

    public sealed class SwipeEventArgs(DirectionSwipe direction) : EventArgs
    {
        public DirectionSwipe Direction => direction;
    }
}
