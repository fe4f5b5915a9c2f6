/*
 * Tests the slot machine by replacing its live rules, so that chance drops out and a spin has one
 * known result. Payout lines, refused prices and the jackpot are then read from the spin's reply
 * and the player's balance. Changed rules must be in place before the spin they are meant to
 * steer.
 */
using Tarot.Backend.Credit;
using Tarot.Backend.Minigames;

namespace Tarot.Backend.Tests.Minigames;

public sealed class SlotMachineTests : BackendTest
{
    /// <summary>
    /// Fetched from the running machine on each use, so it shows rules a test has just replaced and
    /// those in force after a restart.
    /// </summary>
    private SlotRules Rules => Backend.With((SlotMachine slot) => slot.Rules);

    [Fact]
    public void It_returns_most_of_what_it_takes_but_not_all() => Assert.InRange(Rules.Return, 0.85, 0.97);

    [Theory]
    [InlineData("001", 2)]
    [InlineData("011", 5)]
    [InlineData("111", 10)]
    [InlineData("234", 5)]
    [InlineData("222", 10)]
    [InlineData("333", 25)]
    [InlineData("444", 40)]
    [InlineData("555", 80)]
    public async Task A_line_pays_what_the_payout_table_promises(string reels, int ratio)
    {
        // Reels are compared as sorted digits because a line may show its symbols in another
        // order. Leaving this line alone in the rules with a chance of 1 makes the spin certain to
        // hit it.
        var line = Rules.Lines.Single(line => string.Concat(line.Reels.Order()) == reels);
        Backend.With((SlotMachine slot) => slot.Rules = slot.Rules with { Lines = [line with { Chance = 1 }] });
        var player = await PlayerAsync();

        var spin = await Spin(player, 100);

        int[] shown = [spin.Int("firstReel"), spin.Int("secondReel"), spin.Int("thirdReel")];
        Assert.Equal((reels, 100 * ratio), (string.Concat(shown.Order()), spin.Int("reward")));
        // The price is taken and the win added, so a ratio of 5 at 100 chips pays 500 and leaves
        // 400 more than before.
        Assert.Equal(OpeningChips + 100 * (ratio - 1), ChipsOf(player));
    }

    [Fact]
    public async Task A_price_that_is_not_listed_or_not_affordable_costs_nothing()
    {
        var player = await PlayerAsync();
        Backend.With((Ledger ledger) => ledger.SetChips(player.AccountId, 99));

        // The balance of 99 would cover 11, so that refusal is about the price list; 100 is listed
        // and fails by a single chip.
        Assert.Equal(ResponseCode.BadRequest, (await Spin(player, 11)).Code);
        Assert.Equal(ResponseCode.BadRequest, (await Spin(player, -1)).Code);
        Assert.Equal(ResponseCode.NotEnoughChip, (await Spin(player, 100)).Code);
        Assert.Equal(99, ChipsOf(player));
    }

    [Fact]
    public async Task The_jackpot_grows_survives_a_restart_and_is_announced_when_it_falls()
    {
        await Spin(await PlayerAsync(), 1000);
        await RestartAsync();
        var (winner, other) = (await PlayerAsync(), await PlayerAsync());
        var opening = Rules.Jackpot.Opening;
        // Set only after the first spin, which would otherwise have emptied the jackpot already.
        // The winner's reward is the opening plus 60, grown over two spins of 1000 chips on either
        // side of the restart.
        Backend.With(
            (SlotMachine slot) => slot.Rules = slot.Rules with { Jackpot = slot.Rules.Jackpot with { ChipsPerHit = 1 } }
        );

        Assert.Equal(opening + 60, (await Spin(winner, 1000)).Int("reward"));
        Assert.Equal(opening, (int)(await winner.Web.GetAsync("slot/account/jackpot")).Data);

        // The other player looks for the news only after three seconds have passed on the clock.
        await AdvanceAsync(TimeSpan.FromSeconds(3));
        Assert.Contains("sl.1", NamesOf(await other.CatchUpAsync()));
    }

    private static Task<WebReply> Spin(ScriptedPlayer player, int price) =>
        player.Web.PostAsync("slot/account/buy", new { price });
}
