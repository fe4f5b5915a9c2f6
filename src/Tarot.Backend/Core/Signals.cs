namespace Tarot.Backend;

/// <summary>Tells features what happened elsewhere. A signal is any record; a faulty listener harms no other.</summary>
public sealed class Signals(Loop loop)
{
    private readonly Dictionary<Type, List<Delegate>> _listeners = [];

    public void Raise<TSignal>(TSignal signal)
    {
        if (!_listeners.TryGetValue(typeof(TSignal), out var listeners))
            return;
        foreach (var listener in listeners.Cast<Action<TSignal>>())
            loop.Isolate(() => listener(signal));
    }

    public void Listen<TSignal>(Action<TSignal> listener)
    {
        _listeners.TryAdd(typeof(TSignal), []);
        _listeners[typeof(TSignal)].Add(listener);
    }
}
