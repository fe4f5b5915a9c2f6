/*
 * Runs the shop's offers, the ladder of levels and promo codes through purchases and claims, using
 * GainOf to see what a player ended up with. Offers and Ladder are reached directly to pick,
 * launch or alter what is on sale, while players act over the web. Runs repeat by the clock, so
 * moving it by EveryDays opens the next one.
 */
using Tarot.Backend.Promotions;
using Tarot.Backend.Tests.Shop;

namespace Tarot.Backend.Tests.Promotions;

public sealed class PromotionTests : StoreTest
{
    private Offer OfferIn(OfferPlace place) =>
        Backend.With((Offers offers) => offers.All.First(it => it.Place == place));

    private static async Task<bool> Sees(ScriptedPlayer player, Offer offer) =>
        (await player.Web.GetAsync("promotion")).Data.AsArray().Any(item => (int)item!["id"]! == offer.Id);

    [Fact]
    public async Task A_bought_offer_leaves_the_shop_of_its_buyer_until_its_next_run()
    {
        var (buyer, other, offer) = (await PlayerAsync(), await PlayerAsync(), OfferIn(OfferPlace.Shop));

        await BuyAsync(buyer, $"promotion/{offer.Id}/buy", offer.PackageId);
        // The other player still sees the offer, so a purchase hides it from its buyer alone.
        Assert.Equal((offer.Total, false, true), (GainOf(buyer), await Sees(buyer, offer), await Sees(other, offer)));

        await AdvanceAsync(TimeSpan.FromDays(offer.EveryDays!.Value));
        Assert.True(await Sees(buyer, offer));
    }

    [Fact]
    public async Task A_popup_offer_is_on_sale_only_while_launched_but_a_late_payment_is_honoured()
    {
        var (player, offer) = (await PlayerAsync(), OfferIn(OfferPlace.Popup));
        Assert.False(await Sees(player, offer));

        Backend.With((Offers offers) => offers.Launch(offer.Id, TimeSpan.FromHours(1)));
        Assert.True(await Sees(player, offer));
        await AdvanceAsync(TimeSpan.FromHours(1));
        Assert.False(await Sees(player, offer));

        // The offer has just ended, but a payment that arrives late must still deliver its full
        // total.
        await BuyAsync(player, $"promotion/{offer.Id}/buy", offer.PackageId);
        Assert.Equal(offer.Total, GainOf(player));
    }

    [Fact]
    public async Task The_ladder_counts_only_the_level_reached_pays_it_once_and_starts_afresh()
    {
        var (player, plan) = (await PlayerAsync(), Backend.With((Ladder ladder) => ladder.Plan));
        // The path carries the id of the current run, which is why it stops working once the next
        // run begins.
        var levels = $"progress/{(await player.Web.GetAsync("progress")).Int("id")}/level";
        // The first level is met by an advert, so a game played now must neither complete it nor
        // be saved up for later.
        Backend.With((Ladder ladder) => ladder.Count(player.AccountId, LadderTask.PlayGame));
        Assert.Equal(ResponseCode.BadRequest, (await player.Web.PutAsync($"{levels}/reward")).Code);

        await player.Web.PutAsync($"{levels}/ads");
        await player.Web.PutAsync($"{levels}/reward");
        Assert.Equal(ResponseCode.BadRequest, (await player.Web.PutAsync($"{levels}/reward")).Code);
        // The ladder already stands on the second level, which an advert does not meet.
        Assert.Equal(ResponseCode.BadRequest, (await player.Web.PutAsync($"{levels}/ads")).Code);
        // Checked before the table game, whose result would change the balance.
        Assert.Equal(plan.Levels[0].Reward, GainOf(player));

        await StartGameAsync(BetOf(seats: 4), player);
        await PlayToTheEndAsync(player);
        // A count of 1 shows that the game reported during the first level was not carried over;
        // otherwise this would be 2.
        Assert.Equal(1, (int)(await player.Web.GetAsync(levels)).Data[1]!["completionCounter"]!);

        await AdvanceAsync(TimeSpan.FromDays(plan.EveryDays));
        Assert.Equal(ResponseCode.NothingFound, (await player.Web.GetAsync(levels)).Code);
        var next = await player.Web.GetAsync($"progress/{(await player.Web.GetAsync("progress")).Int("id")}/level");
        Assert.Equal(0, (int)next.Data[0]!["status"]!);
    }

    [Fact]
    public async Task A_challenge_level_is_done_by_taking_up_its_own_challenge()
    {
        var level = new LadderLevel(LadderTask.TakeChallenge, "LEVEL_TITLE", "", Reward: 50, ChallengeId: 4);
        // Replaces the first level in the running plan before the player arrives, so the new
        // ladder starts on the challenge.
        Backend.With((Ladder ladder) => ladder.Plan.Levels[0] = level);
        var player = await PlayerAsync();
        var levels = $"progress/{(await player.Web.GetAsync("progress")).Int("id")}/level";

        // Taking up challenge 5 is refused and must not complete the level, which the failed claim
        // confirms; number 4 is the one it asks for.
        Assert.Equal(ResponseCode.BadRequest, (await player.Web.PutAsync($"{levels}/accept", new { itemId = 5 })).Code);
        Assert.Equal(ResponseCode.BadRequest, (await player.Web.PutAsync($"{levels}/reward")).Code);
        await player.Web.PutAsync($"{levels}/accept", new { itemId = 4 });
        await player.Web.PutAsync($"{levels}/reward");

        Assert.Equal(level.Reward, GainOf(player));
    }

    [Fact]
    public async Task A_promo_code_pays_once_however_it_is_written()
    {
        var player = await PlayerAsync();

        Assert.Equal(ResponseCode.Ok, (await player.Web.PostAsync("promotion/code/bienvenue")).Code);
        // The capitals name the same code, so this counts as a second use and is refused.
        Assert.Equal(ResponseCode.BadRequest, (await player.Web.PostAsync("promotion/code/BIENVENUE")).Code);

        Assert.Equal(1000, GainOf(player));
    }
}
