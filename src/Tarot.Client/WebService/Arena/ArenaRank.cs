using Com.Ondrel.Utils;

namespace Com.Ondrel.WebService.Arena;

/// <summary>A line of an arena leaderboard, with guests named in the player's language.</summary>
public sealed class ArenaRank(JsonData json) : RankingRow<ArenaRank>(json)
{
    public override string Name => NameUtils.CheckName(base.Name, AccountId);
}
