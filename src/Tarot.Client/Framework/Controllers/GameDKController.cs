namespace MotraGameDK.Runtime;

/// <summary>A long-lived service under the root. In <see cref="Initialize"/> it sees only the controllers before it.</summary>
public abstract class GameDKController : BusComponent
{
    /// <summary>Before any controller is registered.</summary>
    protected virtual void OnAwake() { }

    /// <summary>Once, right after injection.</summary>
    public virtual void Initialize() { }

    /// <summary>Once, in reverse order, when the program ends.</summary>
    public virtual void Shutdown() { }

    protected sealed override void OnCreate() => OnAwake();
}
