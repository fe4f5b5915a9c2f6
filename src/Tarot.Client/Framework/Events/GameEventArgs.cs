namespace GameDK.Event;

/// <summary>An event of the game's bus.</summary>
public abstract class GameEventArgs : BaseEventArgs
{
    private static int _lastId;

    private protected static int NextId() => Interlocked.Increment(ref _lastId);
}

/// <summary>Gives an event class its id, its pooling and its clearing, so that it declares only its payload.</summary>
/// <example><code>
/// public sealed class SpinEventArgs : GameEventArgs&lt;SpinEventArgs&gt;
/// {
///     public int Reward { get; private set; }
///
///     public static SpinEventArgs Create(int reward) => Pooled(reward, (e, v) => e.Reward = v);
/// }
/// </code></example>
public abstract class GameEventArgs<TEvent> : GameEventArgs
    where TEvent : GameEventArgs<TEvent>, new()
{
    /// <summary>Names the class within one run; never stored or sent.</summary>
    public static int EventId { get; } = NextId();

    public sealed override int Id => EventId;

    /// <summary>Gives every settable member the value that it has in a new object.</summary>
    public override void Clear() => Blank<TEvent>.Reset((TEvent)this);

    protected static TEvent Pooled() => ReferencePool.Acquire<TEvent>();

    /// <summary>Borrows an event and fills it. Several values travel as a tuple, so that nothing is captured.</summary>
    protected static TEvent Pooled<TPayload>(TPayload payload, Action<TEvent, TPayload> fill)
    {
        var e = Pooled();
        fill(e, payload);
        return e;
    }
}

/// <summary>An event without payload: <c>public sealed class ReadyEventArgs : SignalEventArgs&lt;ReadyEventArgs&gt;;</c></summary>
public abstract class SignalEventArgs<TEvent> : GameEventArgs<TEvent>
    where TEvent : SignalEventArgs<TEvent>, new()
{
    public static TEvent Create() => Pooled();

    public sealed override void Clear() { }
}
