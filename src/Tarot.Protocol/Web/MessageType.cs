namespace Tarot.Protocol;

/// <summary>What an inbox message is about. The client words it with the text MESSAGE_CONTENT_ and the number.</summary>
public enum MessageType
{
    Promotion = 1,
    Maintenance = 2,
    Disconnected = 3,
    Reward = 4,
    Facebook = 5,
    Purchase = 6,
    Quest = 7,
    Challenge = 8,
    CreditTransferred = 9,
    OfferThankYou = 10,
    Bonus = 11,
    Warning = 20,
    CompletePenalty = 21,
    ThankReporter = 22,
    LuckyGift = 30,
    SlotRefund = 39,
    VipExpire = 40,
    Subscription = 50,
    DuplicateWinAlert = 60,
    DuplicateRefundAlert = 61,
}
