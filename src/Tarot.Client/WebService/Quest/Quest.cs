namespace Com.Ondrel.WebService.Quest;

/// <summary>A counted goal that pays chips.</summary>
public sealed class Quest(JsonData json) : Domain<Quest>
{
    public int Id { get; } = json.GetInt("id");
    public QuestItemDisplayType DisplayType { get; } = (QuestItemDisplayType)json.GetInt("displayType");
    public QuestGameType GameType { get; } =
        json.TryGetInt("gameType", out var gameType) ? (QuestGameType)gameType : QuestGameType.Unknown;
    public int RequiredGame { get; } = json.GetInt("requiredGame");

    /// <summary>The smallest bet at which games count.</summary>
    public int FromBet { get; } = json.GetInt("fromBet");

    /// <summary>The count reached so far.</summary>
    public int Game { get; } = json.GetInt("game");
    public int Reward { get; } = json.GetInt("reward");
    public bool HasRewarded { get; set; } = json.GetBool("hasRewarded");

    /// <summary>Seconds left in the quest's cycle.</summary>
    public long RemainTime { get; set; } = json.GetLong("remainTime");
    public string Title { get; } = json.GetString("title") ?? "";

    /// <summary>The percentage of the reward that a claim after an advert pays.</summary>
    public int AdsBoostRate { get; set; } = json.GetInt("adsBoostRate");

    /// <summary>How many advert claims the quest allows.</summary>
    public int AdsBoost { get; set; } = json.GetInt("adsBoost");
    public int AdsBoostCount { get; set; } = json.GetInt("adsBoostCount");

    /// <summary>What is still to do; 0 or less once the goal is met.</summary>
    public int GamesLeft => RequiredGame - Game;
    public bool CanClaim => !HasRewarded && GamesLeft <= 0;

    public void ClaimReward() => HasRewarded = true;

    public void UpdateRemainTime(int secondsPassed) => RemainTime = Math.Max(0, RemainTime - secondsPassed);

    public void SetAdsData(QuestAds questAds)
    {
        AdsBoostRate = questAds.AdsBoostRate;
        AdsBoost = questAds.AdsBoost;
        AdsBoostCount = questAds.AdsBoostCount;
        HasRewarded = questAds.HasRewarded;
    }
}
