namespace GameLogic.GameBot.Value;

/// <summary>The table sizes; a variant's id is its number of players.</summary>
public static class GameVariant
{
    public const int ThreePlayers = 3;
    public const int FourPlayers = 4;
    public const int FivePlayers = 5;

    public static IReadOnlyList<int> Variants { get; } = [ThreePlayers, FourPlayers, FivePlayers];
}
