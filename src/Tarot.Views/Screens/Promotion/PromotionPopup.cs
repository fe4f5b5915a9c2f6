/*
 * Presents one promotion, found by the id in Data, through an OfferView. OnShow hides the content,
 * looks the offer up and starts both the picture's download and the timer that refreshes the time
 * left. The content appears when the picture has loaded or failed, or at once if the offer has
 * none. OnHideComplete undoes this and may lead on to the piggy bank.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Utils.Timer;
using Com.Ondrel.View.Popup.Shop;
using GameLogic.Promotion;
using PiggyBankController = GameLogic.PiggyBank.PiggyBankController;

namespace Com.Ondrel.View.Popup.Promotion;

/// <summary>One offer, whose id is the show's data. A player who turns it down is shown the piggy bank.</summary>
public sealed class PromotionPopup : PurchasePopup
{
    private readonly OfferView _offer = new(PopupName.None);
    private Node _rayLight = null!;
    /// <summary>
    /// The id of the offer on show, matched against removal events; 0 while there is none.
    /// </summary>
    private int _itemId;
    private bool _skipped;
    private TimerManagerX.TimerX _timer = null!;

    public override PopupName Name => PopupName.Promotion;

    /// <summary>
    /// Lets the code that opens the popup keep the piggy bank from following it.
    /// </summary>
    public bool DisplayPiggyBankOnClose { get; set; } = true;

    [Inject]
    public PiggyBankController PiggyBankController { get; set; } = null!;

    [Inject]
    public PromotionController PromotionController { get; set; } = null!;

    protected override EnhancedButton PurchaseButton => _offer.PurchaseButton;

    protected override Node Build() =>
        Sheet(
            Layers(
                    _rayLight = new Image(Art.Get("effects/rays")) { Color = Palette.GoldLine }.Sized(2400),
                    Layers(_offer.Fill(Space.Large)).OnPanel().Fill()
                )
                .Sized(1800, 960)
        );

    protected override void OnInit()
    {
        _offer.Init();
        _offer.Picture.ImageLoadedHandler += () => ShowContent(true);
        // A failed download reveals the offer too, or it would stay hidden although it can still
        // be bought.
        _offer.Picture.ImageFailedHandler += () => ShowContent(true);
        _timer = new TimerManagerX.TimerX(1000, 0, _offer.ShowTimeLeft);
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<RemovePopupEventArgs>(OnRemoved);
        Listen<PurchaseFailureEventArgs>(() => PopupController.HideLoading(PopupName.None));
    }

    protected override void OnShow()
    {
        base.OnShow();
        AnalyticsHelper.Instance.TrackPromotionOpenScreen();
        ShowContent(false);
        // A removal of the offer shown last time must not close a window that shows none.
        _itemId = 0;
        // Leaving here keeps the content hidden and the timer stopped, and _itemId at 0.
        if (Data is not int id || PromotionController.GetItem(id) is not { } offer)
            return;

        _itemId = id;
        var watching = OfferView.Warning("PROMOTION_LIMITED_VIEW_WARNING", offer.WatchingPlayer);
        var left = OfferView.Warning("PROMOTION_LIMITED_SELL_WARNING", offer.SoldPackage);
        _offer.Present(offer, offer.Description, $"{watching}\n{left}", runsDown: false);
        // Comes before the download: if the picture were ready at once, a later call would hide
        // the content its handler had just revealed.
        ShowContent(string.IsNullOrEmpty(offer.Image));
        _offer.Picture.DownloadImage(offer.Image);
        _timer.StartTimer();
    }

    protected override void OnClickCloseButton()
    {
        // Set before the base call, because OnHideComplete reads it when the closing ends. A
        // removal of the offer doesn't pass here, so it doesn't count as turning it down.
        _skipped = true;
        base.OnClickCloseButton();
    }

    protected override void OnHideComplete()
    {
        // Clears the old picture and returns the timer to its start, so the next offer begins
        // afresh. This also runs after a showing that never started the timer.
        _offer.Picture.Reset();
        _timer.StopTimer();
        _timer.ResetTimer();
        // Never cleared: once turned down, the offer leads to the piggy bank however it closes later.
        if (_skipped && DisplayPiggyBankOnClose && PiggyBankController.HasPiggyBank)
            PopupController.ShowPopup(PopupName.PiggyBank);
    }

    private void ShowContent(bool isShown) => _offer.Node.Active = _rayLight.Active = isShown;

    private void OnRemoved(RemovePopupEventArgs e)
    {
        // Removals of other offers are ignored.
        if (e.ItemId != _itemId)
            return;
        // The offer may be removed while a checkout is showing its loading state, so that is
        // lifted before the window closes.
        PopupController.HideLoading(PopupName.None);
        PopupController.HidePopup(Name);
    }
}
