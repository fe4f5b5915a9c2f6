namespace GameLogic.Tutorial.Guide;

/// <summary>The bubbles of the first game. Those up to <see cref="PlayCard"/> stop the game until the player acts.</summary>
public static class TutorialGuideCommand
{
    public const int BidContract = 0;
    public const int Partner = 1;
    public const int Discard = 2;
    public const int PlayCard = 3;
    public const int BidPlayer = 4;
    public const int LastTricks = 5;
    public const int RoundScore = 6;

    /// <summary>Plus the partner's seat.</summary>
    public const int PartnerPlayer = 7;
}
