using Com.Ondrel.Helper;
using Com.Ondrel.View.Popup.Shop;
using GameLogic.Promotion;
using PiggyBankController = GameLogic.PiggyBank.PiggyBankController;

namespace Com.Ondrel.View.Popup.Promotion;

/// <summary>One offer, whose id is the show's data. A player who turns it down is shown the piggy bank.</summary>
public sealed class PromotionPopup : PurchasePopup
{
    private readonly OfferView _offer = new(PopupName.None);
    private Node _rayLight = null!;
    private int _itemId;
    private bool _skipped;

    public override PopupName Name => PopupName.Promotion;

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
        _offer.Picture.ImageFailedHandler += () => ShowContent(true);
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
        _skipped = false;
        ShowContent(false);
        if (Data is not int id || PromotionController.GetItem(id) is not { } offer)
            return;

        _itemId = id;
        var watching = OfferView.Warning("PROMOTION_LIMITED_VIEW_WARNING", offer.WatchingPlayer);
        var left = OfferView.Warning("PROMOTION_LIMITED_SELL_WARNING", offer.SoldPackage);
        _offer.Present(offer, offer.Description, $"{watching}\n{left}");
        ShowContent(offer.Image == "");
        _offer.Picture.DownloadImage(offer.Image);
    }

    protected override void OnClickCloseButton()
    {
        _skipped = true;
        base.OnClickCloseButton();
    }

    protected override void OnHideComplete()
    {
        _offer.Picture.Reset();
        if (_skipped && DisplayPiggyBankOnClose && PiggyBankController.HasPiggyBank)
            PopupController.ShowPopup(PopupName.PiggyBank);
    }

    private void ShowContent(bool isShown) => _offer.Node.Active = _rayLight.Active = isShown;

    private void OnRemoved(RemovePopupEventArgs e)
    {
        if (e.ItemId != _itemId)
            return;
        PopupController.HideLoading(PopupName.None);
        PopupController.HidePopup(Name);
    }
}
