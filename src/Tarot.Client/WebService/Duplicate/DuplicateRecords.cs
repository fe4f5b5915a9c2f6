namespace Com.Ondrel.WebService.Duplicate;

/// <summary>A list of tournament cycles.</summary>
public sealed class DuplicateDataList(JsonData json) : Domain<DuplicateDataList>
{
    public IReadOnlyList<DuplicateTournamentData> DataList { get; } = json.GetList<DuplicateTournamentData>();
}

/// <summary>Names a cycle that the player has joined.</summary>
public sealed class DuplicateId(JsonData json) : Domain<DuplicateId>
{
    public int ItemID { get; } = json.GetInt("duplicateItemId");
    public int CycleID { get; } = json.GetInt("duplicateCycleId");
}

/// <summary>The cycles that the player has joined.</summary>
public sealed class DuplicateIdList(JsonData json) : Domain<DuplicateIdList>
{
    public IReadOnlyList<DuplicateId> Ids { get; } = json.GetList<DuplicateId>();
}

/// <summary>A page of a cycle's ranking; the offset is its first rank minus one.</summary>
public sealed class DuplicateRankings(JsonData json) : Domain<DuplicateRankings>
{
    public int Total { get; } = json.GetInt("total");
    public int Offset { get; } = json.GetInt("offset");
    public IReadOnlyList<DuplicateAccountRank> List { get; } = json["list"].GetList<DuplicateAccountRank>();
}

/// <summary>What each rank of a band wins; both ends are included.</summary>
public sealed class DuplicateItemReward(JsonData json) : Domain<DuplicateItemReward>
{
    public int FromRank { get; } = json.GetInt("fromRank");
    public int ToRank { get; } = json.GetInt("toRank");
    public int Reward { get; } = json.GetInt("reward");

    public bool Holds(int rank) => FromRank <= rank && rank <= ToRank;
}

/// <summary>A tournament's reward bands, best ranks first.</summary>
public sealed class DuplicateItemRewardList(JsonData json) : Domain<DuplicateItemRewardList>
{
    public IReadOnlyList<DuplicateItemReward> Rewards { get; } = json.GetList<DuplicateItemReward>();
}

/// <summary>The points given for a game that the player leaves.</summary>
public sealed class DuplicateSettings(JsonData json) : Domain<DuplicateSettings>
{
    public int GameLeavePoint { get; } = json.GetInt("gameLeavePoint");
}

/// <summary>The player's totals over all tournaments.</summary>
public sealed class DuplicateStats(JsonData json) : Domain<DuplicateStats>
{
    public int Total { get; } = json.GetInt("totalDuplicate");
    public int Spent { get; } = json.GetInt("spent");
    public int Earned { get; } = json.GetInt("earned");
}

/// <summary>A ranking over all tournaments.</summary>
public sealed class DuplicateAllTournamentsRankings(JsonData json) : Domain<DuplicateAllTournamentsRankings>
{
    public IReadOnlyList<DuplicateAccountRank> Ranks { get; } = json.GetList<DuplicateAccountRank>();
}
