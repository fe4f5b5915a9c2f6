namespace Tarot.Backend.Credit;

/// <summary>Why a balance changed. The numbers travel with the push, and the client picks its effect by them.</summary>
public enum CreditReason
{
    Adjustment = -1,
    GameWin = 2,
    GameStake = 3,
    Purchase = 11,
    Exchange = 17,
    Promotion = 25,
    ArenaWin = 27,
    SlotBet = 28,
    SlotWin = 29,
    MessagePromotion = 40,
    MessageMaintenance = 41,
    StakeReturned = 42,
    MessageReward = 43,
    MessagePurchase = 45,
    MessageQuest = 46,
    MessageChallenge = 47,
    MessageBonus = 48,
    Subscription = 70,
    Quest = 90,
    DailyLogin = 105,
    WelcomeBonus = 106,
    Totem = 110,
    Gift = 120,
    LuckyGift = 121,
    ProgressReward = 130,
    ProgressAdvert = 131,
    SilverScratchCard = 142,
    GoldScratchCard = 143,
}
