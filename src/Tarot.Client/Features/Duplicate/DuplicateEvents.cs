using Com.Ondrel.WebService.Duplicate;

namespace GameLogic.Duplicate;

/// <summary>The list of tournaments changed.</summary>
public sealed class LoadTournamentEventArgs : SignalEventArgs<LoadTournamentEventArgs>;

/// <summary>The cycles of some tournaments arrived.</summary>
public sealed class GetSpecificTournamentsInfoEventArgs : GameEventArgs<GetSpecificTournamentsInfoEventArgs>
{
    public DuplicateDataList Data { get; private set; } = null!;

    public static GetSpecificTournamentsInfoEventArgs Create(DuplicateDataList data) =>
        Pooled(data, (e, v) => e.Data = v);
}

/// <summary>A tournament closed its registration.</summary>
public sealed class DuplicateTournamentClosedEventArgs : SignalEventArgs<DuplicateTournamentClosedEventArgs>;

/// <summary>A page of a ranking arrived.</summary>
public sealed class GetRankingOneTournamentEventArgs : GameEventArgs<GetRankingOneTournamentEventArgs>
{
    public DuplicateRankings Data { get; private set; } = null!;

    public static GetRankingOneTournamentEventArgs Create(DuplicateRankings data) => Pooled(data, (e, v) => e.Data = v);
}

/// <summary>The ranking page that holds the player's own line arrived.</summary>
public sealed class GetRankingCurrentEventArgs : GameEventArgs<GetRankingCurrentEventArgs>
{
    public DuplicateRankings Data { get; private set; } = null!;

    public static GetRankingCurrentEventArgs Create(DuplicateRankings data) => Pooled(data, (e, v) => e.Data = v);
}

/// <summary>The request for the player's progress in a tournament was answered.</summary>
public sealed class LoadAccountStatusEventArgs : GameEventArgs<LoadAccountStatusEventArgs>
{
    public TournamentId TournamentId { get; private set; }

    public static LoadAccountStatusEventArgs Create(TournamentId tournamentId) =>
        Pooled(tournamentId, (e, v) => e.TournamentId = v);
}

/// <summary>The request for a tournament's reward bands was answered.</summary>
public sealed class LoadRewardCompleteEventArgs : SignalEventArgs<LoadRewardCompleteEventArgs>;

/// <summary>A second has passed: the tournament countdowns redraw.</summary>
public sealed class CycleTickEventArgs : SignalEventArgs<CycleTickEventArgs>;

/// <summary>The tournaments that the player has joined arrived.</summary>
public sealed class GetJoinedTournamentsEventArgs : SignalEventArgs<GetJoinedTournamentsEventArgs>;

/// <summary>The server changed these tournaments.</summary>
public sealed class ReloadTournamentEventArgs : GameEventArgs<ReloadTournamentEventArgs>
{
    public IReadOnlyList<TournamentId> Ids { get; private set; } = [];

    public static ReloadTournamentEventArgs Create(IEnumerable<TournamentId> ids) =>
        Pooled(ids.ToArray(), (e, v) => e.Ids = v);
}

/// <summary>The player's progress in these tournaments changed.</summary>
public sealed class GameStatusUpdateEventArgs : GameEventArgs<GameStatusUpdateEventArgs>
{
    public IReadOnlyList<TournamentId> Ids { get; private set; } = [];

    public static GameStatusUpdateEventArgs Create(IEnumerable<TournamentId> ids) =>
        Pooled(ids.ToArray(), (e, v) => e.Ids = v);
}

/// <summary>These tournaments take no more registrations.</summary>
public sealed class DisableJoinTournamentEventArgs : GameEventArgs<DisableJoinTournamentEventArgs>
{
    public IReadOnlyList<TournamentId> Ids { get; private set; } = [];

    public static DisableJoinTournamentEventArgs Create(IEnumerable<TournamentId> ids) =>
        Pooled(ids.ToArray(), (e, v) => e.Ids = v);
}

/// <summary>Play is over in these tournaments.</summary>
public sealed class RankTournamentEventArgs : GameEventArgs<RankTournamentEventArgs>
{
    public IReadOnlyList<TournamentId> Ids { get; private set; } = [];

    public static RankTournamentEventArgs Create(IEnumerable<TournamentId> ids) =>
        Pooled(ids.ToArray(), (e, v) => e.Ids = v);
}

/// <summary>These tournaments were archived.</summary>
public sealed class ArchiveTournamentEventArgs : GameEventArgs<ArchiveTournamentEventArgs>
{
    public IReadOnlyList<TournamentId> Ids { get; private set; } = [];

    public static ArchiveTournamentEventArgs Create(IEnumerable<TournamentId> ids) =>
        Pooled(ids.ToArray(), (e, v) => e.Ids = v);
}

/// <summary>These tournaments were withdrawn.</summary>
public sealed class DisableTournamentEventArgs : GameEventArgs<DisableTournamentEventArgs>
{
    public IReadOnlyList<TournamentId> Ids { get; private set; } = [];

    public static DisableTournamentEventArgs Create(IEnumerable<TournamentId> ids) =>
        Pooled(ids.ToArray(), (e, v) => e.Ids = v);
}

/// <summary>The player is registered for a tournament.</summary>
public sealed class JoinTournamentEventArgs : GameEventArgs<JoinTournamentEventArgs>
{
    public TournamentId TournamentId { get; private set; }

    public static JoinTournamentEventArgs Create(TournamentId tournamentId) =>
        Pooled(tournamentId, (e, v) => e.TournamentId = v);
}

/// <summary>A registration was refused, or never answered.</summary>
public sealed class JoinTournamentFailureEventArgs : SignalEventArgs<JoinTournamentFailureEventArgs>;

/// <summary>The active tournament is about to close.</summary>
public sealed class TournamentEndingWarningEventArgs : GameEventArgs<TournamentEndingWarningEventArgs>
{
    public TournamentId TournamentId { get; private set; }

    public static TournamentEndingWarningEventArgs Create(TournamentId tournamentId) =>
        Pooled(tournamentId, (e, v) => e.TournamentId = v);
}

/// <summary>The server changed the tournament settings.</summary>
public sealed class ReloadSettingsEventArgs : SignalEventArgs<ReloadSettingsEventArgs>;

/// <summary>The player's tournament totals arrived.</summary>
public sealed class LoadStatsCompleteEventArgs : GameEventArgs<LoadStatsCompleteEventArgs>
{
    public int Total { get; private set; }
    public int Spent { get; private set; }
    public int Earned { get; private set; }

    public static LoadStatsCompleteEventArgs Create(int total, int spent, int earned) =>
        Pooled((total, spent, earned), (e, v) => (e.Total, e.Spent, e.Earned) = v);
}
