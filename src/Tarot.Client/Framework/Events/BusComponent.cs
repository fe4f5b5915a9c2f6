namespace MotraGameDK.Runtime;

/// <summary>A component that talks over the event bus, once it has been injected.</summary>
public abstract class BusComponent : Component
{
    private EventSubscriptions? _subscriptions;

    [Inject]
    public EventController EventController { get; set; } = null!;

    private protected virtual EventSubscriptions Subscriptions => _subscriptions ??= new();

    /// <summary>
    /// Subscribes for the life of the component. What a view hears while its events are added ends when they are removed.
    /// </summary>
    protected void Listen<T>(Action<T> handler)
        where T : GameEventArgs<T>, new() => Subscriptions.Listen(EventController, handler);

    /// <inheritdoc cref="Listen{T}(Action{T})"/>
    protected void Listen<T>(Action handler)
        where T : GameEventArgs<T>, new() => Subscriptions.Listen<T>(EventController, handler);

    protected void FireNow(GameEventArgs e) => EventController.FireNow(this, e);

    protected internal void StopListening() => _subscriptions?.Clear();

    protected override void OnTeardown() => StopListening();
}
