/*
 * Keeps the loaded chip packages and sells them through one purchase flow. A purchase finds its
 * package by id and hands it over with the current recipient account; the flow then calls back to
 * report analytics, post the receipt and announce the result. The recipient must be set before
 * buying, and it stays set until a gift succeeds, ClearOfferAccount is called or the module is
 * disposed.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Payment;
using Com.Ondrel.Utils;
using GameLogic.Payment;
using GameLogic.Plugin.Clevertap;
using GameLogic.Plugin.GameAnalytics;
using GameLogic.Service;
using GameLogic.Shop;

namespace Com.Ondrel.WebService.Shop;

/// <summary>Sells chip packages, to the player or as a gift for another one.</summary>
public sealed class ShopManager : ListModule
{
    private const int NoAccount = -1;
    private readonly PurchaseFlow<ShopItemData> _purchases;
    private List<ShopItemData> _packages = [];
    private int _offerAccountId = NoAccount;

    /// <summary>
    /// A failure only raises its event and keeps the recipient, so a retry of a gift still goes to
    /// the same account.
    /// </summary>
    public ShopManager() =>
        _purchases = new(FeatureId.Shop)
        {
            OnCheckout = TrackCheckout,
            OnPaid = item => ClevertapAdapter.TrackProductProceededToPayment(item.Price, item.PackageId, item.Chip),
            Post = PostReceipt,
            OnSuccess = OnPurchaseComplete,
            OnFailure = () => Raise(PurchaseFailureEventArgs.Create()),
        };

    [Inject]
    public IShopService Service { get; set; } = null!;

    [Inject]
    public ClevertapAdapter ClevertapAdapter { get; set; } = null!;

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    /// <summary>
    /// Returns a copy, so callers can sort or filter their list without changing the cached one.
    /// </summary>
    public List<ShopItemData> Packages => [.. _packages];

    public void LoadItems() => Service.LoadItems(Tracked(OnLoadItems));

    /// <summary>
    /// Gives null for an unknown id or before the packages are loaded; the lookups below turn that
    /// into 0, an empty id or null.
    /// </summary>
    public ShopItemData? GetItem(int itemId) => _packages.Find(item => item.Id == itemId);

    public float GetPackagePrice(int itemId) => GetItem(itemId)?.Price ?? 0;

    public string GetPackageId(int itemId) => GetItem(itemId)?.PackageId ?? "";

    public string? GetLocalizedPrice(int itemId) => GetItem(itemId)?.FormatPrice();

    public bool IsPurchasable(int itemId) => AppPurchase.Instance.IsPurchasable(GetPackageId(itemId));

    public void PurchaseItem(int itemId)
    {
        if (GetItem(itemId) is { } item)
            _purchases.Buy(item, _offerAccountId);
    }

    /// <summary>Goes straight to the store, without reporting a checkout.</summary>
    public void Buy(int itemId)
    {
        if (GetItem(itemId) is { } item)
            _purchases.Pay(item, _offerAccountId);
    }

    public void PurchaseOfferItem(int itemId, int accountId)
    {
        // The recipient comes first, because PurchaseItem passes on whatever account is set at
        // that moment.
        SetOfferAccount(accountId);
        PurchaseItem(itemId);
    }

    /// <summary>Makes the next purchase a gift for that account.</summary>
    public void SetOfferAccount(int accountId) => _offerAccountId = accountId;

    public void ClearOfferAccount() => _offerAccountId = NoAccount;

    protected override void OnInitialize()
    {
        LoadItems();
        _purchases.Start(EventController);
    }

    protected override void OnDispose()
    {
        _packages = [];
        _purchases.Stop();
        ClearOfferAccount();
    }

    private void OnLoadItems(Response response)
    {
        // A reply without a package list empties the cache instead of keeping the former packages.
        _packages = (response.Data as ShopItemList)?.Items ?? [];
        _purchases.Offer(_packages);
    }

    private void PostReceipt(int itemId, Receipt receipt, Action<Response> callback)
    {
        // The receipt carries its own recipient, so changing or clearing _offerAccountId after the
        // payment does not redirect the chips.
        if (receipt.IsGift)
            Service.PurchaseOfferItem(
                itemId,
                GlobalManager.PublishStore,
                receipt.Payload,
                receipt.RecipientId,
                callback
            );
        else
            Service.PurchaseItem(itemId, GlobalManager.PublishStore, receipt.Payload, callback);
    }

    private void OnPurchaseComplete(ShopItemData? item, Receipt receipt)
    {
        Raise(PurchaseSuccessEventArgs.Create());
        // The success event is raised even when the item is unknown; only the analytics need its
        // price and package.
        if (item is not null)
            TrackPurchase(item, receipt.IsGift);
        // A gift uses up its recipient, so the next purchase is for the player again.
        if (receipt.IsGift)
            ClearOfferAccount();
    }

    private void TrackCheckout(ShopItemData item)
    {
        AnalyticsHelper.Instance.TrackShopSelectItem(item.PackageId, item.Price);
        ClevertapAdapter.TrackProductInitiatedCheckout(item.Price, item.PackageId, item.Chip);
    }

    private void TrackPurchase(ShopItemData item, bool isGift)
    {
        // A gift is reported as a chat offer in addition to the ordinary sale below, not instead
        // of it.
        if (isGift)
            AnalyticsHelper.Instance.TrackChatOfferComplete(item.PackageId);
        ClevertapAdapter.TrackProductPurchased(item.Price, item.PackageId, item.Chip);
        AnalyticsHelper.Instance.TrackShopComplete(item.PackageId, item.Price);
        GameAnalyticsAdapter.TrackChipPurchase(item, item.Chip, "shop");
    }
}
