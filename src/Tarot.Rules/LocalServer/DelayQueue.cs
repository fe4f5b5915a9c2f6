namespace GameLogic.GameBot.Model;

/// <summary>Gives its items back strictly in order: one that is due waits behind one that is not.</summary>
public sealed class DelayQueue<T>(GameClock clock)
    where T : Delayed
{
    private readonly Queue<T> _items = [];

    /// <summary>Refuses a missing item, and one that is already due.</summary>
    public bool AddItem(T? item)
    {
        if (item is null || item.IsDue(clock))
            return false;
        _items.Enqueue(item);
        return true;
    }

    public T? Poll() => _items.TryPeek(out var head) && head.IsDue(clock) ? _items.Dequeue() : null;
}
