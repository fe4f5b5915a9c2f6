namespace GameLogic.Promotion;

/// <summary>The offers were loaded.</summary>
public sealed class LoadEventArgs : SignalEventArgs<LoadEventArgs>;

/// <summary>Offers named by the realtime server were loaded again.</summary>
public sealed class UpdateEventArgs : SignalEventArgs<UpdateEventArgs>;

/// <summary>An offer left the shop.</summary>
public sealed class RemoveEventArgs : SignalEventArgs<RemoveEventArgs>;

/// <summary>The offers' remaining times went down by a second.</summary>
public sealed class UpdateRemainTimeEventArgs : SignalEventArgs<UpdateRemainTimeEventArgs>;

/// <summary>A popup offer or the special offer was withdrawn.</summary>
public sealed class RemovePopupEventArgs : GameEventArgs<RemovePopupEventArgs>
{
    public int ItemId { get; private set; }

    public static RemovePopupEventArgs Create(int itemId) => Pooled(itemId, (e, v) => e.ItemId = v);
}

/// <summary>The special offer is gone.</summary>
public sealed class RemoveSpecialEventArgs : SignalEventArgs<RemoveSpecialEventArgs>;

/// <summary>A shop offer was seen for the first time.</summary>
public sealed class DisplayEventArgs : SignalEventArgs<DisplayEventArgs>;

/// <summary>An offer's picture has arrived, so its popup can open.</summary>
public sealed class ShowPopupEventArgs : GameEventArgs<ShowPopupEventArgs>
{
    public int ItemId { get; private set; }

    public static ShowPopupEventArgs Create(int itemId) => Pooled(itemId, (e, v) => e.ItemId = v);
}

/// <summary>The server credited a purchased offer.</summary>
public sealed class PurchaseSuccessEventArgs : SignalEventArgs<PurchaseSuccessEventArgs>;

/// <summary>The purchase of an offer was cancelled or refused.</summary>
public sealed class PurchaseFailureEventArgs : SignalEventArgs<PurchaseFailureEventArgs>;

/// <summary>A promo code was judged, with a <see cref="PromotionRedeemStatus"/>.</summary>
public sealed class RedeemCodeEventArgs : GameEventArgs<RedeemCodeEventArgs>
{
    public int Status { get; private set; }

    public static RedeemCodeEventArgs Create(int status) => Pooled(status, (e, v) => e.Status = v);
}

/// <summary>The request that redeems a promo code was given up, so the code was not judged.</summary>
public sealed class RedeemCodeUnansweredEventArgs : SignalEventArgs<RedeemCodeUnansweredEventArgs>;

/// <summary>The seconds left before promo codes may be tried again.</summary>
public sealed class BanTimerTickEventArgs : GameEventArgs<BanTimerTickEventArgs>
{
    public int RemainTime { get; private set; }

    public static BanTimerTickEventArgs Create(int remainTime) => Pooled(remainTime, (e, v) => e.RemainTime = v);
}

/// <summary>Promo codes may be tried again.</summary>
public sealed class BanTimeEndEventArgs : SignalEventArgs<BanTimeEndEventArgs>;

/// <summary>The progressive promotion's levels were loaded, or cleared by a failed load.</summary>
public sealed class LoadProgressArgs : SignalEventArgs<LoadProgressArgs>;

/// <summary>The time left in the progressive promotion.</summary>
public sealed class PromotionProgressTimeRemainTick : GameEventArgs<PromotionProgressTimeRemainTick>
{
    public TimeSpan RemainTime { get; private set; }

    public static PromotionProgressTimeRemainTick Create(TimeSpan remainTime) =>
        Pooled(remainTime, (e, v) => e.RemainTime = v);
}

/// <summary>A level was accepted, advanced or claimed; names the level now current.</summary>
public sealed class PromotionProgressUpdateReward : GameEventArgs<PromotionProgressUpdateReward>
{
    public int ProgressId { get; private set; }
    public int Level { get; private set; }

    public static PromotionProgressUpdateReward Create(int progressId, int level) =>
        Pooled((progressId, level), (e, v) => (e.ProgressId, e.Level) = v);
}

/// <summary>The challenge of a level was taken up.</summary>
public sealed class AcceptEventArgs : GameEventArgs<AcceptEventArgs>
{
    public bool Success { get; private set; }

    public static AcceptEventArgs Create(bool success) => Pooled(success, (e, v) => e.Success = v);
}
