namespace Com.Ondrel.WebService.Arena;

/// <summary>The player's current run in one arena.</summary>
public sealed class ArenaAccount(JsonData json) : Domain<ArenaAccount>
{
    public int Streak { get; } = json.GetInt("streak");
    public ArenaAccountStatus Status { get; } = (ArenaAccountStatus)json.GetInt("status");
    public int Reward { get; } = json.GetInt("reward");
}

/// <summary>The player's runs in the arenas asked for.</summary>
public sealed class ArenaAccountList(JsonData json) : Domain<ArenaAccountList>
{
    public IReadOnlyList<ArenaAccount> AccountList { get; } = json.GetList<ArenaAccount>();
}

/// <summary>The player's totals over all arenas.</summary>
public sealed class ArenaAccountStatistics(JsonData json) : Domain<ArenaAccountStatistics>
{
    public int TotalArena { get; } = json.GetInt("totalArena");
    public int Enrollment { get; } = json.GetInt("enrollment");
    public int Spent { get; } = json.GetInt("spent");
    public int Earned { get; } = json.GetInt("earned");
}

/// <summary>The arenas on offer.</summary>
public sealed class ArenaItemList(JsonData json) : Domain<ArenaItemList>
{
    public IReadOnlyList<ArenaItem> Items { get; } = json.GetList<ArenaItem>();
}

/// <summary>The entry tickets that the player holds for an arena.</summary>
public sealed class ArenaTicket(JsonData json) : Domain<ArenaTicket>
{
    public int Quantity { get; } = json.GetInt("quantity");
}

/// <summary>A medal and the leaderboard position from which it applies.</summary>
public sealed class ArenaMedal(JsonData json) : Domain<ArenaMedal>
{
    public string Image { get; } = json.GetString("image") ?? "";
    public int Rank { get; } = json.GetInt("rank");
}

/// <summary>A player's medal in one variant.</summary>
public sealed class ArenaMedalAccount(JsonData json) : Domain<ArenaMedalAccount>
{
    public string Medal { get; } = json.GetString("medal") ?? "";
    public int AccountId { get; } = json.GetInt("accountId");
}

/// <summary>The medals of a batch of accounts.</summary>
public sealed class ArenaMedalAccountList(JsonData json) : Domain<ArenaMedalAccountList>
{
    public IReadOnlyList<ArenaMedalAccount> Medals { get; } = json.GetList<ArenaMedalAccount>();
}

/// <summary>An arena leaderboard.</summary>
public sealed class ArenaRankList(JsonData json) : Domain<ArenaRankList>
{
    public IReadOnlyList<ArenaRank> Ranks { get; } = json.GetList<ArenaRank>();
}

/// <summary>An arena's jackpot in chips.</summary>
public sealed class ArenaStatistics(JsonData json) : Domain<ArenaStatistics>
{
    public int ArenaId { get; } = json.GetInt("arenaId");
    public int Jackpot { get; } = json.GetInt("jackpot");
}

/// <summary>The jackpots of all arenas.</summary>
public sealed class ArenaStatisticsList(JsonData json) : Domain<ArenaStatisticsList>
{
    public IReadOnlyList<ArenaStatistics> StatisticsList { get; } = json.GetList<ArenaStatistics>();
}

/// <summary>The player's figures for one season of a variant.</summary>
public sealed class ArenaStatisticsAccount(JsonData json) : Domain<ArenaStatisticsAccount>
{
    public int BestStreak { get; } = json.GetInt("bestStreak");
    public int BestRank { get; } = json.GetInt("bestRank");
    public int Win { get; } = json.GetInt("win");
    public int ChipWon { get; } = json.GetInt("chipsWon");
    public int Rank { get; } = json.GetInt("rank");
    public string Medal { get; } = json.GetString("medal") ?? "";
}
