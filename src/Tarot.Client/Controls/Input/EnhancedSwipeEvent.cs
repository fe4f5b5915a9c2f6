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

    private Vector2? _start;
    private float _time;

    public event EventHandler<SwipeEventArgs>? OnSwipeHandler;

    public static DirectionSwipe CheckDirection(Vector2 start, Vector2 end) =>
        (end - start) switch
        {
            var move when Math.Max(Math.Abs(move.X), Math.Abs(move.Y)) <= MIN_MOVE_OFFSET => DirectionSwipe.none,
            var move when Math.Abs(move.X) > Math.Abs(move.Y) => move.X > 0
                ? DirectionSwipe.right
                : DirectionSwipe.left,
            var move => move.Y > 0 ? DirectionSwipe.up : DirectionSwipe.down,
        };

    protected override void OnActivate() => _start = null;

    protected override void OnFrame()
    {
        var input = Stage.Current.Input;
        if (input.WentDown && Node.Contains(input.Position))
            (_start, _time) = (Node.ToLocal(input.Position), 0);
        if (_start is not { } start)
            return;

        var point = Node.ToLocal(input.Position);
        if (input.WentUp && CheckDirection(start, point) is not DirectionSwipe.none and var direction)
            OnSwipeHandler?.Invoke(this, new(direction));

        // A slow stroke is judged by its last frame alone.
        _start =
            input.WentUp || _time >= OVER_TIME ? null
            : _time > TIME ? point
            : start;
        _time += Time.Delta;
    }

    public sealed class SwipeEventArgs(DirectionSwipe direction) : EventArgs
    {
        public DirectionSwipe Direction => direction;
    }
}
