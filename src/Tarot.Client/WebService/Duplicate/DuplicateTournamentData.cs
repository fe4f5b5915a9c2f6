using GameLogic.Duplicate;

namespace Com.Ondrel.WebService.Duplicate;

/// <summary>One cycle of a duplicate tournament. Times are epoch milliseconds.</summary>
public sealed class DuplicateTournamentData(JsonData json) : Domain<DuplicateTournamentData>
{
    public int DuplicateCycleId { get; } = json.GetInt("duplicateCycleId");
    public int DuplicateItemId { get; } = json.GetInt("duplicateItemId");
    public TournamentId Id => new(DuplicateItemId, DuplicateCycleId);
    public int VariantId { get; } = json.GetInt("variantId");
    public int BetId { get; } = json.GetInt("betId");
    public int Cost { get; } = json.GetInt("cost");
    public int PrizePool { get; } = json.GetInt("prizePool");

    /// <summary>When registration closes.</summary>
    public long CloseTime { get; } = json.GetLong("closeTime");

    /// <summary>When play ends.</summary>
    public long RankTime { get; } = json.GetLong("rankTime");
    public long ArchiveTime { get; } = json.GetLong("archiveTime");
    public string Title { get; } = json.GetString("title") ?? "";

    /// <summary>The number of games.</summary>
    public int Game { get; } = json.GetInt("game");

    /// <summary>The number of rounds.</summary>
    public int Round { get; } = json.GetInt("round");
}
