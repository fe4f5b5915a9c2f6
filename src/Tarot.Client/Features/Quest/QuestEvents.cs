namespace GameLogic.Quest;

/// <summary>The request for the quests was answered.</summary>
public sealed class LoadCompleteEventArgs : SignalEventArgs<LoadCompleteEventArgs>;

/// <summary>The quests changed on the server and reload when next asked for.</summary>
public sealed class UpdateEventArgs : SignalEventArgs<UpdateEventArgs>;

/// <summary>Some quests were withdrawn.</summary>
public sealed class DisableItemEventArgs : SignalEventArgs<DisableItemEventArgs>;

/// <summary>A quest has just been completed.</summary>
public sealed class CompleteEventArgs : GameEventArgs<CompleteEventArgs>
{
    public int ItemId { get; private set; }

    public static CompleteEventArgs Create(int itemId) => Pooled(itemId, (e, v) => e.ItemId = v);
}

/// <summary>A quest's reward was claimed.</summary>
public sealed class ClaimRewardEventArgs : GameEventArgs<ClaimRewardEventArgs>
{
    public int ItemId { get; private set; }

    public static ClaimRewardEventArgs Create(int itemId) => Pooled(itemId, (e, v) => e.ItemId = v);
}

/// <summary>The seconds left for the daily quests.</summary>
public sealed class UpdateNormalRemainTimeEventArgs : GameEventArgs<UpdateNormalRemainTimeEventArgs>
{
    public long RemainTime { get; private set; }

    public static UpdateNormalRemainTimeEventArgs Create(long remainTime) =>
        Pooled(remainTime, (e, v) => e.RemainTime = v);
}

/// <summary>The seconds left for the weekly quests.</summary>
public sealed class UpdateSpecialRemainTimeEventArgs : GameEventArgs<UpdateSpecialRemainTimeEventArgs>
{
    public long RemainTime { get; private set; }

    public static UpdateSpecialRemainTimeEventArgs Create(long remainTime) =>
        Pooled(remainTime, (e, v) => e.RemainTime = v);
}

/// <summary>The seconds left of the running boost.</summary>
public sealed class UpdateBoostRemainTimeEventArgs : GameEventArgs<UpdateBoostRemainTimeEventArgs>
{
    public long RemainTime { get; private set; }

    public static UpdateBoostRemainTimeEventArgs Create(long remainTime) =>
        Pooled(remainTime, (e, v) => e.RemainTime = v);
}

/// <summary>The boost packages arrived.</summary>
public sealed class LoadBoostEventArgs : SignalEventArgs<LoadBoostEventArgs>;

/// <summary>A boost package went on sale.</summary>
public sealed class EnableBoostEventArgs : SignalEventArgs<EnableBoostEventArgs>;

/// <summary>A boost package was withdrawn.</summary>
public sealed class DisableBoostEventArgs : SignalEventArgs<DisableBoostEventArgs>;

/// <summary>A boost has started.</summary>
public sealed class ActivateBoostCompleteEventArgs : SignalEventArgs<ActivateBoostCompleteEventArgs>;

/// <summary>The running boost has ended.</summary>
public sealed class DeactivateBoostCompleteEventArgs : SignalEventArgs<DeactivateBoostCompleteEventArgs>;

/// <summary>The server accepted the purchase of a boost.</summary>
public sealed class PurchaseSuccessEventArgs : GameEventArgs<PurchaseSuccessEventArgs>
{
    public int ItemId { get; private set; }

    public static PurchaseSuccessEventArgs Create(int itemId) => Pooled(itemId, (e, v) => e.ItemId = v);
}

/// <summary>The purchase of a boost was cancelled or refused.</summary>
public sealed class PurchaseFailureEventArgs : SignalEventArgs<PurchaseFailureEventArgs>;
