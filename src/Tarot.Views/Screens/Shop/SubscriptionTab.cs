/*
 * Drives the subscription tab from SubscriptionManager, whose Item describes what is for sale and
 * whose Reward is present for a subscriber. Load events run the full UpdateData, while the reward
 * time event refreshes only the reward part. Both update methods return early when their data is
 * missing, so events may arrive in either order.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Subscription;
using GameLogic;
using GameLogic.Subscription;

namespace Com.Ondrel.View.Popup.Shop;

/// <summary>The shop's page that sells the subscription, and where a subscriber collects their shares.</summary>
public sealed partial class SubscriptionTab : TabContent
{
    /// <summary>
    /// The reward the bars were last drawn for, so that time updates do not replay their effect.
    /// </summary>
    private SubscriptionReward? _shownReward;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public AssetController AssetController { get; set; } = null!;

    private static SubscriptionManager Subscription => WSModule.Find<SubscriptionManager>()!;

    public override void Show()
    {
        base.Show();
        UpdateData();
    }

    public void UpdateData()
    {
        _activePanel.Active = Subscription.Reward is not null;
        _inactivePanel.Active = !_activePanel.Active;
        // The package goes first because both methods write the title, and a subscriber's welcome
        // has to win.
        UpdatePackageData();
        UpdateRewardData();
    }

    // The page hears the subscription before it is first shown; afterwards it listens while shown.
    protected override void OnInit()
    {
        // Not awaited, so the tab is usable before its icon arrives.
        LoadIcon().Forget();
        AddEvent();
    }

    protected override void OnAddEvent()
    {
        Listen<LoadRewardCompleteEventArgs>(UpdateData);
        Listen<LoadItemCompleteEventArgs>(UpdateData);
        Listen<UpdateRewardTimeEventArgs>(UpdateRewardData);
    }

    private static string OutOf(int part, int whole) => $"{part}/{whole}";

    private async Task LoadIcon() =>
        (_, _subscriptionIcon.Picture) = await AssetController.LoadAsset<Picture>(AssetKey.SubscriptionIcon, Destroyed);

    private void UpdatePackageData()
    {
        if (Subscription.Item is not { } item)
            return;
        _titleLabel.Text = item.Title;
        _priceLabel.Text = Texts.Get("SUBSCRIBE_CYCLE_DETAIL", ("PRICE", item.FormatPrice()));
        _cycleChipLabel.Text = $"{item.CycleChip}";
    }

    private void UpdateRewardData()
    {
        if (Subscription.Reward is not { } reward)
            return;
        _titleLabel.Text = Texts.Get("SUBSCRIBE_WELCOME_TITLE");
        // Time events come through here with the same reward; only a different one redraws the
        // bars. The argument records it in the same step.
        if (reward != _shownReward)
            UpdateBars(_shownReward = reward);

        // Needs both chips to collect and a start time that has been reached. With 500 chips and a
        // start one minute ahead this is false, and the countdown takes the button's place.
        var canReceive = reward.ReceivableChip > 0 && DateTimeUtils.GetByPassTime(reward.StartTime) <= TimeSpan.Zero;
        (_receiveButton.Node.Active, _countDown.Active) = (canReceive, !canReceive);
        _receiveButton.Label.Text = Texts.Get("SUBSCRIBE_RECEIVE_BUTTON", ("CHIP", reward.ReceivableChip));
        var wait = StringUtils.FormatRemainTime(DateTimeUtils.GetByPassTime(reward.NextStartTime));
        _countDownLabel.Text = Texts.Get("SUBSCRIBE_RECEIVE_COUNTDOWN", ("DURATION", wait));
    }

    private void UpdateBars(SubscriptionReward reward)
    {
        // At least 1, so that a maximum of 0 does not divide by zero: 0 receivable then gives 0/1,
        // an empty bar.
        var maxTimes = Math.Max(1, reward.MaxReceivableTime);
        // The cast comes before the division, as whole numbers would cut the fraction off: 300 of
        // 1200 is 0.25, not 0.
        _receiveProgress.Progress((float)reward.ReceivedChip / reward.TotalChip, hasEffect: true);
        _stackProgress.Progress((float)reward.ReceivableTime / maxTimes, hasEffect: true);
        _receiveProgressLabel.Localize(
            "SUBSCRIBE_RECEIVE_PROGRESS",
            ("PROGRESS", OutOf(reward.ReceivedChip, reward.TotalChip))
        );
        _stackProgressLabel.Localize("SUBSCRIBE_STACK_PROGRESS", ("PROGRESS", OutOf(reward.ReceivableTime, maxTimes)));
    }

    /// <summary>
    /// The manager is looked up at the click, and its Buy method is passed on uncalled for Checkout
    /// to run.
    /// </summary>
    private void Subscribe() =>
        PopupController.Checkout(PopupName.Shop, Subscription.IsPurchasable(), Subscription.Buy);
}
