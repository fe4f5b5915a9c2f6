using Com.Ondrel.Utils;

namespace Com.Ondrel.WebService.League;

/// <summary>A line of the division's leaderboard, with guests named in the player's language.</summary>
public sealed class LeaguePlayerRank(JsonData json) : RankingRow<LeaguePlayerRank>(json)
{
    public override string Name => NameUtils.CheckName(base.Name, AccountId);
    public int Point => Value;
}
