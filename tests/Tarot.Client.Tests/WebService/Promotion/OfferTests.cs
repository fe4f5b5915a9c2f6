/*
 * Tests what a player can be offered: promotions, progress rewards, promo codes, the piggy bank
 * and the subscription. A test sets the server's replies, initializes a manager, then acts or
 * moves the clock, and reads the manager's state, the recorded events or the requests that
 * arrived. Setting a path again replaces its reply, which is how a test changes what the next load
 * finds, so the new reply must be in place before the step that triggers that load.
 */
using Com.Ondrel.Storage;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.PiggyBank;
using Com.Ondrel.WebService.Promotion;
using Com.Ondrel.WebService.Subscription;
using GameLogic.Promotion;
using SkiaSharp;
using Tarot.Plugins;

namespace Tarot.Client.Tests.WebService.Promotion;

public sealed class OfferTests : ModuleTests
{
    /// <summary>
    /// The default of an hour outlasts the seconds by which these tests move the clock, so an offer
    /// expires only where a test shortens its time.
    /// </summary>
    private static object Offer(int id, int displayType = DisplayType.Shop, int remainTime = 3600, int rate = 0) =>
        new
        {
            id,
            displayType,
            remainTime,
            rate,
            packageId = $"offer.{id}",
        };

    /// <summary>
    /// Makes a valid PNG in memory, so no picture file is needed.
    /// </summary>
    private static byte[] OnePixel()
    {
        using var bitmap = new SKBitmap(1, 1);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return png.ToArray();
    }

    /// <summary>
    /// Without arguments it serves an empty list, which stands for offers that are no longer on
    /// sale.
    /// </summary>
    private PromotionManager Load(params object[] offers)
    {
        Server.Api("promotion", offers);
        return Initialized<PromotionManager>();
    }

    /// <summary>
    /// The extra image wins over the plain one when it has a name; an empty name counts as absent,
    /// so the second row falls back to a.png.
    /// </summary>
    [Theory]
    [InlineData("""{"id":4}""", null, null)]
    [InlineData("""{"id":4,"packageId":null,"image":"a.png","extraImage":""}""", null, "a.png")]
    [InlineData("""{"id":4,"packageId":"p","image":"a.png","extraImage":"b.png"}""", "p", "b.png")]
    public void An_offer_without_a_store_product_or_a_picture_has_none_rather_than_an_empty_name(
        string json,
        string? packageId,
        string? image
    )
    {
        var offer = new PromotionPackage(JsonData.Parse(json));
        Assert.Equal((packageId, image), (offer.PackageId, offer.Image));
        Assert.Equal((0, DisplayType.Shop, 0L, 0f), (offer.Rate, offer.DisplayType, offer.RemainTime, offer.Price));
        // The store is asked for the empty name, which it never sells.
        Assert.Equal(packageId ?? "", ((IProduct)offer).PackageId);
    }

    [Fact]
    public void Shop_offers_expire_while_the_best_event_offer_stays_and_answers_to_its_own_id_only()
    {
        var removals = Client.Record<RemoveEventArgs>();
        // After three seconds offer 1 is gone, with the one removal event. Offer 4 has run out as
        // well but stays, since its rate of 30 beats the 20 of offer 3. The popup offer counts
        // among the promotions, while the event offers do not.
        var promotions = Load(
            Offer(1, remainTime: 2),
            Offer(2, DisplayType.Popup),
            Offer(3, DisplayType.Event, rate: 20),
            Offer(4, DisplayType.Event, remainTime: 1, rate: 30)
        );

        Client.Advance(3);

        Assert.Equal(2, Assert.Single(promotions.Promotions).Id);
        Assert.Single(removals);
        Assert.Same(promotions.SpecialPromotion, promotions.GetItem(4));
        Assert.Null(promotions.GetItem(1));
    }

    [Theory]
    [InlineData(1, new[] { 2 })]
    [InlineData(0, new int[0])]
    public void The_last_popup_offer_is_announced_with_its_picture_to_a_player_who_has_played(
        int games,
        int[] announced
    )
    {
        var popups = Client.Record((ShowPopupEventArgs e) => e.ItemId);
        // Saved before the load, because the number of games played decides whether a popup is
        // announced once the offers arrive.
        StorageManager.Save(StorageKey.TotalGame, games);
        Server.On("images/offer.png", new HttpReply(OnePixel()));

        Load([
            .. Enumerable
                .Range(1, 2)
                .Select(id => new
                {
                    id,
                    displayType = DisplayType.Popup,
                    remainTime = 60,
                    image = "offer.png",
                }),
        ]);
        // The picture is fetched after the list, so it gets frames of its own.
        Settle();

        Assert.Equal(announced, popups);
    }

    [Fact]
    public void Seen_offers_are_remembered_across_runs_for_as_long_as_they_exist()
    {
        var promotions = Load(Offer(1), Offer(2), Offer(3));
        promotions.SeenShopPromotion(1);
        promotions.SeenShopPromotion(2);

        Restart();

        // Offer 1 no longer exists and 2 was seen before the restart, which leaves 3 as the one
        // unseen. The stored list is trimmed to match: 1 is dropped from it.
        Assert.Equal(1, Load(Offer(2), Offer(3)).GetUnseenShopPromotion());
        Assert.Equal("2", StorageManager.Load(StorageKey.SeenPromotion));
    }

    [Theory]
    [InlineData(200, false)]
    [InlineData(400, true)]
    public void An_offer_goes_only_when_its_purchase_is_credited(int code, bool stays)
    {
        Server.Api("promotion/1/buy", code: code);
        Load(Offer(1)).PurchaseItem(1);

        // The payment is confirmed in both rows, so the server's code alone decides whether the
        // offer goes. Dequeue throws if no sheet was shown.
        Sheets.Dequeue().Confirm();
        Settle();

        Assert.Equal(stays, Module<PromotionManager>().HasPromotion);
    }

    [Fact]
    public void An_offer_credited_after_a_reconnection_is_reported_though_it_is_on_sale_no_more()
    {
        var events = new List<string>();
        Module<PromotionManager>().ClevertapAdapter.Sink = new Recorder(events);
        Server.Api("promotion/1/buy", code: 503);
        Load(Offer(1)).PurchaseItem(1);
        Sheets.Dequeue().Confirm();
        Client.Advance(30);
        // Ends the session with a paid but uncredited purchase, since 503 gave no verdict. The
        // next load serves no offers, yet the kept receipt is posted again, and its credit must
        // still be written to analytics.
        Module<PromotionManager>().Dispose();

        Server.Api("promotion/1/buy");
        Load();
        Client.Advance(1);

        Assert.Contains("Product Purchased", events);
    }

    /// <summary>
    /// Keeps event names only; channels, values and user properties are ignored.
    /// </summary>
    private sealed class Recorder(List<string> events) : IAnalyticsSink
    {
        public void Write(string channel, string eventName, IReadOnlyDictionary<string, object> values) =>
            events.Add(eventName);

        public void SetUserProperty(string channel, string name, string value) { }
    }

    [Fact]
    public void A_claim_rewards_the_levels_up_to_it_and_announces_the_next()
    {
        var current = Client.Record((PromotionProgressUpdateReward e) => (e.ProgressId, e.Level));
        Server.Api("progress", new { id = 7 });
        Server.Api("progress/7/level", Enumerable.Range(1, 3).Select(level => new { progressId = 7, level }));
        // A reward for level 2 also settles level 1, so of the three levels the next to announce
        // is 3.
        Server.Api("progress/7/level/reward", new { level = 2, status = ProgressLevelStatus.Rewarded });
        var promotions = Load();

        promotions.ClaimReward();
        Settle();

        Assert.Equal([(7, 3)], current);
        promotions.LevelList.Clear();
        // An emptied list must not read as finished: one level still counts as remaining.
        Assert.Equal((1, false), (promotions.RemainLevel, promotions.Complete));
    }

    [Fact]
    public void The_piggy_bank_is_reloaded_once_when_its_advert_boost_ends()
    {
        Server.Api("piggybank", new { id = 1, adsBoostRemainTime = 2 });
        Initialized<PiggyBankManager>();
        // This reply has no boost, so nothing schedules a further reload. The two requests counted
        // below are the first load and the reload after two seconds.
        Server.Api("piggybank", new { id = 1 });

        Client.Advance(6);

        Assert.Equal(2, Server.RequestsTo("piggybank").Length);
    }

    [Fact]
    public void A_due_share_reloads_the_subscription_and_one_that_has_ended_is_on_sale_again()
    {
        Server.Api("subscription/reward", new { nextStartTime = Time.UtcNow.AddSeconds(2).ToUnixTimeMilliseconds() });
        var subscription = Initialized<SubscriptionManager>();
        Assert.False(subscription.IsPurchasable());
        // Set before the clock moves, so the reload that falls due after two seconds finds no
        // reward. Only then can the subscription be bought again.
        Server.Api("subscription/reward", code: 404);
        Server.Api("subscription", new { id = 1, packageId = "monthly" });

        Client.Advance(5);

        Assert.Null(subscription.Reward);
        Assert.True(subscription.IsPurchasable());
    }

    [Fact]
    public void A_popup_offer_that_expired_from_the_shop_stays_out_of_it_when_it_is_updated()
    {
        var promotions = Load(Offer(2, DisplayType.Popup, remainTime: 2));
        Client.Advance(3);
        Assert.Empty(promotions.Promotions);

        Server.Api("promotion", new[] { Offer(2, DisplayType.Popup) });
        // The update brings a fresh hour for an offer that has left the shop. GetItem must show
        // the new time while the shop list stays empty.
        Do(() => promotions.UpdatePromotion([2]));

        Assert.Empty(promotions.Promotions);
        Assert.Equal(3600, promotions.GetItem(2)?.RemainTime);
    }

    [Fact]
    public void A_promo_code_whose_request_is_given_up_says_so_and_no_other_request_does()
    {
        var promotions = Load();
        var (judged, unanswered) = (
            Client.Record((RedeemCodeEventArgs e) => e.Status),
            Client.Record<RedeemCodeUnansweredEventArgs>()
        );
        Server.On("promotion/code/CHELEM", HttpReply.Text("oops", 500));
        Server.On("progress", HttpReply.Text("oops", 500));

        // A failure of another kind of request comes first, to show that it raises no event about
        // a promo code.
        Do(promotions.LoadPromotionProgress);
        Client.Advance(5);
        Assert.Empty(unanswered);
        Do(() => promotions.RedeemPromoCode("CHELEM"));
        Client.Advance(5);

        Assert.Single(unanswered);
        // No status may be reported, because the server never gave a verdict on the code.
        Assert.Empty(judged);
    }

    [Fact]
    public void A_subscription_answer_without_a_reward_drops_it_quietly_and_a_failed_one_keeps_it_and_tells()
    {
        Server.Api("subscription/reward", new { nextStartTime = Time.UtcNow.AddHours(1).ToUnixTimeMilliseconds() });
        var heard = Client.Record<GameLogic.Subscription.LoadRewardCompleteEventArgs>();
        var subscription = Initialized<SubscriptionManager>();
        Server.Api("subscription/reward", code: 500);
        Do(subscription.LoadReward);
        // One event comes from the first load and one from the failed reload. The reply with null
        // data below adds none, so the count stays at 2.
        Assert.Equal((2, true), (heard.Count, subscription.Reward is not null));

        Server.Api("subscription/reward", (object?)null);
        Do(subscription.LoadReward);

        Assert.Equal(2, heard.Count);
        Assert.Null(subscription.Reward);
    }
}
