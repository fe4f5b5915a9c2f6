namespace GameLogic.GameBot.Model;

/// <summary>Something that falls due at a time of the <see cref="GameClock"/>.</summary>
public abstract record Delayed : IComparable<Delayed>
{
    protected Delayed() { }

    protected Delayed(string? data, long startTime) => (Data, StartTime) = (data, startTime);

    /// <summary>What it carries; nothing reads it.</summary>
    public string? Data { get; init; }

    /// <summary>When it falls due, in milliseconds of the game clock.</summary>
    public long StartTime { get; init; }

    public bool IsDue(GameClock clock) => GetDelay(clock) <= 0;

    /// <summary>The milliseconds until it falls due; 0 or less once it has.</summary>
    public virtual long GetDelay(GameClock clock) => StartTime - clock.NowMillis;

    /// <summary>The difference of the two start times, cut to 32 bits.</summary>
    public virtual int CompareTo(Delayed? other) => other is null ? 1 : unchecked((int)(StartTime - other.StartTime));
}

/// <summary>The moment to act for a seat that has not answered; stale once its game has made a later one.</summary>
public sealed record GameAutoActionTask(int TableId, int ActionId, long DelayTime) : Delayed
{
    public override long GetDelay(GameClock clock) => DelayTime - clock.NowMillis;

    /// <summary>-1, 0 or 1: two tasks due at the same time compare equal.</summary>
    public override int CompareTo(Delayed? other) =>
        other is null ? 1 : Math.Sign(DelayTime - ((other as GameAutoActionTask)?.DelayTime ?? other.StartTime));
}

/// <summary>Holds items until they fall due.</summary>
public sealed class DelayList<T>(GameClock clock)
    where T : Delayed
{
    private readonly List<T> _items = [];

    /// <summary>Refuses a missing item, and one that is already due.</summary>
    public bool AddItem(T? item)
    {
        if (item is null || item.IsDue(clock))
            return false;
        _items.Add(item);
        return true;
    }

    /// <summary>Takes out the oldest item that is due.</summary>
    public T? Poll()
    {
        for (var index = 0; index < _items.Count; index++)
        {
            if (_items[index] is var item && !item.IsDue(clock))
                continue;
            _items.RemoveAt(index);
            return item;
        }
        return null;
    }

    public void RemoveAll(Predicate<T> match) => _items.RemoveAll(match);
}
