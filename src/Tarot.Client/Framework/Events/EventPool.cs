/*
 * Keeps handlers by event id and offers two ways in: Fire queues an event for Update, and FireNow
 * delivers it at once. Update passes each queued event to FireNow, which walks the id's handlers
 * through Deliver or falls back to the default handler. Handlers may fire, subscribe and
 * unsubscribe during a delivery, so each walk keeps its position in a shared list that Unsubscribe
 * and Shutdown can correct.
 */
using System.Runtime.CompilerServices;

namespace GameDK;

/// <summary>Delivers pooled events to the handlers of their id, in subscription order, and then releases them.</summary>
public class EventPool<T>(EventPoolMode mode)
    where T : BaseEventArgs
{
    private readonly GameDKMultiDictionary<int, EventHandler<T>> _eventHandlers = [];
    /// <summary>
    /// Also serves as the lock for its own contents.
    /// </summary>
    private readonly Queue<(object? Sender, T Args)> _events = [];

    // For each delivery under way, outermost first, the handler that it calls next.
    private readonly List<LinkedListNode<EventHandler<T>>?> _nextHandlers = [];
    private EventHandler<T>? _defaultHandler;

    public int EventHandlerCount => _eventHandlers.Count;
    public int EventCount => _events.Count;

    public int Count(int id) => _eventHandlers[id].Count;

    public bool Check(int id, EventHandler<T> handler) => _eventHandlers.Contains(id, handler);

    public void SetDefaultHandler(EventHandler<T>? handler) => _defaultHandler = handler;

    public void Subscribe(int id, EventHandler<T> handler)
    {
        // Without AllowMultiHandler the first handler of an id stays and later ones are ignored
        // without an error.
        if (!mode.HasFlag(EventPoolMode.AllowMultiHandler) && _eventHandlers.Contains(id))
            return;
        if (mode.HasFlag(EventPoolMode.AllowDuplicateHandler) || !Check(id, handler))
            _eventHandlers.Add(id, handler);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Unsubscribe(int id, EventHandler<T> handler)
    {
        if (_eventHandlers[id].Find(handler) is not { } leaving)
            return;
        // Must come before the removal, while the leaving node still knows its successor. With
        // handlers A, B and C, if A unsubscribes B while running, the next handler moves from B to
        // C.
        for (var i = 0; i < _nextHandlers.Count; i++)
            if (_nextHandlers[i] == leaving)
                _nextHandlers[i] = After(leaving);
        _eventHandlers.Remove(id, handler);
    }

    /// <summary>Queues the event for the next <see cref="Update"/>. Safe on any thread.</summary>
    public void Fire(object? sender, T e)
    {
        lock (_events)
            _events.Enqueue((sender, e));
    }

    public void FireNow(object? sender, T e)
    {
        if (_eventHandlers[e.Id].First is { } first)
            Deliver(first, sender, e);
        else
            _defaultHandler?.Invoke(sender, e);
        // The pool takes the event back here, so whoever fired it must not use it afterwards.
        ReferencePool.Release(e);
    }

    public void Update()
    {
        // The lock can be re-entered by its own thread, so a handler may call Fire; that event
        // joins the queue and is delivered by this same loop.
        lock (_events)
            while (_events.TryDequeue(out var queued))
                FireNow(queued.Sender, queued.Args);
    }

    public void Shutdown()
    {
        lock (_events)
            _events.Clear();
        // Ends each walk after its current handler. The entries stay, because each Deliver removes
        // its own.
        for (var i = 0; i < _nextHandlers.Count; i++)
            _nextHandlers[i] = null;
        _eventHandlers.Clear();
        _defaultHandler = null;
    }

    private void Deliver(LinkedListNode<EventHandler<T>> first, object? sender, T e)
    {
        var depth = _nextHandlers.Count;
        _nextHandlers.Add(first);
        try
        {
            while (_nextHandlers[depth] is { } current)
            {
                // Advanced before the call, so that a handler can unsubscribe itself without
                // losing the rest of the walk.
                _nextHandlers[depth] = After(current);
                current.Value(sender, e);
            }
        }
        finally
        {
            _nextHandlers.RemoveAt(depth);
        }
    }

    // The handlers of an id end at a node without a value.
    private static LinkedListNode<EventHandler<T>>? After(LinkedListNode<EventHandler<T>> node) =>
        node.Next?.Value is null ? null : node.Next;
}
