using Com.Ondrel.Utils;

namespace Com.Ondrel.WebService.Arena;

/// <summary>A line of an arena leaderboard, with guests named in the player's language.</summary>
public sealed class ArenaRank(JsonData json) : RankingRow<ArenaRank>(json)
{
    /// <summary>Setting it replaces the name that the server sent.</summary>
    public override string Name
    {
        get => NameUtils.CheckName(RawName, AccountId);
        set => RawName = value;
    }
}
