namespace Com.Ondrel.WebService.Duplicate;

/// <summary>The player's progress in one cycle.</summary>
public sealed class DuplicateAccountStatus(JsonData json) : Domain<DuplicateAccountStatus>
{
    public int UnlockedGame { get; } = json.GetInt("unlockedGame");
    public int PlayedGame { get; } = json.GetInt("playedGame");
    public int Point { get; } = json.GetInt("point");

    /// <summary>The points of each game played.</summary>
    public IReadOnlyList<int> GamePoint { get; } = json.GetIntArray("gamePoint", ';') ?? [];

    /// <summary>When the next game unlocks, in epoch milliseconds.</summary>
    public long RenewTime { get; } = json.GetLong("renewTime");
}
