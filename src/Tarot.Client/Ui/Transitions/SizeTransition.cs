namespace MotraGameDK.Runtime.UI;

/// <summary>Resizes from whatever size the node has.</summary>
public class SizeTransition : SingleTransition
{
    public SizeTransition()
        : base(duration: 0.5f) => Ease = Ease.OutQuad;

    public required Vector2 EndSize { get; init; }

    protected override Tween PlayOn(Node node) => node.SizeTo(EndSize, Duration);
}

/// <summary>Resizes a node that is chosen beforehand.</summary>
public sealed class SizeDeltaTransition : SizeTransition
{
    public SizeDeltaTransition(Node rectTarget) => Target = rectTarget;
}
