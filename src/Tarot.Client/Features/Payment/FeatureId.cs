namespace GameLogic.Payment;

/// <summary>The feature that sells a store product.</summary>
public static class FeatureId
{
    public const int Shop = 0;
    public const int Promotion = 1;
    public const int Quest = 2;
    public const int PiggyBank = 3;
    public const int Subscription = 4;
    public const int ScratchCard = 5;
}
