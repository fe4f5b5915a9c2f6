namespace GameDK.Event;

/// <summary>The event bus.</summary>
public interface IEventManager
{
    /// <summary>The number of ids that have a handler.</summary>
    int EventHandlerCount { get; }

    /// <summary>The number of events waiting in the queue.</summary>
    int EventCount { get; }

    int Count(int id);

    bool Check(int id, EventHandler<GameEventArgs> handler);

    void Subscribe(int id, EventHandler<GameEventArgs> handler);

    void Unsubscribe(int id, EventHandler<GameEventArgs> handler);

    void SetDefaultHandler(EventHandler<GameEventArgs>? handler);

    /// <summary>Delivers the event on the next frame. Safe on any thread.</summary>
    void Fire(object? sender, GameEventArgs e);

    void FireNow(object? sender, GameEventArgs e);
}
