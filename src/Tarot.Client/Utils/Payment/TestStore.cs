/*
 * Plays the part of a store by showing a sheet and keeping confirmed purchases in storage until
 * Finish removes them. Answers to the listener are queued and delivered in OnFrame, so no listener
 * method runs inside a call to the store. Initialize must come first, as it supplies both the
 * products and the listener.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Payment;
using Com.Ondrel.Storage;
using Tarot.Protocol;

namespace Tarot.Client.Payment;

/// <summary>Stands in for an app store: it asks the player, charges nothing and issues a test receipt.</summary>
public sealed class TestStore : Component, IAppStore
{
    private const string UnfinishedKey = "TestStore.Unfinished";

    private readonly Queue<Action<IStoreListener>> _reports = [];
    private Dictionary<string, ProductType> _products = [];
    private IStoreListener? _listener;

    /// <summary>Without a sheet, every purchase fails.</summary>
    public ITestPurchaseSheet? Sheet { get; set; }

    public void Initialize(IReadOnlyDictionary<string, ProductType> products, IStoreListener listener)
    {
        (_products, _listener) = (products.ToDictionary(), listener);
        // Queued ahead of OnInitialized, so the listener hears of old purchases before it counts
        // as initialized.
        _reports.Enqueue(ReportUnfinished);
        _reports.Enqueue(to => to.OnInitialized());
    }

    public bool HasProducts => _products.Count > 0;

    public bool IsAvailable(string productId) => _products.ContainsKey(productId);

    /// <summary>
    /// The product must be one given to Initialize, or the lookup below throws; AppPurchase checks
    /// IsAvailable first.
    /// </summary>
    public void Purchase(string productId, string? priceText)
    {
        if (Sheet is null)
            Fail(productId, PurchaseFailureReason.PurchasingUnavailable, "The test store has no sheet to show.");
        else
            Sheet.Show(new(productId, _products[productId], priceText, confirmed => OnAnswer(productId, confirmed)));
    }

    /// <summary>
    /// Records compare by value, so a purchase matches its copy read back from storage.
    /// </summary>
    public void Finish(StorePurchase purchase) => SaveUnfinished([.. LoadUnfinished().Except([purchase])]);

    public void Restore(Action<string?> onComplete)
    {
        _reports.Enqueue(ReportUnfinished);
        _reports.Enqueue(_ => onComplete(null));
    }

    protected override void OnFrame()
    {
        // Without a listener the reports stay queued. One that is added while this loop runs is
        // delivered in the same frame.
        while (_listener is not null && _reports.TryDequeue(out var report))
            report(_listener);
    }

    private void OnAnswer(string productId, bool confirmed)
    {
        if (!confirmed)
        {
            Fail(productId, PurchaseFailureReason.UserCancelled, "");
            return;
        }

        var receipt = TestReceipt.Issue(productId, Time.Clock.GetUtcNow());
        var envelope = JsonHelper.ToJson(new { Store = "Test", Payload = receipt.ToPayload() });
        var purchase = new StorePurchase(productId, receipt.OrderId, envelope);
        // Saved before it is reported, so a purchase whose report is never delivered comes up
        // again at the next Initialize.
        SaveUnfinished([.. LoadUnfinished(), purchase]);
        _reports.Enqueue(to => to.ProcessPurchase(purchase));
    }

    private void Fail(string productId, PurchaseFailureReason reason, string message) =>
        _reports.Enqueue(to => to.OnPurchaseFailed(productId, reason, message));

    /// <summary>
    /// The array is loaded once, so the listener may call Finish during the loop without disturbing
    /// it.
    /// </summary>
    private static void ReportUnfinished(IStoreListener listener) =>
        Array.ForEach(LoadUnfinished(), listener.OnPurchaseDeferred);

    private static StorePurchase[] LoadUnfinished() =>
        JsonHelper.ArrayOrEmpty<StorePurchase>(StorageManager.Load(UnfinishedKey));

    private static void SaveUnfinished(StorePurchase[] purchases) =>
        StorageManager.Save(UnfinishedKey, JsonHelper.ArrayToJson(purchases));
}
