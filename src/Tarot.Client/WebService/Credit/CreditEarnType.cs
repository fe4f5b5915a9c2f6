namespace Com.Ondrel.WebService.Credit;

/// <summary>The source that the server attaches to a change of the chip balance.</summary>
public enum CreditEarnType
{
    /// <summary>A reloaded balance has no source.</summary>
    None = -1,
    GameWin = 2,
    GameLose = 3,
    CreditBuy = 11,
    CreditExchange = 17,
    CreditPromotion = 25,
    ArenaWin = 27,
    SlotBuy = 28,
    SlotSpin = 29,
    MessagePromotion = 40,
    MessageMaintenance = 41,
    MessageDisconnected = 42,
    MessageReward = 43,
    MessageFacebook = 44,
    MessagePurchase = 45,
    MessageQuest = 46,
    MessageChallenge = 47,
    MessageBonus = 48,
    Subscription = 70,
    QuestReceive = 90,
    DailyLogin = 105,
    WelcomeBonus = 106,
    Totem = 110,
    Gift = 120,
    LuckyGift = 121,
    PromotionProgressReward = 130,
    PromotionProgressiveAds = 131,
    WinSilverScratchCard = 142,
    WinGoldScratchCard = 143,
}
