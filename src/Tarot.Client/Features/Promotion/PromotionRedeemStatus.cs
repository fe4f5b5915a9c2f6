namespace GameLogic.Promotion;

/// <summary>The server's verdict on a promo code.</summary>
public static class PromotionRedeemStatus
{
    public const int Complete = 0;
    public const int Expire = 1;
    public const int Invalid = 2;
}
