namespace GameLogic.Tournament;

/// <summary>The all-time ranking is ready to be read.</summary>
public sealed class GetAllTimeRankingEventArgs : SignalEventArgs<GetAllTimeRankingEventArgs>;

/// <summary>The server cleared the all-time ranking.</summary>
public sealed class ClearTournamentRankingEventArgs : SignalEventArgs<ClearTournamentRankingEventArgs>;
