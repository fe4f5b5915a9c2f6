/*
 * Tests purchases made with store receipts: chip packages, gifts, a subscription and the piggy
 * bank. Orders go through the web as a player's would, and the outcome is read from the ledger,
 * the inbox or a later web request. Products and terms come from the backend, so the expected sums
 * follow its catalogue, and the test clock is moved on wherever time matters.
 */
using Tarot.Backend.Credit;
using Tarot.Backend.Messages;
using Tarot.Backend.Shop;

namespace Tarot.Backend.Tests.Shop;

public sealed class ShopTests : StoreTest
{
    /// <summary>
    /// These three look the value up at every use, so after a restart they ask the backend that is
    /// then running.
    /// </summary>
    private ChipPackage Package => Backend.With((ChipShop shop) => shop.Packages[0]);
    private SubscriptionPlan Plan => Backend.With((Subscriptions subscriptions) => subscriptions.Plan);
    private PiggyBankTerms Piggy => Backend.With((PiggyBanks piggyBanks) => piggyBanks.Terms);

    [Fact]
    public async Task A_receipt_pays_its_buyer_once_even_across_a_restart()
    {
        var (buyer, other) = (await PlayerAsync(), await PlayerAsync());
        // The receipt is issued once, and all three requests below carry the same payload.
        var (path, order) = ($"shop/item/{Package.Id}/buy", new { payload = ReceiptFor(Package.PackageId) });

        Assert.Equal(ResponseCode.Ok, (await buyer.Web.PostAsync(path, order)).Code);
        await RestartAsync();
        // Repeating one's own purchase is answered Ok, so a client may safely retry, but it adds
        // no chips; the same receipt from another player is refused.
        Assert.Equal(ResponseCode.Ok, (await buyer.Web.PostAsync(path, order)).Code);
        Assert.Equal(ResponseCode.BadRequest, (await other.Web.PostAsync(path, order)).Code);

        Assert.Equal((Package.Credit, 0), (GainOf(buyer), GainOf(other)));
        var totals = await buyer.Web.GetAsync("credit/transaction/stats");
        Assert.Equal((1, (int)Math.Round(Package.Price)), (totals.Int("count"), totals.Int("spend")));
        Assert.True(Backend.With((Ledger ledger) => ledger.IsVip(buyer.AccountId) && !ledger.IsVip(other.AccountId)));
    }

    [Fact]
    public async Task A_receipt_that_is_damaged_or_for_a_cheaper_product_pays_nothing()
    {
        var buyer = await PlayerAsync();
        var dear = Backend.With((ChipShop shop) => shop.Packages[^1]);
        var cheap = ReceiptFor(Package.PackageId);

        // In turn: text that is not whole JSON, a genuine receipt for another package, and that
        // receipt with the product's id replaced after it was issued.
        foreach (var payload in new[] { "{", cheap, cheap.Replace(Package.PackageId, dear.PackageId) })
            Assert.Equal(
                ResponseCode.BadRequest,
                (await buyer.Web.PostAsync($"shop/item/{dear.Id}/buy", new { payload })).Code
            );

        Assert.Equal(0, GainOf(buyer));
    }

    [Fact]
    public async Task A_gift_waits_in_the_inbox_of_its_recipient()
    {
        var (buyer, friend) = (await PlayerAsync(), await PlayerAsync());
        var order = new { payload = ReceiptFor(Package.PackageId), toAccountId = friend.AccountId };

        await buyer.Web.PostAsync($"shop/item/{Package.Id}/buy", order);
        // Sending the same order again must not leave a second gift, which Assert.Single checks.
        await buyer.Web.PostAsync($"shop/item/{Package.Id}/buy", order);

        var gift = Assert.Single(Backend.With((Inbox inbox) => inbox.Of(friend.AccountId)));
        Assert.Equal((Package.Credit, 0), (gift.Amount, GainOf(buyer)));
    }

    [Fact]
    public async Task A_subscription_pays_a_share_a_day_keeps_a_few_and_hands_over_the_last_ones()
    {
        var player = await PlayerAsync();
        await BuyAsync(player, $"subscription/{Plan.Id}/buy", Plan.PackageId);

        await player.Web.PostAsync("subscription/receive");
        Assert.Equal(ResponseCode.BadRequest, (await player.Web.PostAsync("subscription/receive")).Code);
        Assert.Equal(Plan.DailyChips, GainOf(player));

        // Two days more than MostWaiting pass, so more shares fall due than may wait; the surplus
        // is lost, and the total is the first day's share plus MostWaiting.
        await AdvanceAsync(TimeSpan.FromDays(Plan.MostWaiting + 2));
        await player.Web.PostAsync("subscription/receive");
        Assert.Equal((1 + Plan.MostWaiting) * Plan.DailyChips, GainOf(player));

        // With the days already passed this adds up to exactly Plan.Days, the end of the
        // subscription. The shares still waiting can't be collected any more and lie in the inbox
        // as one gift.
        await AdvanceAsync(TimeSpan.FromDays(Plan.Days - Plan.MostWaiting - 2));
        Assert.Equal(ResponseCode.NothingFound, (await player.Web.GetAsync("subscription/reward")).Code);
        var lastShares = Assert.Single(Backend.With((Inbox inbox) => inbox.Of(player.AccountId)));
        Assert.Equal(Plan.MostWaiting * Plan.DailyChips, lastShares.Amount);
    }

    [Fact]
    public async Task Adverts_swell_the_piggy_bank_up_to_a_limit_and_for_a_while()
    {
        var player = await PlayerAsync();
        // The loop runs Boosts + 1 times, so the last advert is one too many and must add nothing.
        for (var advert = 0; advert <= Piggy.Boosts; advert++)
            await player.Web.PutAsync("piggybank/ads");
        var boosted = await player.Web.GetAsync("piggybank");
        // Multiplies before dividing to keep whole-number precision: a start of 1000 with 3 boosts
        // of 10 percent would give 1000 * 130 / 100 = 1300.
        Assert.Equal(Piggy.Start * (100 + Piggy.Boosts * Piggy.BoostPercent) / 100, boosted.Int("boostAmount"));
        Assert.False(boosted.Bool("canAdsBoost"));

        // Once BoostTime has passed the boosts have lapsed, so the purchase pays the plain
        // starting amount.
        await AdvanceAsync(Piggy.BoostTime);
        await BuyAsync(player, "piggybank/buy", Piggy.PackageId);

        Assert.Equal(Piggy.Start, GainOf(player));
    }
}
