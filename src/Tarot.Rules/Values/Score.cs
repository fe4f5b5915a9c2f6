namespace GameLogic.GameBot.Value;

/// <summary>The constants of the score sheet.</summary>
public static class Score
{
    public const int BonusPetit = 10;
    public const int GameWorth = 25;
    public const int BonusCapote = 200;
    public const int BonusCapoteHasAnnouncement = 400;
    public const int Fulfill = 56;
    public const int OneBout = 51;
    public const int TwoBout = 41;
    public const int ThreeBout = 36;

    /// <summary>The card points that the declarer's side needs with so many bouts.</summary>
    public static int GetFulFill(int bouts) =>
        bouts switch
        {
            1 => OneBout,
            2 => TwoBout,
            3 => ThreeBout,
            _ => Fulfill,
        };
}
