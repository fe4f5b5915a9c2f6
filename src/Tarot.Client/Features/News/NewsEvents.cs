namespace GameLogic.News;

/// <summary>The news arrived.</summary>
public sealed class LoadEventArgs : SignalEventArgs<LoadEventArgs>;

/// <summary>An article was published.</summary>
public sealed class AddEventArgs : SignalEventArgs<AddEventArgs>;

/// <summary>An article was withdrawn.</summary>
public sealed class RemoveEventArgs : SignalEventArgs<RemoveEventArgs>;

/// <summary>The player read an article for the first time.</summary>
public sealed class ReadEventArgs : GameEventArgs<ReadEventArgs>
{
    public int ItemId { get; private set; }

    public static ReadEventArgs Create(int itemId) => Pooled(itemId, (e, v) => e.ItemId = v);
}
