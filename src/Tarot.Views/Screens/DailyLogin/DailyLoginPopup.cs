/*
 * Runs the login calendar: it asks the controller for data, shows it, and passes on claims and
 * rescues. OnBeforeShow loads when there is no data or the cycle is over, and OnShow draws what is
 * already held. From then on controller events drive the screen, a load redrawing everything and
 * the others only the parts they touch. The class keeps no copy of the rewards, so each update
 * method reads the controller afresh and can be called in any order.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using GameLogic.DailyLogin;
using GameLogic.Plugin.Ads;

namespace Com.Ondrel.View.Popup.DailyLogin;

/// <summary>The calendar of daily gifts: claim today's, wait for the next, or rescue the streak.</summary>
public sealed partial class DailyLoginPopup : ThemedPopup
{
    /// <summary>
    /// The reward time for which a reload was already requested, or null when none was since the
    /// popup opened.
    /// </summary>
    private long? _reloadedRewardTime;

    public override PopupName Name => PopupName.DailyLogin;

    [Inject]
    public DailyLoginController DailyLoginController { get; set; } = null!;

    [Inject]
    public AdsController AdsController { get; set; } = null!;

    private IEnumerable<DailyLoginItem> Days => _rewardItem.Append(_specialRewardItem);

    protected override void OnInit()
    {
        // The tiles are initialised here because their event listeners are attached in their own
        // OnInit.
        foreach (var day in Days)
            day.Init();
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<UpdateCycleTimeEventArgs>(() =>
        {
            UpdateRemainTimeLabel();
            // Repeated with each time update, since a gift can become claimable merely because
            // time has passed.
            UpdateClaimButton();
        });
        Listen<ReceiveEventArgs>(() =>
        {
            UpdateClaimButton();
            UpdateRescueProgress();
        });
        Listen<LoadEventArgs>(UpdateData);
        Listen<ListStateEventArgs>(UpdateStatus);
        Listen<CycleTimeEndEventArgs>(DailyLoginController.Load);
        Listen<RewardTimeEndEventArgs>(ReloadOnce);
        Listen<RescueEventArgs>(UpdateRescueProgress);
    }

    protected override void OnBeforeShow()
    {
        // Forgetting the last reload allows one more for the same reward time each time the popup
        // opens.
        _reloadedRewardTime = null;
        // The end of a cycle is announced only once, perhaps while this popup was closed.
        if (DailyLoginController.Info is null || DateTimeUtils.IsOver(DailyLoginController.ResetTime))
            DailyLoginController.Load();
    }

    protected override void OnShow()
    {
        base.OnShow();
        UpdateData();
    }

    protected override void OnHideComplete()
    {
        // Clears the tiles' index and text, so a load that arrives while the popup is hidden
        // leaves them blank. OnShow fills them again through UpdateData.
        foreach (var day in Days)
            day.Dispose();
        _cycleRemainTimeLabel.Text = "";
    }

    private static string TimeUntil(long time) =>
        DateTimeUtils.IsOver(time) ? "" : StringUtils.FormatRemainTime(DateTimeUtils.GetRemainTime(time));

    // A reward that waits is announced every second.
    private void ReloadOnce()
    {
        if (_reloadedRewardTime == DailyLoginController.RewardTime)
            return;
        // Stored before the load, so the next announcement of the same time stops at the check
        // above. Once a load brings a different reward time, the check passes again.
        _reloadedRewardTime = DailyLoginController.RewardTime;
        DailyLoginController.Load();
    }

    private void UpdateData()
    {
        UpdateStatus();
        UpdateRewardItem();
        UpdateRemainTimeLabel();
        UpdateClaimButton();
        UpdateRescueProgress();
    }

    // The calendar gives the dialog its height, so it keeps its room while there is none to show.
    private void UpdateStatus()
    {
        var days = DailyLoginController.Rewards?.Count ?? 0;
        (_calendar.Opacity, _calendar.Group.Interactable) = (days > 0 ? 1 : 0, days > 0);
        _status.ShowCount(days, CalendarParts.Manager, retry: DailyLoginController.Load);
    }

    /// <summary>
    /// The last reward goes to the large tile and the others to the grid. With five rewards, grid
    /// tiles 0 to 3 are shown, 4 and 5 are hidden, and the large tile gets index 4. With an empty
    /// list no grid tile is active and the large tile gets -1, which it treats as cleared.
    /// </summary>
    private void UpdateRewardItem()
    {
        if (DailyLoginController.Rewards is not { } rewards)
            return;
        foreach (var (index, day) in _rewardItem.Index())
        {
            day.Node.Active = index < rewards.Count - 1;
            if (day.Node.Active)
                day.UpdateData(index);
        }
        _specialRewardItem.UpdateData(rewards.Count - 1);
    }

    private void UpdateRemainTimeLabel()
    {
        _cycleRemainTimeLabel.Text = TimeUntil(DailyLoginController.ResetTime);
        _rewardRemainTimeLabel.Text = TimeUntil(DailyLoginController.RewardTime);
    }

    /// <summary>
    /// Exactly one of the three stacked nodes is active: a claimable gift comes first, then a
    /// rescue if one is on offer, and the countdown otherwise.
    /// </summary>
    private void UpdateClaimButton()
    {
        _claim.Active = DailyLoginController.CanReceive;
        _rescue.Active = !_claim.Active && DailyLoginController.AdsRescue > 0;
        _countdown.Active = !_claim.Active && !_rescue.Active;
    }

    private void UpdateRescueProgress()
    {
        _rescueProgressLabel.Text = $"{DailyLoginController.AdsRescueCount}/{DailyLoginController.AdsRescue}";
        _rescueProgress.Progress(DailyLoginController.RescueProgress, hasEffect: true);
    }

    /// <summary>
    /// The bonus popup opens only if the rate is above 100 and boosts are offered. At a rate of
    /// exactly 100 the gift is received directly, with no question asked.
    /// </summary>
    private void Claim()
    {
        if (DailyLoginController is { AdsRate: > 100, AdsBoost: > 0 })
            PopupController.ShowPopup(PopupName.DailyLoginAdsBonus);
        else
            DailyLoginController.Receive();
    }

    private void Rescue()
    {
        // The rescue is handed over as the callback of the video, so it is not called here. If no
        // video is ready, an error message is shown and nothing is requested.
        if (AdsController.IsVideoReady())
            AdsController.ShowVideo(AdType.DailyLoginRescue, DailyLoginController.Rescue);
        else
            PopupController.ShowLocalizedErrorMessage("MESSAGE_POPUP_DAILY_LOGIN_TRY_AGAIN");
    }
}
