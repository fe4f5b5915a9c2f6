namespace Com.Ondrel.WebService.DailyLogin;

/// <summary>The player's calendar of daily rewards. Times are epoch milliseconds.</summary>
public sealed class DailyLoginInfo(JsonData json) : Domain<DailyLoginInfo>
{
    public DailyLoginType Type { get; } =
        json.GetInt("type") == (int)DailyLoginType.NewPlayer ? DailyLoginType.NewPlayer : DailyLoginType.RoutinePlayer;

    /// <summary>How many adverts rescue a broken streak.</summary>
    public int AdsRescue { get; } = json.GetInt("adsRescue");
    public int AdsRescueCount { get; set; } = json.GetInt("adsRescueCount");
    public int AdsBoostCount { get; } = json.GetInt("adsBoostCount");

    /// <summary>The last day whose reward was received; -1 before the first.</summary>
    public int RewardIndex { get; } = json.GetInt("rewardedIndex");

    /// <summary>When the next reward is due.</summary>
    public long RewardTime { get; } = json.GetLong("rewardTime");

    /// <summary>When the cycle ends.</summary>
    public long ResetTime { get; } = json.GetLong("resetTime");
    public bool CanReceive { get; } = json.GetBool("canReceive");

    /// <summary>The chips of each day.</summary>
    public IReadOnlyList<int> Rewards { get; } = json.GetArray<int>("rewards") ?? [];

    /// <summary>For each day, the percentage of the reward that is paid after an advert.</summary>
    public IReadOnlyList<int> AdsRates { get; } = json.GetArray<int>("adsRates") ?? [];

    /// <summary>For each day, how many advert boosts it allows.</summary>
    public IReadOnlyList<int> AdsBoosts { get; } = json.GetArray<int>("adsBoosts") ?? [];

    public void IncreaseAdsCount() => AdsRescueCount++;
}
