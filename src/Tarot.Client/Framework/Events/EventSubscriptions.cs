/*
 * Gathers a listener's subscriptions as undo actions, so that Clear can remove them without
 * knowing their event types. Both Listen overloads adapt their handler to the bus's signature and
 * go through Add.
 */
using System.Runtime.CompilerServices;

namespace MotraGameDK.Runtime;

/// <summary>What one listener has subscribed to, so that all of it can be dropped at once.</summary>
public sealed class EventSubscriptions
{
    private readonly Dictionary<(int Id, Delegate Handler), Action> _undo = [];

    public void Listen<T>(EventController bus, Action<T> handler)
        where T : GameEventArgs<T>, new() => Add(bus, GameEventArgs<T>.EventId, handler, (_, e) => handler((T)e));

    public void Listen<T>(EventController bus, Action handler)
        where T : GameEventArgs<T>, new() => Add(bus, GameEventArgs<T>.EventId, handler, (_, _) => handler());

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Clear()
    {
        foreach (var undo in _undo.Values)
            undo();
        _undo.Clear();
    }

    private void Add(EventController bus, int id, Delegate handler, EventHandler<GameEventArgs> adapter)
    {
        // The closure keeps the very adapter that was subscribed, which Unsubscribe needs to find
        // it. A repeated id and handler adds nothing.
        if (_undo.TryAdd((id, handler), () => bus.Unsubscribe(id, adapter)))
            bus.Subscribe(id, adapter);
    }
}
