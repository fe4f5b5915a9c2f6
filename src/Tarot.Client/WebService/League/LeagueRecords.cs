namespace Com.Ondrel.WebService.League;

/// <summary>An account's standing: a tier, and stars within it.</summary>
public sealed class LeagueAccountTier(JsonData json) : Domain<LeagueAccountTier>
{
    public int AccountId { get; } = json.GetInt("accountId");
    public int Star { get; } = json.GetInt("star");
    public int Tier { get; } = json.GetInt("tier");
}

/// <summary>The standings of a batch of accounts.</summary>
public sealed class LeagueAccountTierList(JsonData json) : Domain<LeagueAccountTierList>
{
    public IReadOnlyList<LeagueAccountTier> Medals { get; } = json.GetList<LeagueAccountTier>();
}

/// <summary>The boosts used and allowed in a period, which ends at an epoch second.</summary>
public sealed class LeagueBoost(JsonData json) : Domain<LeagueBoost>
{
    public int Counter { get; } = json.GetInt("counter");
    public int Charge { get; } = json.GetInt("charge");
    public long ExpireTime { get; } = json.GetLong("expireTime");
    public int RejectLimit { get; } = json.GetInt("rejectLimit");
}

/// <summary>The seconds left in the current cycle.</summary>
public sealed class LeagueConfig(JsonData json) : Domain<LeagueConfig>
{
    public int RemainTime { get; } = json.GetInt("remainTime");
}

/// <summary>A tier with its picture and its range of rewards.</summary>
public sealed class LeagueMedal(JsonData json) : Domain<LeagueMedal>
{
    public int Tier { get; } = json.GetInt("tier");
    public int MaxReward { get; } = json.GetInt("max");
    public int MinReward { get; } = json.GetInt("min");
    public string Image { get; } = json.GetString("image") ?? "";
}

/// <summary>A page of the division's leaderboard.</summary>
public sealed class LeaguePlayerRankList(JsonData json) : Domain<LeaguePlayerRankList>
{
    public int Total { get; } = json.GetInt("total");
    public int Offset { get; } = json.GetInt("offset");
    public IReadOnlyList<LeaguePlayerRank> PlayersRank { get; } = json["list"].GetList<LeaguePlayerRank>();
}

/// <summary>The player's result in the last cycle.</summary>
public sealed class LeaguePlayerReward(JsonData json) : Domain<LeaguePlayerReward>
{
    public int Position { get; } = json.GetInt("position");
    public int Star { get; } = json.GetInt("star");
    public int Tier { get; } = json.GetInt("tier");
    public int Ruby { get; } = json.GetInt("ruby");
}

/// <summary>What a band of finishing positions earns.</summary>
public sealed class LeagueReward(JsonData json) : Domain<LeagueReward>
{
    public int Position { get; } = json.GetInt("position");
    public int Ruby { get; } = json.GetInt("rubyReward");
    public int Star { get; } = json.GetInt("starReward");
    public int Tier { get; } = json.GetInt("tierReward");
}

/// <summary>The reward table of the player's division.</summary>
public sealed class LeagueRewardList(JsonData json) : Domain<LeagueRewardList>
{
    public IReadOnlyList<LeagueReward> Rewards { get; } = json.GetList<LeagueReward>();
}
