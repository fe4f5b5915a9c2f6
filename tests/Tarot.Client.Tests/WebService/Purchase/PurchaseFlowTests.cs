/*
 * Follows a purchase from the shop through the store's sheet to the server's verdict, and the
 * receipts that are kept when no verdict comes. The base class queues each sheet the test store
 * shows; a test confirms or cancels it, and the reply on the buy path settles the outcome.
 * Outcomes are gathered in the order they are raised, so both order and number can be compared.
 * Restart keeps the stored data and so plays the part of a relaunch with a payment still open.
 */
using Com.Ondrel.Storage;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.PiggyBank;
using Com.Ondrel.WebService.Shop;
using GameLogic.Internet;
using GameLogic.Payment;
using GameLogic.Shop;

namespace Tarot.Client.Tests.WebService.Purchase;

public sealed class PurchaseFlowTests : ModuleTests
{
    private const string Buy = "shop/item/2/buy";
    private readonly List<string> _outcomes = [];

    /// <summary>
    /// Subscribes before the shop is initialized, because a kept receipt can be posted and judged
    /// during that step. Call it once per run, since each call adds another pair of listeners.
    /// </summary>
    private ShopManager OpenShop()
    {
        Server.Api("shop/item", new[] { new { id = 1, packageId = "chips.1" }, new { id = 2, packageId = "chips.2" } });
        Client.Events.Subscribe<PurchaseSuccessEventArgs>(_ => _outcomes.Add("success"));
        Client.Events.Subscribe<PurchaseFailureEventArgs>(_ => _outcomes.Add("failure"));
        return Initialized<ShopManager>();
    }

    private void Pay()
    {
        Sheets.Dequeue().Confirm();
        Settle();
    }

    /// <summary>
    /// Codes 200 and 400 are verdicts, so the receipt is dropped. A 500 leaves the payment
    /// unjudged: the purchase is reported as failed, but its receipt is kept for another try.
    /// </summary>
    [Theory]
    [InlineData(true, 200, "start paid success", 0)]
    [InlineData(true, 400, "start paid failure", 0)]
    [InlineData(true, 500, "start paid failure", 1)]
    [InlineData(false, 200, "start cancelled failure", 0)]
    public void A_test_purchase_raises_each_store_event_and_one_outcome_and_keeps_only_an_unjudged_receipt(
        bool confirmed,
        int code,
        string events,
        int kept
    )
    {
        Server.Api(Buy, code: code);
        Client.Events.Subscribe<PaymentStartEventArgs>(_ => _outcomes.Add("start"));
        Client.Events.Subscribe<PaymentSuccessEventArgs>(_ => _outcomes.Add("paid"));
        Client.Events.Subscribe<PaymentCancelEventArgs>(_ => _outcomes.Add("cancelled"));
        OpenShop().PurchaseItem(2);

        var sheet = Sheets.Dequeue();
        if (confirmed)
            sheet.Confirm();
        else
            sheet.Cancel();
        Settle();
        // A sheet that has answered cannot pay a second time.
        sheet.Confirm();
        Settle();

        Assert.Equal(events, string.Join(' ', _outcomes));
        Assert.Equal(kept, ReceiptStore.Load().Count);
        // A confirmed purchase is posted once, without a recipient as it is no gift; a cancelled
        // one is not posted.
        Assert.Equal(confirmed ? [null] : [], Server.RequestsTo(Buy).Select(request => request["toAccountId"]));
    }

    [Fact]
    public void A_second_purchase_does_not_disturb_the_first_and_a_cancelled_one_posts_nothing()
    {
        var shop = OpenShop();
        shop.PurchaseItem(2);
        // Ignored while the first sheet is open: it shows no sheet and raises no outcome of its
        // own.
        shop.PurchaseItem(1);

        Assert.Single(Sheets).Cancel();
        Settle();

        Assert.Equal(["failure"], _outcomes);
        Assert.DoesNotContain(Server.Requests, request => request.Path.EndsWith("/buy"));
    }

    [Fact]
    public void A_kept_receipt_that_fails_again_in_the_background_does_not_fail_the_purchase_under_way()
    {
        Server.Api(Buy, code: 500);
        var shop = OpenShop();
        shop.PurchaseItem(2);
        Pay();
        shop.PurchaseItem(1);

        // Reconnecting posts the kept receipt of item 2 again, and it fails again. That must add
        // no second failure, and the sheet for item 1 must stay open.
        Client.Fire(ConnectEventArgs.Create());
        Settle();

        Assert.Equal(2, Server.RequestsTo(Buy).Length);
        Assert.Equal(["failure"], _outcomes);
        Assert.Single(Sheets);
    }

    [Fact]
    public void A_purchase_that_the_store_cannot_start_fails_at_once()
    {
        Server.Api("piggybank", new { id = 1, packageId = "piggy" });
        var shop = OpenShop();
        // Leaves the piggy bank's sheet open, so the store is busy when the shop asks for its own.
        // No frames run afterwards: the failure must be raised inside the call.
        Initialized<PiggyBankManager>().Buy();

        shop.PurchaseItem(2);

        Assert.Equal(["failure"], _outcomes);
    }

    [Fact]
    public void A_gift_paid_during_an_outage_is_posted_after_a_restart_by_its_buyer_only()
    {
        StorageManager.Save(StorageKey.AccountId, 7);
        OpenShop().PurchaseOfferItem(2, accountId: 99);
        // No reply is set for the buy path yet, so this post fails and the receipt is kept under
        // account 7.
        Pay();
        var payload = Server.RequestsTo(Buy)[0]["payload"];
        Server.Requests.Clear();
        Server.Api(Buy);

        Restart();
        StorageManager.Save(StorageKey.AccountId, 8);
        // Account 8 is signed in, so the receipt of account 7 must stay unposted, and must survive
        // for its buyer to post below.
        OpenShop().Dispose();
        Assert.Empty(Server.RequestsTo(Buy));
        StorageManager.Save(StorageKey.AccountId, 7);
        Initialized<ShopManager>();

        var posted = Assert.Single(Server.RequestsTo(Buy));
        Assert.Equal((payload, "99"), (posted["payload"], posted["toAccountId"]));
        Assert.Equal(["failure", "success"], _outcomes);
    }

    [Fact]
    public void A_gift_paid_just_before_a_crash_reaches_its_recipient_once_though_no_longer_on_sale()
    {
        Server.Api(Buy);
        OpenShop().PurchaseOfferItem(2, accountId: 99);
        // No frames run between this and the restart, so the payment is cut off before its outcome
        // is handled.
        Sheets.Dequeue().Confirm();
        Server.Api("shop/item", Array.Empty<object>());

        // The first run posts the receipt although the shop's list is now empty; the second shows
        // that nothing is left to post.
        for (var run = 0; run < 2; run++)
        {
            Restart();
            Initialized<ShopManager>();
        }

        Assert.Equal("99", Assert.Single(Server.RequestsTo(Buy))["toAccountId"]);
    }

    [Fact]
    public void A_payment_is_posted_even_when_its_receipt_cannot_be_stored()
    {
        // A folder under the name of this file keeps it from being read or written, which makes
        // storing the receipt fail.
        Directory.CreateDirectory(Path.Combine(Client.DataFolder, "installation.key"));
        Server.Api(Buy);
        OpenShop().PurchaseItem(2);

        Pay();

        Assert.Equal(["success"], _outcomes);
    }

    [Fact]
    public void A_deferred_payment_is_posted_for_its_own_product_even_when_it_comes_between_sessions()
    {
        Server.Api(Buy);
        OpenShop().Dispose();

        Client.Fire(PaymentDeferEventArgs.Create(FeatureId.Shop, "receipt", "chips.2"));
        // Names the same product for another feature, so the shop must go by the feature as well
        // and leave this payment alone.
        Client.Fire(PaymentDeferEventArgs.Create(FeatureId.Quest, "another feature's", "chips.2"));
        // The shop was closed when the payment came, so it is posted only now, to item 2, whose
        // product is chips.2.
        Initialized<ShopManager>();

        Assert.Equal("receipt", Assert.Single(Server.RequestsTo(Buy))["payload"]);
    }

    [Theory]
    [InlineData(200, false)]
    [InlineData(400, true)]
    public void The_piggy_bank_goes_only_when_its_purchase_is_credited(int code, bool stays)
    {
        Server.Api("piggybank", new { id = 1, packageId = "piggy" });
        Server.Api("piggybank/buy", code: code);
        Initialized<PiggyBankManager>().Buy();

        Pay();

        // A refusal, 400, leaves the piggy bank in place even though the sheet was confirmed.
        Assert.Equal(stays, Module<PiggyBankManager>().Piggy is not null);
    }
}
