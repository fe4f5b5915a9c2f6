namespace Com.Ondrel.WebService.Credit;

/// <summary>The source that the server attaches to a change of the chip balance.</summary>
public static class CreditEarnType
{
    /// <summary>A reloaded balance has no source.</summary>
    public const int None = -1;
    public const int GameWin = 2;
    public const int GameLose = 3;
    public const int CreditBuy = 11;
    public const int CreditExchange = 17;
    public const int CreditPromotion = 25;
    public const int ArenaWin = 27;
    public const int SlotBuy = 28;
    public const int SlotSpin = 29;
    public const int MessagePromotion = 40;
    public const int MessageMaintenance = 41;
    public const int MessageDisconnected = 42;
    public const int MessageReward = 43;
    public const int MessageFacebook = 44;
    public const int MessagePurchase = 45;
    public const int MessageQuest = 46;
    public const int MessageChallenge = 47;
    public const int MessageBonus = 48;
    public const int Subscription = 70;
    public const int QuestReceive = 90;
    public const int DailyLogin = 105;
    public const int WelcomeBonus = 106;
    public const int Totem = 110;
    public const int Gift = 120;
    public const int LuckyGift = 121;
    public const int PromotionProgressReward = 130;
    public const int PromotionProgressiveAds = 131;
    public const int WinSilverScratchCard = 142;
    public const int WinGoldScratchCard = 143;
}
