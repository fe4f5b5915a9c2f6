using System.Globalization;
using Com.Ondrel.WebService;
using GameLogic.Plugin.GameAnalytics;

namespace GameLogic.Quest;

using Com.Ondrel.WebService.Quest;

/// <summary>The quests as the screens list them, with their claims and the purchase of boosts.</summary>
public sealed class QuestController : GameDKController
{
    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    /// <summary>The icons of the kinds of quest; none until the catalogue has delivered them.</summary>
    public QuestTypeSettings? TypeSettings { get; private set; }

    public override void Initialize() => Listen<InitializeManifestCompleteEventArgs>(() => LoadTypeSettings().Forget());

    private async Task LoadTypeSettings()
    {
        if (
            await AssetController.LoadAsset<QuestTypeSettings>(QuestTypeSettings.Key, Destroyed) is
            (false, { } settings)
        )
            TypeSettings = settings;
    }

    public List<Quest> DailyQuest => Filter(Service?.Quests ?? []);
    public List<Quest> WeeklyQuest => Filter(Service?.SpecialQuestList ?? []);
    public long DailyRemainTime => Service?.Quests is [var first, ..] ? first.RemainTime : 0;
    public long WeeklyRemainTime => Service?.SpecialQuestList is [var first, ..] ? first.RemainTime : 0;
    public IReadOnlyList<QuestBoostItem>? BoostItemsList => Service?.BoostItems;

    private static QuestManager? Service => WSModule.Find<QuestManager>();

    /// <summary>Of each kind and bet, the unclaimed quest that is nearest its goal; the most advanced come first.</summary>
    public static List<Quest> Filter(IEnumerable<Quest> quests) =>
        [
            .. quests
                .Where(quest => !quest.HasRewarded)
                .OrderByDescending(quest => (-quest.GamesLeft, quest.RequiredGame, quest.Reward))
                .DistinctBy(quest => (quest.FromBet, quest.GameType))
                .Order(Comparer<Quest>.Create(ProgressComparision)),
        ];

    public static int ProgressComparision(Quest x, Quest y) => (y.Game, x.GamesLeft).CompareTo((x.Game, y.GamesLeft));

    public Quest? Find(int itemId) => Service?.Find(itemId);

    public string GetTitle(int itemId) =>
        Find(itemId) is { } quest
            ? quest.Title.Replace("[TOTAL]", quest.RequiredGame.ToString(CultureInfo.InvariantCulture))
            : "";

    public void Claim(int itemId)
    {
        Service?.ClaimReward(itemId);
        if (Find(itemId) is { } quest)
            TrackClaim(itemId, quest.Reward);
    }

    public void ClaimAdsReward(int itemId)
    {
        Service?.ClaimAdsReward(itemId);
        if (Find(itemId) is { } quest)
            TrackClaim(itemId, QuestManager.GetBoostedReward(quest.Reward, quest.AdsBoostRate));
    }

    public QuestBoostItem? GetBoostItem(int itemId) => Service?.GetPackage(itemId);

    public QuestBoostItem? GetBoostItemByIndex(int index) => BoostItemsList?.ElementAtOrDefault(index);

    public string? GetLocalizePrice(int itemId) => Service?.GetLocalizedPrice(itemId);

    public void Purchase(int itemId) => Service?.PurchaseItem(itemId);

    private void TrackClaim(int itemId, int reward) => GameAnalyticsAdapter.TrackEvent($"daily_quest:{itemId}", reward);
}
