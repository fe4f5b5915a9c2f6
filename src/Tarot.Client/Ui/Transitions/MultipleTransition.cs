namespace MotraGameDK.Runtime.UI;

/// <summary>Several transitions together; it ends with the last of them.</summary>
public class MultipleTransition(params TransitionComponent[] transitions) : TransitionComponent
{
    protected override Tween Play(Node target) =>
        transitions.Aggregate(new Sequence(), (together, member) => together.Join(member.Start(target)));
}

/// <summary>The parts of a window come in together.</summary>
public sealed class WindowEntranceMultipleTransition(params TransitionComponent[] transitions)
    : MultipleTransition(transitions);

/// <summary>The parts of a window leave together.</summary>
public sealed class WindowExitMultipleTransition(params TransitionComponent[] transitions)
    : MultipleTransition(transitions);
