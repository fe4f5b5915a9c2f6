using Com.Ondrel.WebService.Core;

namespace Com.Ondrel.WebService;

/// <summary>Base of the feature managers: loads once per sign-in, and hears the bus until the session ends.</summary>
public abstract class WSModule : IWSModule
{
    private readonly EventSubscriptions _subscriptions = new();

    [Inject]
    public EventController EventController { get; set; } = null!;

    public bool Initialized { get; private set; }

    /// <summary>The registered module of that type; none until the application has started.</summary>
    public static T? Find<T>()
        where T : class, IWSModule => GlobalManager.wsManager?.GetModule<T>();

    public void Initialize()
    {
        if (Initialized)
            return;
        Initialized = true;
        OnInitialize();
    }

    public virtual void Dispose()
    {
        Initialized = false;
        _subscriptions.Clear();
        OnDispose();
    }

    /// <summary>A sibling module, which is registered whenever this one is.</summary>
    protected static T Module<T>()
        where T : class, IWSModule => Find<T>() ?? throw new GameDKException($"{typeof(T).Name} is not registered.");

    protected virtual void OnInitialize() { }

    /// <summary>Forgets the account's state. Also runs on a module that was never initialised.</summary>
    protected virtual void OnDispose() { }

    protected void Raise(GameEventArgs e) => EventController.FireNow(this, e);

    /// <summary>Hears an event until <see cref="Dispose"/>.</summary>
    protected void Listen<TEvent>(Action<TEvent> handler)
        where TEvent : GameEventArgs<TEvent>, new() => _subscriptions.Listen(EventController, handler);
}
