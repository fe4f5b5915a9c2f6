namespace MotraGameDK.Runtime.UI;

/// <summary>The side that something slides in from, or out to.</summary>
public enum SlideOrigin
{
    None,
    Left,
    Right,
    Top,
    Bottom,
}

/// <summary>Slides in by the node's own size; in reverse, out.</summary>
public class SlideTransition(float duration = 0.4f) : SingleTransition(duration)
{
    public SlideOrigin Origin { get; init; } = SlideOrigin.Left;
    public bool Reverse { get; init; }

    /// <summary>Where the node rests.</summary>
    public Vector2 Destination { get; init; }

    protected Vector2 Direction =>
        Origin switch
        {
            SlideOrigin.Left => -Vector2.UnitX,
            SlideOrigin.Right => Vector2.UnitX,
            SlideOrigin.Top => Vector2.UnitY,
            SlideOrigin.Bottom => -Vector2.UnitY,
            _ => Vector2.Zero,
        };

    /// <summary>The position at which the node is out of sight.</summary>
    protected virtual Vector2 GetPosition(Node node) => Direction * node.Size;

    protected virtual Vector2 ReverseStart(Node node) => Destination;

    protected override Tween PlayOn(Node node)
    {
        // A node that has only just been activated has no size yet.
        node.UpdateLayout();
        var away = GetPosition(node);
        node.Position = Reverse ? ReverseStart(node) : away;
        var (from, to) = (node.Position, Reverse ? away : Destination);
        // Snapped to whole units, so that a sliding panel never stands between two pixels of the canvas.
        return Tween.Over(node, Duration, share => node.Position = Vector2.Round(Vector2.Lerp(from, to, share)));
    }
}

/// <summary>Slides in from just outside an enclosing node; in reverse, out.</summary>
public sealed class SlideInParentTransition() : SlideTransition(duration: 0.5f)
{
    /// <summary>The node to come from behind; by default the whole window.</summary>
    public Node? ParentTarget { get; init; }

    // The slide starts from a still node: what else moves it stops where it is.
    protected override Tween PlayOn(Node node)
    {
        Tween.KillAll(node);
        return base.PlayOn(node);
    }

    protected override Vector2 GetPosition(Node node)
    {
        var (outer, inner) = ((ParentTarget ?? Stage.Current.Root).WorldBounds, node.WorldBounds);
        var shift = outer.Center - inner.Center + Direction * (outer.Size + inner.Size) / 2;
        var away = node.Position + shift / (node.Parent?.WorldScale ?? Vector2.One);
        return Origin switch
        {
            SlideOrigin.Left or SlideOrigin.Right => away with { Y = Destination.Y },
            SlideOrigin.Top or SlideOrigin.Bottom => away with { X = Destination.X },
            _ => away,
        };
    }
}

/// <summary>Slides a window in from one side.</summary>
public sealed class WindowSlideEntranceTransition : SlideTransition;

/// <summary>Slides a window out to one side, from wherever it is.</summary>
public sealed class WindowSlideExitTransition : SlideTransition
{
    public WindowSlideExitTransition() => Reverse = true;

    protected override Vector2 ReverseStart(Node node) => node.Position;
}
