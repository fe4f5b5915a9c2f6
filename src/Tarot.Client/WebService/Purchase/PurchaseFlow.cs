using Com.Ondrel.Payment;
using Com.Ondrel.Storage;
using GameLogic.Internet;
using GameLogic.Payment;
using GameLogic.Service;

namespace Com.Ondrel.WebService;

/// <summary>
/// One feature's purchases for money: asks the store, posts the receipt, and tells the outcome.
/// A receipt that the server has not judged is kept, and posted again at the next occasion.
/// </summary>
public sealed class PurchaseFlow<T>(int featureId)
    where T : class, IProduct
{
    private readonly Dictionary<int, T> _products = [];
    private readonly HashSet<string> _posting = [];
    private (long TransactionId, Receipt Order)? _pending;
    private string? _awaitedPayload;
    private EventController? _bus;
    private bool _isStarted;

    /// <summary>Posts (item id, receipt). The request must be <c>SetReportFailure()</c>, so that the callback always runs.</summary>
    public required Action<int, Receipt, Action<Response>> Post { get; init; }

    /// <summary>The store is about to be asked.</summary>
    public Action<T>? OnCheckout { get; init; }

    /// <summary>The store took the payment.</summary>
    public Action<T>? OnPaid { get; init; }

    /// <summary>The server credited the receipt. The product is unknown when it was paid in an earlier session and is no longer on sale.</summary>
    public required Action<T?, Receipt> OnSuccess { get; init; }

    /// <summary>The store could not start or cancelled the purchase, or the server did not credit it.</summary>
    public required Action OnFailure { get; init; }

    private static int AccountId => StorageManager.LoadInt(StorageKey.AccountId, 0);

    /// <summary>Begins a session, by posting what its account paid for earlier.</summary>
    public void Start(EventController bus)
    {
        // Listening outlasts the session: a payment may end after a disconnect.
        if (_bus is null)
        {
            _bus = bus;
            bus.Subscribe<PaymentSuccessEventArgs>(OnPaymentSuccess);
            bus.Subscribe<PaymentDeferEventArgs>(OnPaymentDefer);
            bus.Subscribe<PaymentCancelEventArgs>(OnPaymentCancel);
            bus.Subscribe<ConnectEventArgs>(_ => PostReceipts());
        }
        _isStarted = true;
        // The store reports a payment only for a product that it knows, and this one may no longer be on sale.
        AppPurchase.Instance.UpdateIAP(featureId, ReceiptStore.LoadOrder(featureId)?.ProductId);
        PostReceipts();
    }

    public void Stop()
    {
        _isStarted = false;
        _products.Clear();
    }

    /// <summary>Registers products with the store and remembers them for the session.</summary>
    public void Offer(params IReadOnlyList<T> products)
    {
        foreach (var product in products)
            _products[product.Id] = product;
        AppPurchase.Instance.UpdateIAP(featureId, [.. products.Select(product => product.PackageId)]);
        PostReceipts();
    }

    /// <summary>Starts a purchase, unless one is running, whose outcome is then the next to be told.</summary>
    public void Buy(T product, int recipientId = 0)
    {
        if (_pending is null)
            OnCheckout?.Invoke(product);
        Pay(product, recipientId);
    }

    /// <summary>As <see cref="Buy"/>, without reporting a checkout.</summary>
    public void Pay(T product, int recipientId = 0)
    {
        if (_pending is not null)
            return;

        _products[product.Id] = product;
        var transactionId = AppPurchase.Instance.Buy(product.PackageId, product.FormatPrice());
        if (transactionId < 0)
        {
            OnFailure();
            return;
        }
        var order = new Receipt(AccountId, featureId, product.PackageId, product.Id, recipientId, Payload: "");
        _pending = (transactionId, order);
        ReceiptStore.SaveOrder(order);
    }

    private void OnPaymentSuccess(PaymentSuccessEventArgs e)
    {
        if (_pending is { } pending && pending.TransactionId == e.TransactionId)
            CompletePending(pending.Order, e.Payload);
    }

    private void OnPaymentDefer(PaymentDeferEventArgs e)
    {
        if (e.FeatureId != featureId)
            return;

        if (_pending is { } pending && pending.Order.ProductId == e.ProductId)
            CompletePending(pending.Order, e.Payload);
        else if (ReceiptStore.LoadOrder(featureId) is { } order && order.ProductId == e.ProductId)
            CompleteOrder(order, e.Payload);
        else
            Keep(new Receipt(AccountId, featureId, e.ProductId, ItemId: null, RecipientId: 0, e.Payload));
    }

    private void OnPaymentCancel(PaymentCancelEventArgs e)
    {
        if (_pending?.TransactionId != e.TransactionId)
            return;
        _pending = null;
        ReceiptStore.RemoveOrder(featureId);
        OnFailure();
    }

    private void CompletePending(Receipt order, string payload)
    {
        (_pending, _awaitedPayload) = (null, payload);
        CompleteOrder(order, payload);
    }

    private void CompleteOrder(Receipt order, string payload)
    {
        Keep(order with { Payload = payload });
        ReceiptStore.RemoveOrder(featureId);
    }

    private void Keep(Receipt receipt)
    {
        ReceiptStore.Add(receipt);
        if (FindProduct(receipt) is { } product)
            OnPaid?.Invoke(product);
        PostReceipts();
    }

    private T? FindProduct(Receipt receipt) =>
        receipt.ItemId is { } itemId
            ? _products.GetValueOrDefault(itemId)
            : _products.Values.LastOrDefault(product => product.PackageId == receipt.ProductId);

    private void PostReceipts()
    {
        if (!_isStarted)
            return;

        foreach (
            var receipt in ReceiptStore.Load().Where(kept => kept.FeatureId == featureId && kept.AccountId == AccountId)
        )
            if ((receipt.ItemId ?? FindProduct(receipt)?.Id) is { } itemId && _posting.Add(receipt.Payload))
                Post(itemId, receipt, response => OnVerdict(receipt with { ItemId = itemId }, response));
    }

    private void OnVerdict(Receipt receipt, Response response)
    {
        _posting.Remove(receipt.Payload);
        if (IsJudged(response.Code))
            ReceiptStore.Remove(receipt);
        var isAwaited = receipt.Payload == _awaitedPayload;
        if (isAwaited)
            _awaitedPayload = null;

        if (response.IsOk)
        {
            OnSuccess(FindProduct(receipt), receipt);
            return;
        }

        // A kept receipt posted in the background fails aloud only while no purchase is under way, so that it cannot
        // end the overlay of the one the player waits for. A delay is told once, and a refusal always.
        if (isAwaited || _pending is null && _awaitedPayload is null)
            OnFailure();
        if (IsJudged(response.Code))
            _bus?.FireNow(this, ReceiptRefusedEventArgs.Create());
        else if (isAwaited)
            _bus?.FireNow(this, ReceiptDelayedEventArgs.Create());
    }

    private static bool IsJudged(ResponseCode code) =>
        code
            is not (
                ResponseCode.None
                or ResponseCode.Forbidden
                or ResponseCode.SessionExpired
                or ResponseCode.ServiceError
                or ResponseCode.ServiceUnavailable
                or ResponseCode.SystemMaintenance
            );
}
