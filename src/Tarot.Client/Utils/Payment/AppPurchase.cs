/*
 * Sells products through an IAppStore and turns the store's answers into events. Features register
 * product ids, and each new id opens the store again; purchases are refused until OnInitialized
 * arrives. Buy records the one live purchase, which ProcessPurchase or OnPurchaseFailed later ends
 * under the same transaction id. A purchase that matches no live one goes by its product id to the
 * feature that registered it. In both cases the event is fired before the store is told to finish.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Utils;
using GameLogic.Payment;
using Tarot.Client;
using Tarot.Client.Payment;

namespace Com.Ondrel.Payment;

/// <summary>
/// Buys from the store for the features, one purchase at a time, and tells the outcome on the bus. The store keeps a
/// purchase until a feature has been given it.
/// </summary>
public sealed class AppPurchase : Component, IStoreListener
{
    private const long Refused = -1;

    private static readonly PerStage<AppPurchase> Single = new();

    /// <summary>
    /// Keyed by product id. The first feature to register a product keeps it, because AddProduct
    /// uses TryAdd.
    /// </summary>
    private readonly Dictionary<string, int> _featureOfProduct = [];
    /// <summary>
    /// Set from Buy until the store answers for that same product; while it is set, Buy refuses.
    /// </summary>
    private (long TransactionId, string ProductId)? _live;
    private long _lastTransactionId;
    private bool _isInitialized;

    public static AppPurchase Instance => Single.Required;

    [Inject]
    public EventController EventController { get; set; } = null!;

    /// <summary>The test store, unless another is given before the first product is registered.</summary>
    public IAppStore Store
    {
        get => field ??= Node.GetOrAdd<TestStore>();
        set;
    }

    public void UpdateIAP(int featureId, string[] packageIds)
    {
        // Count visits every id, where Any would stop at the first new one and leave the rest
        // unregistered. The store is then opened once for the whole batch.
        if (packageIds.Count(id => AddProduct(featureId, id)) > 0)
            InitializeIAP();
    }

    public bool UpdateIAP(int featureId, string? packageId)
    {
        var isNew = AddProduct(featureId, packageId);
        if (isNew)
            InitializeIAP();
        return isNew;
    }

    /// <summary>
    /// True only for a new product of a feature within the range, so an empty or repeated id does
    /// not open the store again.
    /// </summary>
    public bool AddProduct(int featureId, string? packageId) =>
        !string.IsNullOrEmpty(packageId)
        && featureId is >= FeatureId.Shop and <= FeatureId.ScratchCard
        && _featureOfProduct.TryAdd(packageId, featureId);

    public bool IsPurchasable(string? packageId) =>
        _isInitialized && packageId is not null && Store.IsAvailable(packageId);

    /// <summary>The store names no prices, so the catalogue's own are shown.</summary>
    public string GetLocalizedPrice(string packageId) => "";

    /// <summary>Starts a purchase and gives its transaction id; -1 when it cannot start or another is under way.</summary>
    public long Buy(string? packageId, string? priceText = null)
    {
        // This refusal comes before the start event, so a second Buy leaves the running purchase
        // undisturbed and fires nothing.
        if (_live is not null)
            return Refused;

        Fire(PaymentStartEventArgs.Create());
        if (string.IsNullOrEmpty(packageId))
            return Refuse("packageId is null");
        if (!_isInitialized)
            return Refuse("Can't resolve _storeController");
        if (!Store.HasProducts)
            return Refuse("_storeController contain no product");
        if (!Store.IsAvailable(packageId))
            return Refuse("App Purchase Product Not Found");

        // Ids keep rising even within one second: if the clock gives 1000 twice, the first
        // purchase gets 1000 and the next gets Max(1000, 1001) = 1001. A clock set back cannot
        // repeat an id either, as long as this instance lives.
        _lastTransactionId = Math.Max(DateTimeUtils.GetEpochNow(), _lastTransactionId + 1);
        // Recorded before the store is asked, since EndLive matches the store's answer against it.
        _live = (_lastTransactionId, packageId);
        Store.Purchase(packageId, priceText);
        return _lastTransactionId;
    }

    public void RestoreTransactions()
    {
        if (!_isInitialized)
            return;
        // The store reports unfinished purchases first, and they arrive through
        // OnPurchaseDeferred; the callback then closes the restore with its outcome.
        Store.Restore(error =>
        {
            Log($"OnRestoreTransaction success:{error is null}/error: {error}");
            Fire(RestoreTransactionEventArgs.Create(error is null));
        });
    }

    void IStoreListener.OnInitialized()
    {
        _isInitialized = true;
        Fire(PaymentStoreInitializeSuccessEventArgs.Create());
    }

    void IStoreListener.OnInitializeFailed(string reason, string message) =>
        Log($"InitializeFailed {reason} {message}".TrimEnd());

    void IStoreListener.ProcessPurchase(StorePurchase purchase)
    {
        // With "a" live, a purchase of "b" gets null here: it is handled as deferred, and "a"
        // stays live.
        if (EndLive(purchase.ProductId) is not { } transactionId)
        {
            ProcessDeferredPurchase(purchase);
            return;
        }

        // Finish must stay last: if an exception leaves this method earlier, the store still holds
        // the purchase and can offer it again.
        Fire(PaymentSuccessEventArgs.Create(transactionId, PaymentHelper.RetrievePayload(purchase)));
        Log($"Purchase completed {purchase.ProductId} {purchase.TransactionId}");
        Store.Finish(purchase);
    }

    void IStoreListener.OnPurchaseDeferred(StorePurchase purchase) => ProcessDeferredPurchase(purchase);

    /// <summary>Hands a subscription that carries a receipt to the feature that sells it.</summary>
    public void CheckSubsription(StorePurchase purchase)
    {
        if (purchase.Receipt.Length > 0)
            ProcessDeferredPurchase(purchase);
    }

    void IStoreListener.OnPurchaseFailed(string productId, PurchaseFailureReason reason, string message)
    {
        // A cancellation by the player is not logged, but it still ends the live purchase below.
        if (reason != PurchaseFailureReason.UserCancelled)
            Log(
                "Purchase failed "
                    + StringUtils.Compress(
                        $"Purchase of '{productId}' failed (Reason-{reason}; StoreError-): '{message}'"
                    )
            );
        // A failure for a product that is not live fires no event.
        if (EndLive(productId) is { } transactionId)
            Fire(PaymentCancelEventArgs.Create(transactionId));
    }

    protected override void OnAttach()
    {
        // The first instance attached stays the shared one; a later one only logs an error and
        // does not replace it.
        if (Single.Value is null)
            Single.Value = this;
        else
            EngineLog.Error("Multiple instance is not allow for this component");
    }

    /// <summary>
    /// Passes the whole map and not just the new products, because TestStore replaces its product
    /// list on each call.
    /// </summary>
    private void InitializeIAP() =>
        Store.Initialize(
            _featureOfProduct.ToDictionary(product => product.Key, product => TypeSoldBy(product.Value)),
            this
        );

    // A purchase that no feature sells yet is left with the store, which offers it again when a product is added.
    private void ProcessDeferredPurchase(StorePurchase purchase)
    {
        Log($"Purchase deferred {purchase.ProductId} {purchase.TransactionId}");
        if (!_featureOfProduct.TryGetValue(purchase.ProductId, out var featureId))
            return;
        // There is no transaction id from this run to report, so the event names the feature and
        // the product instead.
        Fire(PaymentDeferEventArgs.Create(featureId, PaymentHelper.RetrievePayload(purchase), purchase.ProductId));
        Store.Finish(purchase);
    }

    /// <summary>
    /// Clears the live purchase and gives its id, or gives null and changes nothing when the
    /// product differs. A second answer for the same purchase therefore finds nothing to end.
    /// </summary>
    private long? EndLive(string productId)
    {
        if (_live is not { } live || live.ProductId != productId)
            return null;
        _live = null;
        return live.TransactionId;
    }

    private void Fire(GameEventArgs e) => EventController.FireNow(this, e);

    private static ProductType TypeSoldBy(int featureId) =>
        featureId == FeatureId.Subscription ? ProductType.Subscription : ProductType.Consumable;

    private static void Log(string message) => ServiceLogger.Instance.Log(message);

    private static long Refuse(string reason)
    {
        EngineLog.Error(reason);
        return Refused;
    }
}
