using Com.Ondrel.WebService.Arena;
using Com.Ondrel.WebService.ScratchCard;

namespace GameLogic.Arena;

/// <summary>The request for the list of arenas was answered.</summary>
public sealed class InitializeCompleteEventArgs : SignalEventArgs<InitializeCompleteEventArgs>;

/// <summary>The list of arenas changed.</summary>
public sealed class LoadCompleteEventArgs : SignalEventArgs<LoadCompleteEventArgs>;

/// <summary>An arena that was already known arrived again, perhaps in another status.</summary>
public sealed class UpdateAccountStatusCompleteEventArgs : SignalEventArgs<UpdateAccountStatusCompleteEventArgs>;

/// <summary>The player's state in an arena was stored or dropped.</summary>
public sealed class UpdateAccountCompleteEventArgs : SignalEventArgs<UpdateAccountCompleteEventArgs>;

/// <summary>An arena is over or was withdrawn.</summary>
public sealed class RemoveCompleteEventArgs : GameEventArgs<RemoveCompleteEventArgs>
{
    public int ArenaId { get; private set; }

    public static RemoveCompleteEventArgs Create(int arenaId) => Pooled(arenaId, (e, v) => e.ArenaId = v);
}

/// <summary>A registration was answered.</summary>
public sealed class RegisterCompleteEventArgs : GameEventArgs<RegisterCompleteEventArgs>
{
    public int ArenaId { get; private set; }
    public bool Success { get; private set; }
    public bool EnoughChip { get; private set; }

    public static RegisterCompleteEventArgs Create(int arenaId, bool success, bool enoughChip) =>
        Pooled((arenaId, success, enoughChip), (e, v) => (e.ArenaId, e.Success, e.EnoughChip) = v);
}

/// <summary>The claim of a run's reward was answered.</summary>
public sealed class ClaimRewardCompleteEventArgs : GameEventArgs<ClaimRewardCompleteEventArgs>
{
    public int ArenaId { get; private set; }
    public bool Success { get; private set; }

    public static ClaimRewardCompleteEventArgs Create(int arenaId, bool success) =>
        Pooled((arenaId, success), (e, v) => (e.ArenaId, e.Success) = v);
}

/// <summary>The number of entry tickets was stored.</summary>
public sealed class LoadTicketCompleteEventArgs : SignalEventArgs<LoadTicketCompleteEventArgs>;

/// <summary>The top of the current season arrived.</summary>
public sealed class LoadSeasonRankCompleteEventArgs : GameEventArgs<LoadSeasonRankCompleteEventArgs>
{
    public IReadOnlyList<ArenaRank> Ranks { get; private set; } = [];

    public static LoadSeasonRankCompleteEventArgs Create(IEnumerable<ArenaRank> ranks) =>
        Pooled(ranks.ToArray(), (e, v) => e.Ranks = v);
}

/// <summary>The top of the last season arrived.</summary>
public sealed class LoadLastSeasonRankCompleteEventArgs : GameEventArgs<LoadLastSeasonRankCompleteEventArgs>
{
    public IReadOnlyList<ArenaRank> Ranks { get; private set; } = [];

    public static LoadLastSeasonRankCompleteEventArgs Create(IEnumerable<ArenaRank> ranks) =>
        Pooled(ranks.ToArray(), (e, v) => e.Ranks = v);
}

/// <summary>The leaderboard arrived.</summary>
public sealed class LoadLeaderboardCompleteEventArgs : GameEventArgs<LoadLeaderboardCompleteEventArgs>
{
    public IReadOnlyList<ArenaRank> Ranks { get; private set; } = [];

    public static LoadLeaderboardCompleteEventArgs Create(IEnumerable<ArenaRank> ranks) =>
        Pooled(ranks.ToArray(), (e, v) => e.Ranks = v);
}

/// <summary>The request for the player's figures of this season was answered.</summary>
public sealed class LoadSeasonStatsCompleteEventArgs : SignalEventArgs<LoadSeasonStatsCompleteEventArgs>;

/// <summary>The request for the player's figures of the last season was answered.</summary>
public sealed class LoadLastSeasonStatsCompleteEventArgs : SignalEventArgs<LoadLastSeasonStatsCompleteEventArgs>;

/// <summary>An arena's jackpot arrived.</summary>
public sealed class LoadStatsCompleteEventArgs : SignalEventArgs<LoadStatsCompleteEventArgs>;

/// <summary>An account's medal in a variant is known.</summary>
public sealed class LoadMedalCompleteEventArgs : GameEventArgs<LoadMedalCompleteEventArgs>
{
    public int VariantId { get; private set; }
    public int AccountId { get; private set; }
    public string Medal { get; private set; } = "";

    public static LoadMedalCompleteEventArgs Create(int variantId, int accountId, string medal) =>
        Pooled((variantId, accountId, medal), (e, v) => (e.VariantId, e.AccountId, e.Medal) = v);
}

/// <summary>An arena's medal table arrived.</summary>
public sealed class LoadMedalConfigCompleteEventArgs : GameEventArgs<LoadMedalConfigCompleteEventArgs>
{
    public IReadOnlyList<ArenaMedal> Medals { get; private set; } = [];

    public static LoadMedalConfigCompleteEventArgs Create(IEnumerable<ArenaMedal> medals) =>
        Pooled(medals.ToArray(), (e, v) => e.Medals = v);
}

/// <summary>The medal of a position that waited for the table is known.</summary>
public sealed class LoadRankMedalCompleteEventArgs : GameEventArgs<LoadRankMedalCompleteEventArgs>
{
    public int Rank { get; private set; }
    public string Medal { get; private set; } = "";

    public static LoadRankMedalCompleteEventArgs Create(int rank, string medal) =>
        Pooled((rank, medal), (e, v) => (e.Rank, e.Medal) = v);
}

/// <summary>The player received arena tickets.</summary>
public sealed class RedeemArenaTicketEventArgs : GameEventArgs<RedeemArenaTicketEventArgs>
{
    public int Type { get; private set; }
    public int Quantity { get; private set; }

    public static RedeemArenaTicketEventArgs Create(int type, int quantity) =>
        Pooled((type, quantity), (e, v) => (e.Type, e.Quantity) = v);
}

/// <summary>The player received scratch tickets.</summary>
public sealed class RedeemScratchTicketEventArgs : GameEventArgs<RedeemScratchTicketEventArgs>
{
    public ScratchTicketType Type { get; private set; }
    public int Quantity { get; private set; }

    public static RedeemScratchTicketEventArgs Create(ScratchTicketType type, int quantity) =>
        Pooled((type, quantity), (e, v) => (e.Type, e.Quantity) = v);
}
