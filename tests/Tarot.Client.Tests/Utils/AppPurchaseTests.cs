/*
 * Runs purchases against a test store whose sheet is this class: opened sheets are kept in a list,
 * and the test confirms or cancels them by hand. Restart stands for a new run of the app and is
 * also the set-up for each test. Outcomes arrive as success, defer or cancel events, usually after
 * the client has been stepped.
 */
using Com.Ondrel.Payment;
using GameLogic.Payment;
using Tarot.Client.Payment;
using Tarot.Protocol;

namespace Tarot.Client.Tests.Utils;

public sealed class AppPurchaseTests : IDisposable, ITestPurchaseSheet
{
    private readonly ClientHarness _client = new();
    private readonly List<TestPurchaseRequest> _sheets = [];
    /// <summary>
    /// Replaced on each Restart, so after one these lists hold only what the new run raised.
    /// </summary>
    private List<(long Id, string Payload)> _paid = [];
    private List<(int Feature, string Product)> _deferred = [];
    private List<long> _cancelled = [];

    public AppPurchaseTests() => Restart("chips1", "chips2");

    private static AppPurchase Shop => AppPurchase.Instance;

    public void Dispose() => _client.Dispose();

    void ITestPurchaseSheet.Show(TestPurchaseRequest request) => _sheets.Add(request);

    [Fact]
    public void A_confirmed_purchase_is_delivered_once_and_its_receipt_is_not_logged()
    {
        var id = Shop.Buy("chips1");
        _sheets[0].Confirm();
        _sheets[0].Confirm();
        _client.Step(5);

        var paid = Assert.Single(_paid);
        Assert.Equal(id, paid.Id);
        Assert.True(TestReceipt.TryParse(paid.Payload, out var receipt));
        Assert.Equal($"Purchase completed chips1 {receipt.OrderId}", _client.Server.RequestsTo("log")[0]["data"]);
        // Offering the product again defers nothing, which shows that the delivered purchase was
        // also closed in the store.
        Restart("chips1");
        Assert.Empty(_deferred);
    }

    [Fact]
    public void One_purchase_is_live_at_a_time_and_a_refusal_blocks_nothing()
    {
        Assert.Equal(-1, Shop.Buy("unknown"));
        var first = Shop.Buy("chips1");
        Assert.Equal(-1, Shop.Buy("chips2"));

        // Single also proves that the two refused calls, each answered with -1, opened no sheet.
        _sheets.Single().Cancel();
        _client.Step();

        Assert.Equal([first], _cancelled);
        Assert.True(Shop.Buy("chips2") > first);
    }

    [Fact]
    public void The_outcome_of_another_product_leaves_the_live_purchase_alone()
    {
        Shop.Buy("chips1");
        IStoreListener listener = Shop;

        // The listener is called directly with a product nobody is buying: its success becomes a
        // deferral under the shop feature, its failure raises nothing.
        listener.ProcessPurchase(new("chips2", "order", "{}"));
        listener.OnPurchaseFailed("chips2", PurchaseFailureReason.UserCancelled, "");

        Assert.Equal([(FeatureId.Shop, "chips2")], _deferred);
        Assert.Empty(_paid);
        Assert.Empty(_cancelled);
    }

    [Fact]
    public void A_purchase_cut_short_waits_through_restarts_for_its_feature()
    {
        Shop.Buy("chips1");
        _sheets[0].Confirm();
        // There is no step between the confirmation and this restart, so the purchase is left
        // undelivered. It stays silent while only chips2 is registered.
        Restart("chips2");
        Restart("chips2");
        Assert.Empty(_deferred);

        Shop.UpdateIAP(FeatureId.Promotion, "chips1");
        Shop.UpdateIAP(FeatureId.Promotion, "chips3");
        _client.Step();

        Assert.Equal([(FeatureId.Promotion, "chips1")], _deferred);
    }

    private void Restart(params string[] products)
    {
        // Recordings start before UpdateIAP, since registering a product can release a waiting
        // purchase and a later subscriber would miss it.
        _client.Stop();
        _client.Start();
        _paid = _client.Record((PaymentSuccessEventArgs e) => (e.TransactionId, e.Payload));
        _deferred = _client.Record((PaymentDeferEventArgs e) => (e.FeatureId, e.ProductId));
        _cancelled = _client.Record((PaymentCancelEventArgs e) => e.TransactionId);
        ((TestStore)Shop.Store).Sheet = this;
        Shop.UpdateIAP(FeatureId.Shop, products);
        _client.Step();
    }
}
