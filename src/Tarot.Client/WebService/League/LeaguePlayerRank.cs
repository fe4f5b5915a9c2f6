using Com.Ondrel.Utils;

namespace Com.Ondrel.WebService.League;

/// <summary>A line of the division's leaderboard, with guests named in the player's language.</summary>
public sealed class LeaguePlayerRank(JsonData json) : RankingRow<LeaguePlayerRank>(json)
{
    /// <summary>Setting it replaces the name that the server sent.</summary>
    public override string Name
    {
        get => NameUtils.CheckName(RawName, AccountId);
        set => RawName = value;
    }
    public int Point => Value;
}
