using Com.Ondrel.Smartfox.Table;

namespace Com.Ondrel.Smartfox.Game.Common;

/// <summary>The winners of a game and what it earned the player.</summary>
public class GameEndMessage(DataObject data)
{
    /// <summary>Present after an ordinary game.</summary>
    public DataObject? GameData { get; } = data.GetObject("d");

    public DataObject? ArenaData { get; } = data.GetObject("a");
    public DataObject? DuplicateData { get; } = data.GetObject("du");

    /// <summary>The seat numbers of the winners; empty when the server named none.</summary>
    public int[] Winners => NamedWinners ?? [];

    /// <summary>The winners' seats as the server sent them; null when it sent no list.</summary>
    public int[]? NamedWinners { get; } = data.GetObject("m")?.GetIntArray("w");

    public PlayerMessage[] PlayersInfo { get; } =
    [.. data.GetObject("m")?.GetObjects("p").Select(player => new PlayerMessage(player)) ?? []];

    public int Credit => GameData?.GetInt("c") ?? 0;
    public int OldRank => GameData?.GetInt("or") ?? 0;
    public int NewRank => GameData?.GetInt("nr") ?? 0;
    public int ArenaId => ArenaData?.GetInt("i") ?? 0;
    public int Streak => ArenaData?.GetInt("s") ?? 0;

    /// <summary>The points of each round of a duplicate game.</summary>
    public float[]? RoundPoint => DuplicateData?.GetFloatArray("rp");
}
