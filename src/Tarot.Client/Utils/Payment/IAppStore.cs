namespace Com.Ondrel.Payment;

public enum ProductType
{
    Consumable,
    Subscription,
}

public enum PurchaseFailureReason
{
    UserCancelled,
    PurchasingUnavailable,
}

/// <summary>A paid product. The store offers it again at every start until it is told to finish it.</summary>
public sealed record StorePurchase(string ProductId, string TransactionId, string Receipt);

/// <summary>A store that sells products. It never calls its listener from inside one of these calls.</summary>
public interface IAppStore
{
    /// <summary>Opens the store for these products, then reports the purchases that were never finished.</summary>
    void Initialize(IReadOnlyDictionary<string, ProductType> products, IStoreListener listener);

    /// <summary>Whether the store holds a product list at all.</summary>
    bool HasProducts { get; }

    bool IsAvailable(string productId);

    void Purchase(string productId, string? priceText);

    void Finish(StorePurchase purchase);

    /// <summary>Reports the unfinished purchases again, then tells the error, or null when there was none.</summary>
    void Restore(Action<string?> onComplete);
}

public interface IStoreListener
{
    void OnInitialized();

    void OnInitializeFailed(string reason, string message);

    void ProcessPurchase(StorePurchase purchase);

    /// <summary>A purchase from an earlier run, or one that was never finished.</summary>
    void OnPurchaseDeferred(StorePurchase purchase);

    void OnPurchaseFailed(string productId, PurchaseFailureReason reason, string message);
}
