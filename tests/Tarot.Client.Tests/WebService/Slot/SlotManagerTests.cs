/*
 * Checks how SlotManager reports a failed spin and when it polls the jackpot. Both tests script
 * the route first, initialize the manager, and then count the requests the server received.
 */
using Com.Ondrel.WebService.Slot;
using GameLogic.Slot;

namespace Tarot.Client.Tests.WebService.Slot;

public sealed class SlotManagerTests : ModuleTests
{
    /// <summary>
    /// The first case is a refusal inside a good HTTP reply, the second a good API code under a
    /// failing HTTP status. Either must count as a failure.
    /// </summary>
    [Theory]
    [InlineData(666, 200)]
    [InlineData(200, 502)]
    public void A_spin_that_fails_is_reported_and_never_sent_twice(int code, int httpStatus)
    {
        Server.On("slot/account/buy", HttpReply.Api(code: code) with { Status = httpStatus });
        var slot = Initialized<SlotManager>();
        var failures = Client.Record<SpinFailureEventArgs>();

        Do(() => slot.Buy("home"));

        Assert.Single(failures);
        Assert.Single(Server.RequestsTo("slot/account/buy"));
    }

    [Fact]
    public void The_jackpot_is_polled_only_while_the_machine_shows()
    {
        Server.Api("slot/account/jackpot", 9000);
        var slot = Initialized<SlotManager>();

        slot.SetActiveSlot(true);
        Client.Advance(61);
        slot.SetActiveSlot(false);
        Client.Advance(61);

        // The count covers both waits, so polling that went on after the machine was hidden would
        // show up as a third request.
        Assert.Equal((9000, 2), (slot.Jackpot, Server.RequestsTo("slot/account/jackpot").Length));
    }
}
