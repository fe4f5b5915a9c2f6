/*
 * Checks scratch tickets from the printer to the payout. The first test prints straight from the
 * rules and recomputes each reward from the visible cells; the others obtain tickets as a player
 * does, by receipt, gift, advert or chips, and count them with Held. A ticket goes through two
 * calls: scratch reveals its reward and receive pays it and takes it out of the player's hand.
 */
using Tarot.Backend.Minigames;

namespace Tarot.Backend.Tests.Minigames;

public sealed class ScratchTicketTests : BackendTest
{
    /// <summary>
    /// Silver's upper bound of 199 lies just below the 200 chips a silver ticket costs in trade, so
    /// on average buying one does not gain chips. The seed is fixed, so the mean is the same on
    /// each run.
    /// </summary>
    [Theory]
    [InlineData(TicketType.Silver, 120, 199)]
    [InlineData(TicketType.Gold, 2500, 5000)]
    public void Every_ticket_shows_exactly_what_it_pays(TicketType type, int leastMean, int mostMean)
    {
        var (printer, random) = (Backend.With((ScratchTickets tickets) => tickets.Printers[type]), new Random(1));
        var printed = Enumerable.Range(0, 20_000).Select(_ => printer.Print(random)).ToList();

        foreach (var (card, reward) in printed)
        {
            var cells = card.Split(',');
            // A cell shown three times or more is the amount won; without one the default pair has
            // a null key and the reward must be 0. For example 500,500,500,20,40,x2 gives 500 * 2
            // = 1000, and with no x cell the factor is 1. SingleOrDefault throws on a second
            // triple or a second multiplier, so an ambiguous card fails too.
            var triple = cells.CountBy(cell => cell).SingleOrDefault(same => same.Value >= 3).Key ?? "0";
            var multiplier = cells.SingleOrDefault(cell => cell[0] == 'x') ?? "x1";
            Assert.Equal((6, reward), (cells.Length, int.Parse(triple) * int.Parse(multiplier[1..])));
        }
        Assert.InRange(printed.Average(ticket => ticket.Reward), leastMean, mostMean);
    }

    [Fact]
    public async Task A_receipt_delivers_once_and_a_ticket_pays_once_and_only_its_owner()
    {
        var (player, thief) = (await PlayerAsync(), await PlayerAsync());
        var offer = await player.Web.GetAsync("scratch/ticket/2");
        var payload = TestReceipt.Issue(offer.Text("packageId"), Clock.GetUtcNow()).ToPayload();
        await player.Web.PostAsync("scratch/ticket/2/buy", new { payload });
        // The same payload is sent again as a client would after a lost reply; neither the number
        // of tickets nor the single announcement may grow.
        await player.Web.PostAsync("scratch/ticket/2/buy", new { payload });
        var held = await Held(player, TicketType.Gold);
        Assert.Equal(offer.Int("quantity"), held.Length);
        Assert.Single(NamesOf(await player.CatchUpAsync()), "sc.10");

        var reward = (await player.Web.PutAsync($"scratch/card/{held[0]}/scratch")).Int("reward");
        // The thief asks while the ticket is still unpaid, so ownership alone can be the ground
        // for refusal.
        Assert.Equal(ResponseCode.NothingFound, (await thief.Web.PutAsync($"scratch/card/{held[0]}/receive")).Code);
        await player.Web.PutAsync($"scratch/card/{held[0]}/receive");
        await player.Web.PutAsync($"scratch/card/{held[0]}/receive");

        Assert.True(reward > 0);
        Assert.Equal(OpeningChips + reward, ChipsOf(player));
        Assert.Equal(held[1..], await Held(player, TicketType.Gold));
    }

    [Fact]
    public async Task Silver_tickets_come_as_one_gift_then_for_adverts_and_chips_until_the_day_is_sold_out()
    {
        var player = await PlayerAsync();
        Assert.Single(await Held(player, TicketType.Silver));
        for (var advert = 0; advert < 9; advert++)
        {
            await player.Web.PutAsync("scratch/ticket/ads");
            // The repeated call comes before the clock has moved and must not count as another
            // advert; if it did, canViewAds would turn false before the sixth round. Nine rounds
            // still yield just three tickets beside the gift.
            Assert.Equal(advert < 5, (await player.Web.PutAsync("scratch/ticket/ads")).Bool("canViewAds"));
            await AdvanceAsync(TimeSpan.FromSeconds(20));
        }
        Assert.Equal(1 + 3, (await Held(player, TicketType.Silver)).Length);

        await player.Web.PutAsync("scratch/ticket/trade", new { quantity = 20 });
        var oneMore = await player.Web.PutAsync("scratch/ticket/trade", new { quantity = 1 });

        // The twenty tickets use up the day's trade at 200 chips each; the one beyond them is
        // refused and costs nothing.
        Assert.Equal((ResponseCode.BadRequest, OpeningChips - 20 * 200), (oneMore.Code, ChipsOf(player)));
        Assert.Equal(1 + 3 + 20, (await Held(player, TicketType.Silver)).Length);
        var backInStock = (long)(await player.Web.GetAsync("scratch/ticket/1")).Data["resetTime"]!;
        Assert.Equal(Clock.StartOfDay().AddDays(1).ToUnixTimeMilliseconds(), backInStock);
    }

    private static async Task<int[]> Held(ScriptedPlayer player, TicketType type) =>
        [
            .. (await player.Web.GetAsync($"scratch/card/{(int)type}"))
                .Data.AsArray()
                .Select(ticket => (int)ticket!["id"]!),
        ];
}
