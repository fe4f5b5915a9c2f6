namespace Com.Ondrel.Utils.Timer;

/// <summary>
/// A timer as its manager sees it. A base class rather than an interface: the list's code is shared by both kinds of
/// timer, and a virtual call there costs less than an interface call that meets two classes.
/// </summary>
public abstract class SteppedTimer
{
    private protected SteppedTimer() { }

    public abstract bool IsAlive { get; }

    internal abstract void Update();
}
