namespace MotraGameDK.Runtime.UI;

/// <summary>Moves from wherever the node is to a position.</summary>
public sealed class AnchorMoveTransition : SingleTransition
{
    public AnchorMoveTransition()
        : base(duration: 0.5f) => Ease = Ease.OutQuad;

    public required Vector2 EndPosition { get; init; }

    protected override Tween PlayOn(Node node)
    {
        // The move is the node's only one: another that still runs would pull against it.
        Tween.KillAll(node);
        return node.MoveTo(EndPosition, Duration);
    }
}
