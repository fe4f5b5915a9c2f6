/*
 * Exercises the totem's advert rewards through its web routes, with limit, cooldown and value
 * taken from the offer instead of being written into the test. Time moves only by AdvanceAsync, so
 * two calls in a row fall at the same moment.
 */
using Tarot.Backend.Credit;

namespace Tarot.Backend.Tests.Minigames;

public sealed class TotemTests : BackendTest
{
    [Fact]
    public async Task It_pays_once_an_advert_up_to_the_daily_limit_and_beyond_it_only_the_penniless()
    {
        var player = await PlayerAsync();
        var offer = await player.Web.GetAsync("totem");
        for (var advert = 0; advert < offer.Int("limitCount"); advert++)
        {
            Assert.Equal(advert + 1, (await player.Web.PutAsync("totem/receive")).Int("count"));
            Assert.Equal(ResponseCode.BadRequest, (await player.Web.PutAsync("totem/receive")).Code);
            await AdvanceAsync(TimeSpan.FromMinutes(1));
        }
        // A minute has passed since the last payment, which was enough inside the loop, so this
        // refusal comes from the daily limit.
        Assert.Equal(ResponseCode.BadRequest, (await player.Web.PutAsync("totem/receive")).Code);
        Assert.Equal(OpeningChips + offer.Int("limitCount") * offer.Int("value"), ChipsOf(player));

        Backend.With((Ledger ledger) => ledger.SetChips(player.AccountId, 99));
        // The reply names a value of 0 although the poor player is helped: the grant of 100 shows
        // only in the balance, 99 + 100 = 199.
        Assert.Equal(0, (await player.Web.PutAsync("totem/receive")).Int("value"));
        Assert.Equal(199, ChipsOf(player));

        // remainTime was read before the loop, so this step goes past the reset by the minutes
        // already spent.
        await AdvanceAsync(TimeSpan.FromSeconds(offer.Int("remainTime")));
        Assert.Equal(offer.Int("value"), (await player.Web.GetAsync("totem")).Int("value"));
    }

    [Fact]
    public async Task The_next_advert_pays_only_once_the_cooldown_has_passed()
    {
        var player = await PlayerAsync();
        var cooldown = TimeSpan.FromSeconds((await player.Web.GetAsync("totem")).Int("cooldown"));

        await player.Web.PutAsync("totem/receive");
        await AdvanceAsync(cooldown - TimeSpan.FromSeconds(1));
        // One second short is too early and the exact end is in time. The refused try must not
        // restart the cooldown, or the call a second later would fail as well.
        Assert.Equal(ResponseCode.BadRequest, (await player.Web.PutAsync("totem/receive")).Code);
        await AdvanceAsync(TimeSpan.FromSeconds(1));
        Assert.Equal(2, (await player.Web.PutAsync("totem/receive")).Int("count"));
    }
}
