namespace Tarot.Backend.Bets;

public enum BetType
{
    Normal = 1,
    Premium = 2,
    Duplicate = 3,
    Scenario = 4,
}

/// <summary>A stake at which a game is played.</summary>
/// <param name="Seats">The number of players, which is also the id of the variant.</param>
/// <param name="Shares">The percentages of the pot that go to the first place, the second and so on.</param>
public sealed record Bet(
    int Id,
    string Name,
    int Seats,
    BetType Type,
    int Cost,
    int Rounds,
    int PotPercent,
    int[] Shares
)
{
    /// <summary>The prize of a place, counted from 0. The house puts up the computer players' stakes.</summary>
    public int PrizeOf(int place) => (int)((long)Cost * Seats * PotPercent * Shares.ElementAtOrDefault(place) / 10_000);
}
