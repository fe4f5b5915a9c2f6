/*
 * Tests buying a surprise for seats at one's table: who is charged, how often, and what the others
 * at the table hear.
 */
using Tarot.Backend.Credit;

namespace Tarot.Backend.Tests.Surprises;

public sealed class SurpriseStallTests : TableTest
{
    [Fact]
    public async Task A_surprise_is_paid_once_for_each_seat_and_shown_to_the_table()
    {
        var (anne, bob) = (await PlayerAsync(), await PlayerAsync());
        var item = (await anne.Web.GetAsync("surprise/item/1")).Data[0]!;
        // The buyer sits at no table yet, so there is no seat to send to.
        Assert.Equal(ResponseCode.NothingFound, await BuyAsync("0"));

        await anne.SitAsync(BetOf(seats: 4).Id);
        await bob.SitAsync(BetOf(seats: 4).Id);
        // Seat 1 is named twice and seat 3 is empty, so seats 0 and 1 remain and two prices are
        // charged.
        await BuyAsync("0,1,1,3");
        Assert.Equal(OpeningChips - 2 * (int)item["price"]!, ChipsOf(anne));

        Backend.With((Ledger ledger) => ledger.SetChips(anne.AccountId, 1));
        Assert.Equal(ResponseCode.NotEnoughChip, await BuyAsync("1"));
        // Catching up after the refused purchase lets Assert.Single show that it was not
        // announced.
        await bob.CatchUpAsync();
        Assert.Equal([0, 1], Assert.Single(bob.Heard, it => it.Name == "sp.1").Params.GetIntArray("r")!);

        async Task<ResponseCode> BuyAsync(string recipientIds) =>
            (await anne.Web.PostAsync($"surprise/item/{item["id"]}/buy", new { recipientIds })).Code;
    }
}
