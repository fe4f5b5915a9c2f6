namespace Com.Ondrel.WebService.Statistics;

/// <summary>A player's counts of games, wins and sessions.</summary>
public sealed class StatisticsInfo(JsonData json) : Domain<StatisticsInfo>
{
    public int Games { get; } = json.GetInt("game");
    public int Wins { get; } = json.GetInt("win");
    public int Session { get; } = json.GetInt("session");
}

/// <summary>The account's accumulated online time; 0 for a new account.</summary>
public sealed class OnlineTimeInfo(JsonData json) : Domain<OnlineTimeInfo>
{
    public long OnlineTime { get; } = json.GetLong("onlineTime");
}
