/*
 * Turns the day's claimable reward into a badge count of 1 or 0, read anew at each daily login
 * event.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.DailyLogin;
using GameLogic.DailyLogin;

namespace Com.Ondrel.View.Home;

/// <summary>Shows while the day's gift can be claimed.</summary>
public sealed class DailyLoginNotifyWidget : NotifyWidget
{
    /// <summary>
    /// A missing manager fails the pattern too, which gives 0.
    /// </summary>
    protected override int Count => WSModule.Find<DailyLoginManager>() is { HasClaimableReward: true } ? 1 : 0;

    protected override void OnAddEvent()
    {
        Listen<LoadEventArgs>(Refresh);
        Listen<CycleTimeEndEventArgs>(Refresh);
        Listen<ReceiveEventArgs>(Refresh);
        Listen<RewardTimeEndEventArgs>(Refresh);
    }
}
