namespace GameLogic.Payment;

/// <summary>A store purchase is about to start.</summary>
public sealed class PaymentStartEventArgs : SignalEventArgs<PaymentStartEventArgs>;

/// <summary>The store completed the running purchase, with this receipt.</summary>
public sealed class PaymentSuccessEventArgs : GameEventArgs<PaymentSuccessEventArgs>
{
    public long TransactionId { get; private set; }
    public string Payload { get; private set; } = "";

    public static PaymentSuccessEventArgs Create(long transactionId, string payload) =>
        Pooled((transactionId, payload), (e, v) => (e.TransactionId, e.Payload) = v);
}

/// <summary>The running purchase failed or was cancelled.</summary>
public sealed class PaymentCancelEventArgs : GameEventArgs<PaymentCancelEventArgs>
{
    public long TransactionId { get; private set; }

    public static PaymentCancelEventArgs Create(long transactionId) =>
        Pooled(transactionId, (e, v) => e.TransactionId = v);
}

/// <summary>The store completed a purchase outside a running transaction.</summary>
public sealed class PaymentDeferEventArgs : GameEventArgs<PaymentDeferEventArgs>
{
    public int FeatureId { get; private set; }
    public string Payload { get; private set; } = "";
    public string ProductId { get; private set; } = "";

    public static PaymentDeferEventArgs Create(int featureId, string payload, string productId) =>
        Pooled((featureId, payload, productId), (e, v) => (e.FeatureId, e.Payload, e.ProductId) = v);
}

/// <summary>The store finished restoring purchases.</summary>
public sealed class RestoreTransactionEventArgs : GameEventArgs<RestoreTransactionEventArgs>
{
    public bool Success { get; private set; }

    public static RestoreTransactionEventArgs Create(bool success) => Pooled(success, (e, v) => e.Success = v);
}

/// <summary>The store is ready.</summary>
public sealed class PaymentStoreInitializeSuccessEventArgs : SignalEventArgs<PaymentStoreInitializeSuccessEventArgs>;

/// <summary>The server will not credit a payment.</summary>
public sealed class ReceiptRefusedEventArgs : SignalEventArgs<ReceiptRefusedEventArgs>;

/// <summary>The server could not judge the payment just made; its receipt is kept and posted again later.</summary>
public sealed class ReceiptDelayedEventArgs : SignalEventArgs<ReceiptDelayedEventArgs>;
