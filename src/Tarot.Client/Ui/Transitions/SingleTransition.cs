namespace MotraGameDK.Runtime.UI;

/// <summary>A transition of one value, on a node of its own or else on the one it is asked to animate.</summary>
public abstract class SingleTransition(float duration) : TransitionComponent
{
    public Node? Target { get; init; }
    public float Duration { get; init; } = duration;
    public Ease Ease { get; init; } = Ease.Linear;

    protected override Tween Play(Node target) => PlayOn(Target ?? target).Eased(Ease);

    /// <summary>Sets the start value at once and returns the movement to the end.</summary>
    protected abstract Tween PlayOn(Node node);
}
