using Com.Ondrel.WebService;
using Com.Ondrel.WebService.DailyLogin;

namespace GameLogic.DailyLogin;

/// <summary>The calendar of daily rewards as its screens read it, with neutral values until it has loaded.</summary>
public sealed class DailyLoginController : GameDKController
{
    public DailyLoginInfo? Info => Service?.Info;
    public bool CanReceive => Info?.CanReceive ?? false;
    public int RewardIndex => Info?.RewardIndex ?? DailyLoginManager.NoRewardYet;
    public IReadOnlyList<int>? Rewards => Info?.Rewards;
    public long RewardTime => Info?.RewardTime ?? -1;
    public long ResetTime => Info?.ResetTime ?? -1;

    /// <summary>The percentage of the next reward that is paid after an advert.</summary>
    public int AdsRate => Info?.AdsRates.ElementAtOrDefault(RewardIndex + 1) ?? 0;

    /// <summary>The advert boosts that the next day allows.</summary>
    public int AdsBoost => Info?.AdsBoosts.ElementAtOrDefault(RewardIndex + 1) ?? 0;
    public int AdsBoostCount => Info?.AdsBoostCount ?? 0;
    public int AdsRescue => Info?.AdsRescue ?? 0;
    public int AdsRescueCount => Info?.AdsRescueCount ?? 0;
    public float RescueProgress => AdsRescue > 0 ? (float)AdsRescueCount / AdsRescue : 0;

    private static DailyLoginManager? Service => WSModule.Find<DailyLoginManager>();

    /// <summary>The chips of a day; -1 outside the calendar.</summary>
    public int GetReward(int index) =>
        Rewards is { } rewards && index >= 0 && index < rewards.Count ? rewards[index] : -1;

    public void Load() => Service?.Load();

    public void Receive() => Service?.Receive();

    public void ReceiveWithBonus() => Service?.ReceiveWithBonus();

    public void Rescue() => Service?.Rescue();
}
