/*
 * Sells scratch tickets and passes ticket results to the tab they belong to. OnShow registers the
 * listeners, draws the tickets already held and returns to the silver tab; OnHide takes the
 * listeners off. ShowSale redraws the counter for the selected tab, on a tab change, on sale,
 * credit and video events, and each second for countdowns and expiry. Purchases and adverts only
 * send requests from here; their outcome comes back through events. A flag links a chip purchase
 * to a later failure event.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.ScratchCard;
using GameLogic;
using GameLogic.Credit;
using GameLogic.Plugin.Ads;
using GameLogic.Plugin.GameAnalytics;
using GameLogic.ScratchCard;
using Tarot.Views.Screens.Minigames;

namespace Com.Ondrel.View.Component.ScratchCard;

/// <summary>The silver and the gold ticket in their tabs, beside the counter that sells the one in view.</summary>
public sealed partial class ScratchCardPanel : BaseView
{
    private const int AdvertPauseSeconds = 15;

    private AdvertOffer _advert = null!;
    private Ticker _timer = null!;

    // The failure event also tells of a store purchase; only a ticket bought here with chips is answered here.
    private bool _awaitsChipPurchase;

    [Inject]
    public AdsController AdsController { get; set; } = null!;

    [Inject]
    public CreditController CreditController { get; set; } = null!;

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public ScratchCardController ScratchCardController { get; set; } = null!;

    /// <summary>
    /// Whatever is not the gold page counts as silver, even when no page is current.
    /// </summary>
    private ScratchTicketType Selected =>
        _tabGroup.CurrentContent == _goldTabContent ? ScratchTicketType.TypeGold : ScratchTicketType.TypeSilver;

    /// <summary>
    /// Listens before it draws, so an answer that arrives in between is not missed. Either result
    /// may still be null, which ShowTicket ignores.
    /// </summary>
    public void OnShow()
    {
        AddEvent();
        ShowTicket(ScratchCardController.CurrentGoldLotteryInfo);
        ShowTicket(ScratchCardController.CurrentSilverLotteryInfo);
        _tabGroup.Reset();
        _tabGroup.Index = 0;
    }

    public void OnHide() => RemoveEvent();

    protected override void OnInit()
    {
        (_advert, _timer) = (new(AdsController, AdType.ScratchCard), Ticker.EverySecond(ShowSale));
        _tabGroup.Init();
        _tabGroup.ChangeHandler += (_, _) => ShowSale();
    }

    protected override void OnAddEvent()
    {
        Listen<GetSaleTicketInfoEventArgs>(ShowSale);
        Listen<VideoLoadSuccessEventArgs>(ShowSale);
        Listen<UpdateCreditEventArgs>(ShowSale);
        Listen<GetLotteryInfoEventArgs>(e => ShowTicket(e.Result));
        // Bought tickets have arrived, so the purchase is no longer pending and a later failure
        // belongs to something else.
        Listen<GetBoughtTicketsInfoEventArgs>(() => _awaitsChipPurchase = false);
        Listen<PurchaseScratchTicketFailedEventArgs>(OnPurchaseFailed);
        _timer.Start();
    }

    protected override void OnRemoveEvent()
    {
        _timer.Stop();
        // A failure that comes after the panel was hidden, or after it is shown again, brings up
        // no message.
        _awaitsChipPurchase = false;
    }

    private void OnPurchaseFailed()
    {
        if (!_awaitsChipPurchase)
            return;
        // Cleared before the message, so one purchase is answered by one error at most.
        _awaitsChipPurchase = false;
        PopupController.ShowLocalizedErrorMessage("SCRATCH_BUY_FAILED");
    }

    private void ShowTicket(ScratchCardResult? result)
    {
        // A result is shown only if it is for the ticket now on top of its pile; a late answer
        // about an earlier ticket is dropped. With no pile or no current ticket the left side is
        // null, which equals no id.
        if (result is not null && ScratchCardController.GetPile(result.TicketType)?.CurrentTicket?.Id == result.Id)
            (result.TicketType.IsGold ? _goldTabContent : _silverTabContent).SetLotteryData(result);
    }

    private void ShowSale()
    {
        var type = Selected;
        _cardTitleLabel.Text = Texts.Get(type.IsGold ? "SCRATCH_BUY_GOLD" : "SCRATCH_BUY_SILVER");
        _cardIcon.Picture = Art.Get($"scratch/ticket-{type.Metal}");
        _balanceLabel.Text = $"{CreditController.Chip}";

        // An offer is sold out until its time has passed.
        var offer =
            ScratchCardController.GetPile(type)?.TicketSale is { } sale && DateTimeUtils.IsOver(sale.ExpireTime)
                ? sale
                : null;
        // These switches must all be set before the early return below, or the buttons of the last
        // offer would stay in view when it runs out.
        _outOfStockPanel.Active = offer is null;
        _quantityLabel.Node.Active = offer is not null;
        _purchaseBtn.Node.Active = offer is not null && type.IsGold;
        _purchaseWChipsBtn.Node.Active = offer is not null && !type.IsGold;
        // IsReady comes last, so an advert starts to load only when there is a silver offer that
        // allows one.
        _watchAdBtn.Node.Active = offer is { CanViewAds: true } && !type.IsGold && _advert.IsReady;
        if (offer is null)
            return;

        // Exactly 1 takes the singular text; 0 and 2 take the plural.
        _quantityLabel.Text = Texts.Get(
            offer.Quantity == 1 ? "SCRATCH_TICKET" : "SCRATCH_TICKETS",
            ("QUANTITY", offer.Quantity)
        );
        _purchaseBtn.Label.Text = ScratchCardController.GetLocalizedPrice() ?? "";
        // The chip before the figure stands for the scene's chip icon.
        _purchaseWChipsBtn.Label.Text = $"{Markup.Sprite("chip")} {offer.Cost}";
        // While paused the button stays in view, disabled, and counts down; afterwards it tells
        // how many views of the total are done.
        _watchAdBtn.Label.Text =
            _advert.Pause
            ?? Texts.Get("SCRATCH_WATCH_AD_BTN", ("CURRENT", offer.AdsViewCount), ("TOTAL", offer.AdsView));
        _watchAdBtn.IsEnable = _advert.Pause is null;
    }

    private void PurchaseWithChips()
    {
        if (ScratchCardController.SilverTicketSale is not { } offer)
            return;
        // A balance equal to the cost is enough: 100 chips buy a ticket for 100, 99 lead to the
        // popup for lack of money.
        if (CreditController.Chip < offer.Cost)
        {
            PopupController.ShowPopup(PopupName.NoMoney);
            return;
        }
        GameAnalyticsAdapter.TrackResourceSink("chip", offer.Cost, "game-play", "scratch-card");
        // Set before the request goes out, so that even an immediate failure finds it.
        _awaitsChipPurchase = true;
        ScratchCardController.PurchaseTicketWithChips(1);
    }

    private void WatchAdvert()
    {
        // When the advert has been earned, the pause of 15 seconds starts first and the view is
        // then reported for the silver ticket.
        if (!_advert.TryShow(AdvertPauseSeconds, () => ScratchCardController.WatchAd(ScratchTicketType.TypeSilver)))
            PopupController.ShowLocalizedErrorMessage("MESSAGE_POPUP_SCRATCH_CARD_NO_ADS");
    }
}
