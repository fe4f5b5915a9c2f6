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
        _run = new Sequence(target).AppendInterval(Delay).Append(Play(target)).OnComplete(callWhenFinished);
    }

    /// <summary>Jumps to the end of the run under way and calls back.</summary>
    public void Finish()
    {
        var run = _run;
        _run = null;
        run?.Complete();
    }

    /// <summary>Sets the start values at once and returns the movement to the end.</summary>
    protected internal abstract Tween Play(Node target);
}
