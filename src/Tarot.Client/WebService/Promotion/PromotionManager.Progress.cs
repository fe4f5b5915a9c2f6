/*
 * Loads the progressive promotion in two steps and keeps its levels in step with the server.
 * LoadPromotionProgress fetches the promotion, and the id in that reply is used to fetch the
 * levels into _levelList. The current level is not stored but worked out from the statuses, so a
 * reply that marks a level as rewarded moves the player on by itself. Accepting, claiming and
 * counting adverts send the current ProgressId, change the held levels only when the server has
 * answered, and then announce the result.
 */
using GameLogic.Promotion;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Promotion;

// The progressive promotion: a ladder of tasks, which the server counts and the player claims one by one.
public sealed partial class PromotionManager
{
    private List<PromotionLevel> _levelList = [];

    public PromotionProgress? ProgressivePromotion { get; private set; }
    public List<PromotionLevel> LevelList => [.. _levelList];
    /// <summary>
    /// Is -1 while no levels are held, which the methods below test before they send anything.
    /// </summary>
    public int ProgressId => GetCurrentLevel()?.ProgressId ?? -1;
    public int Level => GetCurrentLevel()?.Level ?? -1;
    public int RemainLevel => _levelList.Count(level => !level.IsRewarded);
    /// <summary>
    /// Looks at the last level alone, and is false for an empty ladder.
    /// </summary>
    public bool Complete => _levelList is [.., { IsRewarded: true }];

    /// <summary>The first level not yet rewarded, or else the last.</summary>
    public PromotionLevel? GetCurrentLevel() =>
        _levelList.Find(level => !level.IsRewarded) ?? _levelList.LastOrDefault();

    public void LoadPromotionProgress() => Service.LoadProgress(OnLoadPromotionProgress);

    public void LoadProgressLevel(int progressId) =>
        Service.LoadProgressLevel(progressId, OnLoadPromotionProgressLevel);

    public void Accept(int itemId)
    {
        if (ProgressId >= 0)
            Service.Accept(ProgressId, itemId, OnAccept);
    }

    public void ClaimReward()
    {
        if (ProgressId >= 0)
            Service.ClaimReward(ProgressId, OnCompleteClaimReward);
    }

    /// <summary>Counts a watched advert towards the current level.</summary>
    public void UpdateLevelProgress()
    {
        if (ProgressId >= 0)
            Service.UpdateLevelProgress(ProgressId, OnCompleteUpdateLevelProgress);
    }

    private void ClearProgress()
    {
        ProgressivePromotion = null;
        _levelList = [];
    }

    private void OnLoadPromotionProgress(Response response)
    {
        if (response.Data is PromotionProgress progress)
        {
            ProgressivePromotion = progress;
            LoadProgressLevel(progress.Id);
        }
        else if (!response.IsOk)
        {
            // A failed reply empties the ladder and tells listeners, while a good reply without a
            // promotion changes nothing.
            ClearProgress();
            Raise(LoadProgressArgs.Create());
        }
    }

    private void OnLoadPromotionProgressLevel(Response response)
    {
        // A good reply without data keeps the levels held so far; a failed one falls through and
        // leaves an empty list.
        if (response is { IsOk: true, Data: null })
            return;
        _levelList = [.. (response.Data as PromotionLevelList)?.Items ?? []];
        Raise(LoadProgressArgs.Create());
    }

    private void OnAccept(Response response)
    {
        if (!response.IsOk)
            return;
        GetCurrentLevel()?.UpdateStatus(ProgressLevelStatus.Accepted);
        AnnounceLevel();
        Raise(AcceptEventArgs.Create(true));
    }

    private void OnCompleteClaimReward(Response response)
    {
        if (response.Data is not PromotionLevelReward reward)
            return;

        // The server names only the claimed level, so the ones below it are taken as rewarded too.
        // A reply with level 3 and status 2 marks levels 1 to 3 as rewarded, and level 4 becomes
        // the current one.
        foreach (var level in _levelList.Where(level => level.Level <= reward.Level))
            level.UpdateStatus(level.Level == reward.Level ? reward.Status : ProgressLevelStatus.Rewarded);
        AnnounceLevel();
        if (_levelList.FindLast(level => level.IsRewarded) is { } claimed)
            ClevertapAdapter.TrackProgressivePromotionCollected(
                claimed.Level,
                PromotionLevelType.GetTypeName(claimed.Type),
                claimed.Reward
            );
        TrackLevel();
    }

    private void OnCompleteUpdateLevelProgress(Response response)
    {
        if (response.Data is not PromotionLevel updated)
            return;

        // Both numbers must match, so a late reply for another ladder alters no counter.
        foreach (
            var level in _levelList.Where(level =>
                level.ProgressId == updated.ProgressId && level.Level == updated.Level
            )
        )
            level.UpdateCompletionCounter(updated.CompletionCounter);
        AnnounceLevel();
        TrackLevel();
    }

    /// <summary>
    /// Reads the current level at the time of the call, so it must follow the status change: after
    /// a claim it names the next level, or the last when none remain.
    /// </summary>
    private void AnnounceLevel() => Raise(PromotionProgressUpdateReward.Create(ProgressId, Level));

    private void TrackLevel() => GameAnalyticsAdapter.TrackEvent($"progress_promo:{Level}");
}
