namespace GameLogic.Item;

/// <summary>The ruby shop's items were loaded.</summary>
public sealed class LoadEventArgs : SignalEventArgs<LoadEventArgs>;

/// <summary>An item was bought with rubies.</summary>
public sealed class BuyEventArgs : GameEventArgs<BuyEventArgs>
{
    public int ItemId { get; private set; }

    public static BuyEventArgs Create(int itemId) => Pooled(itemId, (e, v) => e.ItemId = v);
}

/// <summary>The purchase of an item was refused or got no answer.</summary>
public sealed class BuyFailureEventArgs : GameEventArgs<BuyFailureEventArgs>
{
    public int ItemId { get; private set; }

    public static BuyFailureEventArgs Create(int itemId) => Pooled(itemId, (e, v) => e.ItemId = v);
}

/// <summary>The time left before the ruby shop rotates.</summary>
public sealed class UpdateRemainTimeEventArgs : GameEventArgs<UpdateRemainTimeEventArgs>
{
    public TimeSpan Time { get; private set; }

    public static UpdateRemainTimeEventArgs Create(TimeSpan time) => Pooled(time, (e, v) => e.Time = v);
}

/// <summary>The ruby shop rotated: its items must be loaded again.</summary>
public sealed class UpdateEventArgs : SignalEventArgs<UpdateEventArgs>;
