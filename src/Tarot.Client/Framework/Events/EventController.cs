/*
 * Passes bus calls on to the injected IEventManager, so the container must fill that property
 * before any of them runs. The typed Subscribe wraps its handler in an adapter with the bus's
 * signature and remembers the pair. The typed Unsubscribe needs that memory, because the bus knows
 * only the adapter.
 */
namespace MotraGameDK.Runtime;

/// <summary>The event bus as the game uses it. Handlers run in subscription order and never keep the event.</summary>
public sealed class EventController : GameDKController, IEventManager
{
    /// <summary>
    /// Delegates compare by target and method, so a fresh delegate made from the same method finds
    /// the adapter stored earlier.
    /// </summary>
    private readonly Dictionary<(int Id, Delegate Handler), EventHandler<GameEventArgs>> _typedHandlers = [];

    public int EventHandlerCount => EventManager.EventHandlerCount;
    public int EventCount => EventManager.EventCount;

    [Inject]
    private IEventManager EventManager { get; set; } = null!;

    public int Count(int id) => EventManager.Count(id);

    public bool Check(int id, EventHandler<GameEventArgs> handler) => EventManager.Check(id, handler);

    public void Subscribe(int id, EventHandler<GameEventArgs> handler) => EventManager.Subscribe(id, handler);

    public void Unsubscribe(int id, EventHandler<GameEventArgs> handler) => EventManager.Unsubscribe(id, handler);

    public void Subscribe<T>(Action<T> handler)
        where T : GameEventArgs<T>, new()
    {
        EventHandler<GameEventArgs> adapter = (_, e) => handler((T)e);
        // A handler already listed keeps its first adapter, and the new one never reaches the bus.
        if (_typedHandlers.TryAdd((GameEventArgs<T>.EventId, handler), adapter))
            Subscribe(GameEventArgs<T>.EventId, adapter);
    }

    public void Unsubscribe<T>(Action<T> handler)
        where T : GameEventArgs<T>, new()
    {
        if (_typedHandlers.Remove((GameEventArgs<T>.EventId, handler), out var adapter))
            Unsubscribe(GameEventArgs<T>.EventId, adapter);
    }

    public void SetDefaultHandler(EventHandler<GameEventArgs>? handler) => EventManager.SetDefaultHandler(handler);

    public void Fire(object? sender, GameEventArgs e) => EventManager.Fire(sender, e);

    public void FireNow(object? sender, GameEventArgs e) => EventManager.FireNow(sender, e);
}
