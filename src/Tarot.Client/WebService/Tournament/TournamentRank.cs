namespace Com.Ondrel.WebService.Tournament;

/// <summary>A line of the all-time ranking.</summary>
public sealed class TournamentRank(JsonData json) : RankingRow<TournamentRank>(json);
