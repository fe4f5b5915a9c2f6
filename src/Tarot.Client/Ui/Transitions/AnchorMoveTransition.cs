namespace MotraGameDK.Runtime.UI;

/// <summary>Moves from wherever the node is to a position. Without a target of its own, it keeps the first one asked.</summary>
public sealed class AnchorMoveTransition : SingleTransition
{
    private Node? _target;

    public AnchorMoveTransition()
        : base(duration: 0.5f) => Ease = Ease.OutQuad;

    public required Vector2 EndPosition { get; init; }

    protected override Tween PlayOn(Node node)
    {
        var target = _target ??= node;
        // The move is the node's only one: another that still runs would pull against it.
        Tween.KillAll(target);
        return target.MoveTo(EndPosition, Duration);
    }
}
