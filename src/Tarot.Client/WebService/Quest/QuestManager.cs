using System.Globalization;
using Com.Ondrel.Helper;
using Com.Ondrel.Storage;
using GameLogic.Quest;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Quest;

/// <summary>The daily and weekly quests with their countdowns and claims, and the boost that raises their rewards.</summary>
public sealed partial class QuestManager : ListModule
{
    /// <summary>Quests that the server reported complete and that no list has shown complete yet.</summary>
    private readonly List<int> _completeIds = [];
    private readonly Ticker _questTimer;
    private bool _needReload;

    public QuestManager()
    {
        _questTimer = Ticker.EverySecond(OnQuestTick);
        _boost = new(_ => AnnounceBoostTime(), OnBoostEnd);
        _purchase = CreatePurchaseFlow();
    }

    [Inject]
    public IQuestService Service { get; set; } = null!;

    /// <summary>The daily quests.</summary>
    public IReadOnlyList<Quest> Quests { get; private set; } = [];

    /// <summary>The weekly quests.</summary>
    public IReadOnlyList<Quest> SpecialQuestList { get; private set; } = [];

    /// <summary>Quests that the server reported complete and that were not announced yet; an id may come twice.</summary>
    public IReadOnlyList<int> CompleteIds => _completeIds;

    /// <summary>The weekly quest to show: one to claim, else the nearest to its goal, else the last.</summary>
    public Quest? SpecialQuest =>
        SpecialQuestList.Where(quest => !quest.HasRewarded).MinBy(quest => Math.Max(quest.GamesLeft, 0))
        ?? SpecialQuestList.LastOrDefault();

    /// <summary>Setting it, to either value, records that the quests were opened now.</summary>
    public bool HasOpenQuestToday
    {
        get =>
            DateTime.TryParse(
                StorageManager.Load(StorageKey.LastTimeOpenQuest, ""),
                CultureInfo.InvariantCulture,
                out var opened
            )
            && LocalNow.Date <= opened.Date;
        set => StorageManager.Save(StorageKey.LastTimeOpenQuest, LocalNow.ToString(CultureInfo.InvariantCulture));
    }

    private static DateTime LocalNow => Time.Clock.GetLocalNow().DateTime;

    /// <summary>The reward of a claim after an advert, whose rate is a percentage.</summary>
    public static int GetBoostedReward(int reward, int adsBoostRate) => (int)((long)reward * adsBoostRate / 100);

    protected override void OnInitialize()
    {
        ForceReload();
        _purchase.Start(EventController);
    }

    protected override void OnDispose()
    {
        _questTimer.Stop();
        _completeIds.Clear();
        (Quests, SpecialQuestList) = ([], []);
        ClearBoost();
    }

    /// <summary>Reloads the quests if they are marked as changed.</summary>
    public void LoadQuestItems()
    {
        if (!_needReload)
            return;
        _needReload = false;
        Service.LoadQuestItems(Tracked(response => OnQuests(response, announcesCompletion: false)));
    }

    public void ForceReload()
    {
        _needReload = true;
        LoadQuestItems();
    }

    /// <summary>Pushed: the quests changed. They reload when a screen next asks for them.</summary>
    public void ReloadItems()
    {
        _needReload = true;
        Raise(UpdateEventArgs.Create());
    }

    /// <summary>Pushed: these quests are complete.</summary>
    public void LoadCompleteQuest(IEnumerable<int>? itemIds)
    {
        _completeIds.AddRange(itemIds ?? []);
        Service.LoadQuestItems(Tracked(response => OnQuests(response, announcesCompletion: true)));
    }

    /// <summary>Pushed: these quests were withdrawn.</summary>
    public void OnDisabled(int[]? itemIds)
    {
        if (itemIds is null or [])
            return;
        Quests = [.. Quests.Where(quest => !itemIds.Contains(quest.Id))];
        SpecialQuestList = [.. SpecialQuestList.Where(quest => !itemIds.Contains(quest.Id))];
        Raise(DisableItemEventArgs.Create());
    }

    public Quest? Find(int itemId) => Quests.Concat(SpecialQuestList).FirstOrDefault(quest => quest.Id == itemId);

    public void ClaimReward(int itemId) => Service.ClaimReward(itemId, OnClaim);

    public void ClaimAdsReward(int itemId) => Service.ClaimAdsReward(itemId, OnClaim);

    private void OnQuests(Response response, bool announcesCompletion)
    {
        _needReload |= ListState == ListState.Missing;
        if (response.Code == ResponseCode.None)
            return;
        var all = (response.Data as QuestList)?.Items ?? [];
        Quests = [.. all.Where(quest => quest.DisplayType == QuestItemDisplayType.Normal)];
        SpecialQuestList = [.. all.Where(quest => quest.DisplayType == QuestItemDisplayType.Special)];
        if (all.Count > 0)
            _questTimer.Start();
        // Only the list that a completion brought tells of it, and only for a quest exactly at its goal.
        var reached = Quests
            .Concat(SpecialQuestList)
            .Where(quest => !quest.HasRewarded && quest.Game == quest.RequiredGame);
        foreach (var quest in announcesCompletion ? reached : [])
        {
            if (_completeIds.Remove(quest.Id))
                Raise(CompleteEventArgs.Create(quest.Id));
        }
        Raise(LoadCompleteEventArgs.Create());
    }

    private void OnQuestTick()
    {
        foreach (var quest in Quests.Concat(SpecialQuestList))
            quest.UpdateRemainTime(_questTimer.PeriodsPassed);
        if (Quests is [var daily, ..])
            Raise(UpdateNormalRemainTimeEventArgs.Create(daily.RemainTime));
        if (SpecialQuestList is [var weekly, ..])
            Raise(UpdateSpecialRemainTimeEventArgs.Create(weekly.RemainTime));
    }

    private void OnClaim(Response response)
    {
        if (!response.IsOk)
            return;
        var itemId = response.ForwardData.Get<int>();
        if (Find(itemId) is { } quest)
        {
            if (quest.DisplayType == QuestItemDisplayType.Normal)
                AnalyticsHelper.Instance.TrackDailyQuestComplete(quest.Id, quest.Reward);
            quest.ClaimReward();
            if (response.Data is QuestAds ads)
                quest.SetAdsData(ads);
        }
        Raise(ClaimRewardEventArgs.Create(itemId));
    }
}
