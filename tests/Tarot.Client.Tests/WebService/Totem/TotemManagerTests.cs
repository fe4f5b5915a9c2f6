/*
 * Covers how TotemManager lets an offer expire. Reading Reward has a side effect: once the time is
 * up it returns NoReward at once and asks the server for a new offer, which a later read then
 * sees.
 */
using Com.Ondrel.WebService.Totem;

namespace Tarot.Client.Tests.WebService.Totem;

public sealed class TotemManagerTests : ModuleTests
{
    [Fact]
    public void An_offer_that_ran_out_is_reloaded_when_it_is_next_read()
    {
        Server.Api("totem", new { value = 200, remainTime = 2 });
        var totem = Initialized<TotemManager>();
        Assert.Equal(200, totem.Reward);
        Server.Api("totem", new { value = 250, remainTime = 60 });

        Client.Advance(4);
        Do(() => Assert.Equal(TotemManager.NoReward, totem.Reward));

        Assert.Equal(250, totem.Reward);
    }

    /// <summary>
    /// After 4 seconds an offer of 60 is still running, so the request from initialization stays
    /// the only one. An offer of 2 has run out, and reading it sends a second, even after Dispose.
    /// </summary>
    [Theory]
    [InlineData(60, 1)]
    [InlineData(2, 2)]
    public void After_the_session_the_offer_is_gone_and_one_that_ran_out_is_still_reloaded_on_reading(
        int remainTime,
        int loads
    )
    {
        Server.Api("totem", new { value = 200, remainTime });
        var totem = Initialized<TotemManager>();
        Client.Advance(4);

        totem.Dispose();
        Do(() => Assert.Equal(TotemManager.NoReward, totem.Reward));

        Assert.Equal(loads, Server.RequestsTo("totem").Length);
    }
}
