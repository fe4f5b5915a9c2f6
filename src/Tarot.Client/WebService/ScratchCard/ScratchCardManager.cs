/*
 * Keeps the latest silver and gold offers and turns player actions into scratch-card requests,
 * announcing results as events. Offer replies, from a load or a watched advert, land in OnOffer,
 * which stores the offer by type, hands one with a store package to the purchase flow and raises
 * an event. Gold tickets are paid through that flow, whose callbacks post the receipt and report
 * analytics; chips buy silver ones by a direct request. The flow runs from OnInitialize to
 * OnDispose.
 */
using GameLogic.Payment;
using GameLogic.Plugin.Clevertap;
using GameLogic.Plugin.GameAnalytics;
using GameLogic.ScratchCard;
using GameLogic.Service;

namespace Com.Ondrel.WebService.ScratchCard;

/// <summary>The two scratch-ticket offers, and the requests that buy, open and cash a ticket.</summary>
public sealed class ScratchCardManager : WSModule
{
    /// <summary>
    /// A missing key means that no reply has come yet, a null value that the reply held no offer;
    /// both read as null in the properties below.
    /// </summary>
    private readonly Dictionary<ScratchTicketType, ScratchCard?> _offers = [];
    private readonly PurchaseFlow<ScratchCard> _purchase;

    /// <summary>
    /// The callbacks read the injected properties only when they run, so the flow can be built
    /// here, before injection.
    /// </summary>
    public ScratchCardManager() =>
        _purchase = new(FeatureId.ScratchCard)
        {
            OnCheckout = offer => ClevertapAdapter.TrackProductInitiatedCheckout(offer.Price, offer.PackageId),
            OnPaid = offer => ClevertapAdapter.TrackProductProceededToPayment(offer.Price, offer.PackageId),
            Post = (ticketId, receipt, reply) =>
                Service.PurchaseScratchCardWithCash(ticketId, GlobalManager.PublishStore, receipt.Payload, reply),
            OnSuccess = (offer, _) => TrackingPayment(offer),
            OnFailure = OnPurchaseFailed,
        };

    [Inject]
    public IScratchCardService Service { get; set; } = null!;

    [Inject]
    public ClevertapAdapter ClevertapAdapter { get; set; } = null!;

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    public ScratchCard? SilverTicketSale => _offers.GetValueOrDefault(ScratchTicketType.TypeSilver);
    public ScratchCard? GoldTicketSale => _offers.GetValueOrDefault(ScratchTicketType.TypeGold);

    /// <summary>Whether an offer exists, in stock or not.</summary>
    public bool HasTicket => (GoldTicketSale ?? SilverTicketSale) is not null;

    protected override void OnInitialize()
    {
        // The flow is started before it gets the gold offer kept from an earlier run. On a first
        // run there is none, and OnOffer hands it over later.
        _purchase.Start(EventController);
        if (GoldTicketSale is { } keptOffer)
            _purchase.Offer(keptOffer);
    }

    // The offers outlast a disconnect: the controller loads them only once per account.
    protected override void OnDispose() => _purchase.Stop();

    /// <summary>
    /// Sends two independent requests, so the offers may arrive in either order, and each raises
    /// its own event.
    /// </summary>
    public void LoadAllTicketInfo()
    {
        GetSaleTicketInfo(ScratchTicketType.TypeSilver);
        GetSaleTicketInfo(ScratchTicketType.TypeGold);
    }

    public void GetSaleTicketInfo(ScratchTicketType type) => Service.GetSaleTicket(type, OnOffer);

    /// <summary>Counts a watched advert towards a free ticket.</summary>
    public void WatchAd(ScratchTicketType type) => Service.UpdateAdsProgress(type, OnOffer);

    public void GetBoughtTickets(ScratchTicketType type) =>
        Service.GetBoughtTickets(
            type,
            response =>
            {
                // A reply without a ticket list raises nothing, so listeners hear only of
                // successful loads.
                if (response.Data is ScratchCardBoughtTicketList tickets)
                    Raise(GetBoughtTicketsInfoEventArgs.Create(type, tickets));
            }
        );

    /// <summary>Has the server open a ticket.</summary>
    public void GetLotteryInfo(int cardId) =>
        Service.ScratchACard(
            cardId,
            response =>
            {
                if (response.Data is ScratchCardResult result)
                    Raise(GetLotteryInfoEventArgs.Create(result));
            }
        );

    public void ClaimTicketReward(int cardId) =>
        Service.ClaimReward(
            cardId,
            response =>
            {
                // The reply holds no record of the ticket, so the event takes the id from the
                // call.
                if (response.IsOk)
                    Raise(ClaimScratchTicketRewardSuccessfulEventArgs.Create(cardId));
            }
        );

    /// <summary>Buys silver tickets, which a realtime push then announces.</summary>
    public void PurchaseTicketWithChips(int quantity) =>
        Service.PurchaseScratchCardWithChip(
            quantity,
            response =>
            {
                if (!response.IsOk)
                    OnPurchaseFailed();
            }
        );

    /// <summary>Buys the offer of a type in the store, which sells only gold tickets.</summary>
    public void PurchaseTicket(ScratchTicketType ticketType)
    {
        // A silver type, or a gold offer that is not loaded, ends here without a request or an
        // event.
        if (ticketType == ScratchTicketType.TypeGold && GoldTicketSale is { } offer)
            _purchase.Buy(offer);
    }

    /// <summary>Goes straight to the store for the gold offer, without reporting a checkout.</summary>
    public void BuyTicket()
    {
        if (GoldTicketSale is { } offer)
            _purchase.Pay(offer);
    }

    public string? GetLocalizedPrice() => GoldTicketSale?.FormatPrice();

    public void TrackingResource(int amount, ScratchTicketType ticketType)
    {
        // Gold rewards count as monetization because the ticket costs money, silver ones as game
        // play.
        if (ticketType == ScratchTicketType.TypeGold)
            GameAnalyticsAdapter.TrackResourceSource("chip", amount, "monetization", "scratch-card-gold");
        else if (ticketType == ScratchTicketType.TypeSilver)
            GameAnalyticsAdapter.TrackResourceSource("chip", amount, "game-play", "scratch-card-silver");
    }

    private void TrackingPayment(ScratchCard? offer)
    {
        // Without an offer there is no price or package to report.
        if (offer is null)
            return;
        ClevertapAdapter.TrackProductPurchased(offer.Price, offer.PackageId);
        GameAnalyticsAdapter.TrackBusinessEvent(offer.PackageId, offer.Price, "scratch-card", "feature");
    }

    /// <summary>
    /// Serves both the cash flow and the chip request; the event carries no cause, so listeners
    /// cannot tell them apart.
    /// </summary>
    private void OnPurchaseFailed() => Raise(PurchaseScratchTicketFailedEventArgs.Create());

    private void OnOffer(Response response)
    {
        // The offer does not say its own type, so it comes from the data attached to the request;
        // without it the reply cannot be filed and is dropped.
        if (!response.ForwardData.TryGet(out ScratchTicketType type))
            return;
        // A reply that holds no offer stores null, which also erases an older offer of that type.
        var offer = _offers[type] = response.Data as ScratchCard;
        // Only an offer with a package id can be sold in the store; one without it is still stored
        // and announced.
        if (offer is { PackageId.Length: > 0 })
            _purchase.Offer(offer);
        Raise(GetSaleTicketInfoEventArgs.Create(type, offer));
    }
}
