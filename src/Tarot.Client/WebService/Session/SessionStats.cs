namespace Com.Ondrel.WebService.Session;

/// <summary>The number of players online.</summary>
public sealed class SessionStats(JsonData json) : Domain<SessionStats>
{
    public int CCU { get; } = json.GetInt("ccu");
}
