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

    public List<Quest> DailyQuest => Filter(Service?.Quests ?? [], QuestItemDisplayType.Normal);
    public List<Quest> WeeklyQuest => Filter(Service?.SpecialQuestList ?? [], QuestItemDisplayType.Special);
    public long DailyRemainTime => Service?.Quests is [var first, ..] ? first.RemainTime : 0;
    public long WeeklyRemainTime => Service?.SpecialQuestList is [var first, ..] ? first.RemainTime : 0;
    public IReadOnlyList<QuestBoostItem>? BoostItemsList => Service?.BoostItems;

    private static QuestManager? Service => WSModule.Find<QuestManager>();

    /// <summary>Of each kind and bet, the unclaimed quest that is nearest its goal; the most advanced come first.</summary>
    /// <param name="displayType">The list's kind; an entry of another kind is never taken for the same quest.</param>
    public static List<Quest> Filter(IEnumerable<Quest> quests, QuestItemDisplayType displayType)
    {
        // Walked by hand: sorting and grouping by tuples would compile code of their own on the first opening.
        List<Quest> kept = [];
        foreach (var quest in quests)
        {
            if (quest.HasRewarded)
                continue;
            var same = kept.FindIndex(other =>
                other.DisplayType == displayType && other.FromBet == quest.FromBet && other.GameType == quest.GameType
            );
            if (same < 0)
                kept.Add(quest);
            else if (IsNearer(quest, kept[same]))
            {
                kept.RemoveAt(same);
                kept.Add(quest);
            }
        }
        kept.Sort(ProgressComparision);
        return kept;
    }

    private static bool IsNearer(Quest quest, Quest than) =>
        quest.GamesLeft != than.GamesLeft ? quest.GamesLeft < than.GamesLeft
        : quest.RequiredGame != than.RequiredGame ? quest.RequiredGame > than.RequiredGame
        : quest.Reward > than.Reward;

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
