/*
 * Keeps the player's calendar of daily rewards and raises events when it loads, when a reward is
 * taken and when its times run out. OnInitialize asks for the calendar and for the welcome bonus.
 * Answers that carry a calendar pass through TakeCalendar, which replaces Info and restarts a
 * ticker that compares the times in Info with the clock each second until the reset time has
 * passed. RewardIndex names the last reward taken, so the next one to claim is one higher.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Utils;
using GameLogic.DailyLogin;
using GameLogic.Plugin.Firebase;
using GameLogic.Plugin.GameAnalytics;
using GameLogic.Service;

namespace Com.Ondrel.WebService.DailyLogin;

/// <summary>The calendar of daily rewards, and the welcome bonus, which is claimed as soon as it is offered.</summary>
public sealed class DailyLoginManager : ListModule
{
    /// <summary>
    /// Minus one, so that RewardIndex + 1 gives 0, the first entry of Rewards, both before a
    /// calendar has loaded and before a first claim.
    /// </summary>
    public const int NoRewardYet = -1;

    private readonly Ticker _cycleTimer;
    private bool _pushDefaultNotification;

    public DailyLoginManager() => _cycleTimer = Ticker.EverySecond(OnCycleTimeTick);

    [Inject]
    /// <summary>Without it nothing is sent.</summary>
    public IDailyLoginService? Service { get; set; }

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    [Inject]
    public FirebaseAdapter? FirebaseAdapter { get; set; }

    public DailyLoginInfo? Info { get; private set; }
    public WelcomeBonus? WelcomeBonus { get; private set; }
    public IReadOnlyList<int> Rewards => Info?.Rewards ?? [];
    public bool HasClaimableReward { get; private set; }

    private int RewardIndex => Info?.RewardIndex ?? NoRewardYet;

    protected override void OnInitialize()
    {
        Load();
        Service?.LoadWelcome(OnLoadWelcomeComplete);
    }

    protected override void OnDispose()
    {
        _cycleTimer.Stop();
        (Info, WelcomeBonus) = (null, null);
        (HasClaimableReward, _pushDefaultNotification) = (false, false);
    }

    public void Load() => Service?.Load(Tracked(OnLoad));

    public void Receive()
    {
        // Tracked before sending, while RewardIndex still names the previous reward; the answer
        // replaces Info and moves it on.
        TrackReceiveReward();
        Service?.Receive(RewardIndex, OnReceive);
    }

    /// <summary>Receives the next reward at its advert rate.</summary>
    public void ReceiveWithBonus()
    {
        TrackReceiveReward();
        Service?.ReceiveWithBonus(RewardIndex, OnReceive);
    }

    /// <summary>Counts a watched advert towards rescuing the streak.</summary>
    public void Rescue() => Service?.Rescue(OnRescue);

    private void TrackReceiveReward()
    {
        var next = RewardIndex + 1;
        // With 7 rewards and RewardIndex 6, next is 7 and nothing is tracked. An absent calendar
        // has no rewards, so it is skipped too.
        if (next >= 0 && next < Rewards.Count)
            GameAnalyticsAdapter.TrackEvent($"daily_login:{next}", Rewards[next]);
    }

    private bool TakeCalendar(Response response)
    {
        if (response.Data is not DailyLoginInfo info)
            return false;
        (Info, HasClaimableReward) = (info, info.CanReceive);
        // The tick handler stops the ticker once the reset time is over, so each new calendar has
        // to start it again.
        _cycleTimer.Stop();
        _cycleTimer.Start();
        return true;
    }

    private void OnLoad(Response response)
    {
        if (!TakeCalendar(response))
            return;
        Raise(LoadEventArgs.Create());
        PushDefaultNotification();
    }

    // Once a session, for a player who has not taken the first reward yet.
    private void PushDefaultNotification()
    {
        if (_pushDefaultNotification || Info is not { RewardIndex: NoRewardYet, Rewards.Count: > 0 })
            return;
        LocalNotificationHelper.PushDefaultDailyLoginNoti();
        _pushDefaultNotification = true;
    }

    private void OnReceive(Response response)
    {
        if (!TakeCalendar(response))
            return;
        Raise(ReceiveEventArgs.Create(RewardIndex));
        // The forward data is the index sent with the request. Sent 2 and answered 3, the claim
        // went through and both events are raised; sent 2 and answered 2, only the receive event
        // is.
        if (response.ForwardData.GetOr(NoRewardYet) < RewardIndex)
            Raise(ClaimEventArgs.Create(RewardIndex));
        Raise(LoadEventArgs.Create());
        LocalNotificationHelper.PushClaimDailyRewardNoti();
    }

    private void OnRescue(Response response)
    {
        if (!response.IsOk || Info is not { } info)
            return;
        // The answer to a rescue carries no calendar, so the advert is counted on the local Info.
        // Once the count reaches AdsRescue, a fresh calendar is loaded instead of raising the
        // event.
        info.IncreaseAdsCount();
        if (info.AdsRescueCount < info.AdsRescue)
            Raise(RescueEventArgs.Create(info.AdsRescueCount, info.AdsRescue, complete: false));
        else
            Load();
    }

    private void OnCycleTimeTick()
    {
        if (Info is not { } info)
            return;
        if (DateTimeUtils.IsOver(info.ResetTime))
        {
            // Only the ticker stops here. The rest of this tick still runs, so the reward check
            // and a last time update follow.
            _cycleTimer.Stop();
            HasClaimableReward = true;
            Raise(CycleTimeEndEventArgs.Create());
        }
        if (DateTimeUtils.IsOver(info.RewardTime))
        {
            HasClaimableReward = true;
            Raise(RewardTimeEndEventArgs.Create());
        }
        Raise(UpdateCycleTimeEventArgs.Create(DateTimeUtils.GetRemainTime(info.ResetTime)));
    }

    private void OnLoadWelcomeComplete(Response response)
    {
        if (response.Data is not WelcomeBonus bonus)
            return;
        WelcomeBonus = bonus;
        var configured = (int)(FirebaseAdapter?.GetRemoteConfig(RemoteConfigKey.WelcomeBonus) ?? 0);
        // A configured amount of zero, or no adapter, leads to a random amount. Math.Max turns a
        // negative limit into 0, so the upper bound does not fall below the lower one.
        var amount = configured != 0 ? configured : Time.Chance.Next(0, Math.Max(bonus.RewardLimit, 0));
        Service?.ReceiveWelcome(
            amount,
            reply => ServiceLogger.Instance.Log($"Receive bonus {(reply.IsOk ? "success" : "fail")} {amount}")
        );
    }
}
