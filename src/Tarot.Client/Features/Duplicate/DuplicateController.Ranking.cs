/*
 * Serves the ranking and rewards of the active tournament. Nothing is stored here: the members
 * pass the active item id, cycle id or both to the DuplicateManager, which holds the pages and
 * rewards. Without a manager, reads give null or false and the load and paging calls do nothing.
 */
using Com.Ondrel.WebService.Duplicate;

namespace GameLogic.Duplicate;

// The active tournament's rewards and ranking.
public sealed partial class DuplicateController
{
    public const int LoadLimit = DuplicateManager.LoadLimit;

    /// <summary>Null until they arrive; reading them starts the load.</summary>
    public IReadOnlyList<DuplicateItemReward>? Rewards =>
        TournamentData is null ? null : Service?.GetReward(ActiveItemId);
    public bool HasRewards => Service?.TryGetReward(ActiveItemId, out _) ?? false;

    public DuplicateRankings? CurrentRankings => Service?.GetCurrentRank(ActiveId);
    public bool IsPreviousNavAvailable => Service?.IsPreviousNavAvailable(ActiveItemId) ?? false;
    public bool IsNextNavAvailable => Service?.IsNextNavAvailable(ActiveItemId) ?? false;
    public bool IsPreviousRewardNavAvailable => Service?.IsPreviousRewardNavAvailable(ActiveId) ?? false;
    public bool IsNextRewardNavAvailable => Service?.IsNextRewardNavAvailable(ActiveId) ?? false;

    public void LoadCurrentRanking(int limit) => Service?.LoadRankingCurrent(ActiveItemId, ActiveCycleId, limit);

    public void GetPreviousRankingPage(int limit) =>
        Service?.TryGetPreviousRankingPage(ActiveItemId, ActiveCycleId, limit);

    public void GetNextRankingPage(int limit) => Service?.TryGetNextRankingPage(ActiveItemId, ActiveCycleId, limit);

    public void GetPreviousRewardRanking() => Service?.GetPreviousRewardRanking(ActiveItemId, ActiveCycleId);

    public void GetNextRewardRanking() => Service?.GetNextRewardRanking(ActiveItemId, ActiveCycleId);

    /// <summary>What a rank wins; false and -1 when it wins nothing or the rewards are not cached.</summary>
    public bool GetRewardFromRank(int rank, out int reward)
    {
        // Looks only at rewards that are already cached, so asking for a rank starts no load,
        // unlike reading Rewards. The first band that holds the rank decides: with bands for ranks
        // 1 to 3 and 4 to 10, rank 5 gets the second band's reward, while rank 11 finds none and
        // gives -1 and false.
        var band =
            Service is { } service && service.TryGetReward(ActiveItemId, out var bands)
                ? bands.FirstOrDefault(band => band.Holds(rank))
                : null;
        reward = band?.Reward ?? -1;
        return band is not null;
    }
}
