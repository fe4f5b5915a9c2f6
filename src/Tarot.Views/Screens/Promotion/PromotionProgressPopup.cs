/*
 * Frames the ladder panel with two alternating hints and a countdown. The panel is filled in
 * OnBeforeShow, so the levels are in place before the popup appears, and emptied in
 * OnHideComplete, once it has gone. In between, events drive it: a load may close the popup, the
 * outcome of a purchase ends the loading state, and each tick rewrites the time.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.View.Home;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Promotion;
using GameLogic.Promotion;

namespace Com.Ondrel.View.Popup.Promotion;

/// <summary>The ladder of rewards and the time left to climb it. It closes when a reload finds nothing left to climb.</summary>
public sealed class PromotionProgressPopup : ThemedPopup
{
    private readonly PromotionProgressPanel _promotionProgressPanel = new();
    /// <summary>
    /// Element 0 moves the first hint and element 1 the reset hint layered over it. Build reads
    /// them by index, so the order matters.
    /// </summary>
    private readonly VerticalLabelSlideFx[] _effect = [new() { IsFirst = true }, new()];
    private Label _timeLabel = null!;

    public override PopupName Name => PopupName.PromotionProgress;

    [Inject]
    public PromotionController PromotionController { get; set; } = null!;

    protected override Node Build() =>
        Dialog(
            "PROMOTION_PROGRESS_TITLE",
            DialogSize.Full with
            {
                Height = 1240,
            },
            Column(
                Space.Medium,
                Row(
                    Space.Medium,
                    Layers(
                            Body("PROMOTION_PROGRESS_HINT").Left().Fill().With(_effect[0]),
                            Body("PROMOTION_PROGRESS_HINT_RESET").Left().Fill().With(_effect[1])
                        )
                        .Growing(),
                    Row(Space.Small, Icon("clock", 48, Palette.Gold), _timeLabel = Strong().Named("TimeLeft"))
                        .Padded(new(Space.Large, Space.Small))
                        .OnPill()
                ),
                _promotionProgressPanel.Growing()
            )
        );

    /// <summary>
    /// The panel subscribes to its events in its own initialisation, so it follows loads from here
    /// on, before the popup is first shown.
    /// </summary>
    protected override void OnInit() => _promotionProgressPanel.Init();

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<LoadProgressArgs>(OnLoadProgress);
        // Success and failure both end the loading state, because either one settles the purchase.
        Listen<PurchaseSuccessEventArgs>(() => PopupController.HideLoading(Name));
        Listen<PurchaseFailureEventArgs>(() => PopupController.HideLoading(Name));
        Listen<PromotionProgressTimeRemainTick>(e => ShowTime(e.RemainTime));
    }

    protected override void OnBeforeShow()
    {
        base.OnBeforeShow();
        _promotionProgressPanel.Show();
    }

    // The time left is written by the ladder's tick, every second.
    protected override void OnShow()
    {
        base.OnShow();
        Array.ForEach(_effect, slide => slide.Play());
    }

    /// <summary>
    /// Hiding the loading state here covers a popup that closes before its purchase has been
    /// answered. The slides are stopped to match the Play in OnShow.
    /// </summary>
    protected override void OnHide()
    {
        PopupController.HideLoading(Name);
        Array.ForEach(_effect, slide => slide.Stop());
    }

    protected override void OnHideComplete()
    {
        // The text is cleared so that the next opening does not show an old time until the first
        // tick arrives.
        _timeLabel.Text = "";
        _promotionProgressPanel.Hide();
    }

    private void ShowTime(TimeSpan left) =>
        _timeLabel.Text = Texts.Get("PROMOTION_PROGRESSIVE_REMAIN_TIME", ("VALUE", StringUtils.FormatRemainTime(left)));

    /// <summary>
    /// The popup stays open only if the manager exists, has at least one level, has a progressive
    /// promotion and is not complete. Failing any one of these, a missing manager included, matches
    /// the negated pattern and hides it.
    /// </summary>
    private void OnLoadProgress()
    {
        // A ladder that failed to load has no levels.
        if (
            WSModule.Find<PromotionManager>()
            is not { LevelList: not [], ProgressivePromotion: not null, Complete: false }
        )
            PopupController.HidePopup(Name);
    }
}
