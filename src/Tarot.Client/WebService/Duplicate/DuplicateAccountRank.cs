namespace Com.Ondrel.WebService.Duplicate;

/// <summary>A line of a cycle's ranking.</summary>
public sealed class DuplicateAccountRank(JsonData json) : RankingRow<DuplicateAccountRank>(json);
