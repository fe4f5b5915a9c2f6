/*
 * Connects offers to the shared purchase flow and turns promo code replies into events.
 * PurchaseItem hands a live offer to _purchases, which calls back into the handlers set in
 * CreatePurchaseFlow to track the checkout, post the receipt and report the outcome. A completed
 * purchase is tracked and announced before its offer is removed. Promo codes bypass that flow and
 * go straight to the service.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Payment;
using GameLogic.Payment;
using GameLogic.Promotion;

namespace Com.Ondrel.WebService.Promotion;

// Buying offers and redeeming promo codes.
public sealed partial class PromotionManager
{
    private readonly PurchaseFlow<PromotionPackage> _purchases;

    /// <summary>
    /// An unknown id counts as expired, so the store is asked only about offers that are held.
    /// </summary>
    public bool IsPurchasable(int itemId) =>
        !IsExpire(itemId) && AppPurchase.Instance.IsPurchasable(GetPackageId(itemId));

    public string? GetLocalizedPrice(int itemId) => GetItem(itemId)?.FormatPrice();

    public void PurchaseItem(int itemId)
    {
        if (!IsExpire(itemId) && GetItem(itemId) is { } offer)
            _purchases.Buy(offer);
    }

    /// <summary>Buys the package that a level of the progressive promotion asks for.</summary>
    public void PurchaseProgress(int itemId) => PurchaseItem(itemId);

    public void RedeemPromoCode(string code) =>
        Service.RedeemPromoCode(
            code,
            response =>
            {
                // Codes without a status raise nothing, except None, which the retry controller
                // delivers when a request that reports failure has spent its retries.
                if (RedeemStatusFor(response.Code) is { } status)
                    Raise(RedeemCodeEventArgs.Create(status));
                else if (response.Code == ResponseCode.None)
                    Raise(RedeemCodeUnansweredEventArgs.Create());
            }
        );

    private static int? RedeemStatusFor(ResponseCode code) =>
        code switch
        {
            ResponseCode.Ok => PromotionRedeemStatus.Complete,
            ResponseCode.BadRequest => PromotionRedeemStatus.Expire,
            ResponseCode.NothingFound => PromotionRedeemStatus.Invalid,
            _ => null,
        };

    /// <summary>
    /// Runs in the constructor, before injection, which works because the handlers read Service and
    /// the adapters only when they are called.
    /// </summary>
    private PurchaseFlow<PromotionPackage> CreatePurchaseFlow() =>
        new(FeatureId.Promotion)
        {
            OnCheckout = TrackCheckout,
            OnPaid = offer =>
                ClevertapAdapter.TrackProductProceededToPayment(
                    offer.Price,
                    offer.StoreId,
                    offer.Total,
                    true,
                    offer.Rate
                ),
            Post = (itemId, receipt, callback) =>
                Service.PurchaseItem(itemId, GlobalManager.PublishStore, receipt.Payload, callback),
            OnSuccess = OnPurchaseComplete,
            OnFailure = () => Raise(PurchaseFailureEventArgs.Create()),
        };

    private void OnPurchaseComplete(PromotionPackage? offer, Receipt receipt)
    {
        // An item id on the receipt outranks the offer passed in and is looked up among all offers
        // received, so one that has left the lists is still tracked. If that lookup finds nothing,
        // no payment is tracked.
        if ((receipt.ItemId is { } paid ? _analyticsList.GetValueOrDefault(paid) : offer) is { } tracked)
            TrackingPayment(tracked);
        Raise(PurchaseSuccessEventArgs.Create());
        if (receipt.ItemId is { } itemId)
            RemovePromotion(itemId);
    }

    private void TrackCheckout(PromotionPackage offer)
    {
        AnalyticsHelper.Instance.TrackPromotionCheckoutStart(offer.StoreId, offer.Price);
        ClevertapAdapter.TrackProductInitiatedCheckout(offer.Price, offer.StoreId, offer.Total, true, offer.Rate);
    }

    private void TrackingPayment(PromotionPackage offer)
    {
        ClevertapAdapter.TrackProductPurchased(offer.Price, offer.StoreId, offer.Total, true, offer.Rate);
        // SoldPackage is worked out from the time left at this moment: 50 expected packages with
        // 25 of 100 seconds left give 12.5, rounded up to 13.
        if (offer.Limited)
            AnalyticsHelper.Instance.TrackLimitedPromotion(offer.StoreId, offer.SoldPackage, offer.WatchingPlayer);
        AnalyticsHelper.Instance.TrackPromotionCheckoutComplete(offer.StoreId, offer.Price);
        GameAnalyticsAdapter.TrackChipPurchase(offer, offer.Total, "promotion");
    }
}
