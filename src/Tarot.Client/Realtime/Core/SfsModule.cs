using Com.Ondrel.WebService.Core;

namespace Com.Ondrel.Smartfox.Core;

/// <summary>What every module shares, so that one that only receives is its table of commands and no more.</summary>
public abstract class SfsModule(string prefix) : ISfsModule
{
    [Inject]
    public EventController EventController { get; set; } = null!;

    public string Prefix => prefix;

    internal SfsModuleManager? Registry { get; set; }

    public void OnReceivedMessage(SocketData message)
    {
        if (message is SFSSocketData received)
            OnCommand(received.Command, received.Params);
    }

    public virtual void Initialize() { }

    public virtual void Dispose() { }

    public virtual void EndSession() { }

    /// <summary>Handles one command of this module's prefix; an unknown number is ignored.</summary>
    protected abstract void OnCommand(int command, DataObject data);

    protected void FireNow(GameEventArgs e) => EventController.FireNow(this, e);

    /// <summary>Fires the event that a command stands for, if it stands for one.</summary>
    protected void Relay(GameEventArgs? e)
    {
        if (e is not null)
            FireNow(e);
    }

    /// <summary>Reads a pooled message record, hands it to a step and returns it to the pool, whatever the step does.</summary>
    protected static void Use<T>(T message, Action<T> step)
        where T : class, IReference
    {
        try
        {
            step(message);
        }
        finally
        {
            ReferencePool.Release(message);
        }
    }

    protected void Raise(EventHandler? handler) => handler?.Invoke(this, EventArgs.Empty);

    /// <summary>Another realtime module, which must be registered beside this one.</summary>
    protected T Sibling<T>()
        where T : class =>
        Registry?.Get<T>() ?? throw new InvalidOperationException($"{typeof(T).Name} is not registered.");

    /// <summary>The web-service module that owns a feature's records.</summary>
    protected static T? Web<T>()
        where T : class, IWSModule => GlobalManager.wsManager?.GetModule<T>();
}
