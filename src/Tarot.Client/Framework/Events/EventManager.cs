/*
 * Puts one EventPool behind the bus interface and ties it to the module's life. Fire leaves an
 * event in the pool's queue until Update drains it, while FireNow delivers it inside the call.
 * Shutdown drops the queue and the handlers.
 */
namespace GameDK.Event;

/// <summary>The module that owns the game's event pool; it runs before every other module.</summary>
public sealed class EventManager : GameDKModule, IEventManager
{
    /// <summary>
    /// Duplicates are not allowed, so subscribing the same handler twice to one id leaves a single
    /// entry.
    /// </summary>
    private readonly EventPool<GameEventArgs> _eventPool = new(
        EventPoolMode.AllowNoHandler | EventPoolMode.AllowMultiHandler
    );

    public override int Priority => 100;
    public int EventHandlerCount => _eventPool.EventHandlerCount;
    public int EventCount => _eventPool.EventCount;

    /// <summary>
    /// Both times are ignored: each call empties the queue, however long the frame took.
    /// </summary>
    public override void Update(float elapseSeconds, float realElapseSeconds) => _eventPool.Update();

    public override void Shutdown() => _eventPool.Shutdown();

    public int Count(int id) => _eventPool.Count(id);

    public bool Check(int id, EventHandler<GameEventArgs> handler) => _eventPool.Check(id, handler);

    public void Subscribe(int id, EventHandler<GameEventArgs> handler) => _eventPool.Subscribe(id, handler);

    public void Unsubscribe(int id, EventHandler<GameEventArgs> handler) => _eventPool.Unsubscribe(id, handler);

    public void SetDefaultHandler(EventHandler<GameEventArgs>? handler) => _eventPool.SetDefaultHandler(handler);

    public void Fire(object? sender, GameEventArgs e) => _eventPool.Fire(sender, e);

    public void FireNow(object? sender, GameEventArgs e) => _eventPool.FireNow(sender, e);
}
