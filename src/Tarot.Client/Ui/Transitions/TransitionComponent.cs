namespace MotraGameDK.Runtime.UI;

/// <summary>Animates something in or out. Each run calls back exactly once, unless its target is destroyed first.</summary>
public abstract class TransitionComponent
{
    private Tween? _run;

    public float Delay { get; init; }

    /// <summary>Starts a run, after finishing the one under way.</summary>
    public void Animate(Node target, Action? callWhenFinished = null)
    {
        Finish();
        // The run has no target, so that killing the node's tweens cannot swallow the callback.
        _run = Start(target).OnUpdate(() => KillIfGone(target)).OnComplete(callWhenFinished);
    }

    /// <summary>Runs the transition on the target, or calls back at once when there is none.</summary>
    public static void Run(TransitionComponent? transition, Node target, Action complete)
    {
        if (transition is null)
            complete();
        else
            transition.Animate(target, complete);
    }

    /// <summary>Jumps to the end of the run under way and calls back.</summary>
    public void Finish()
    {
        var run = _run;
        _run = null;
        run?.Complete();
    }

    internal Tween Start(Node target) => new Sequence().AppendInterval(Delay).Append(Play(target));

    /// <summary>Sets the start values at once and returns the movement to the end.</summary>
    protected abstract Tween Play(Node target);

    private void KillIfGone(Node target)
    {
        if (target.IsDestroyed)
            _run?.Kill();
    }
}
