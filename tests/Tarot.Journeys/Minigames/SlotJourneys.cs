/*
 * Plays the slot machine in its popup, in the drawer at a table and beside the chat, with the
 * backend rigged to land on a chosen line. The tests compare three things that must agree: the
 * symbols on the reels, the balance shown and the bets in the ledger. Spins counts those bets, so
 * auto spin is judged by what the backend charged. StaysAt then checks that the count no longer
 * grows after auto spin should have stopped.
 */
using Com.Ondrel.View.Component.Slot;
using GameLogic.Table;
using Tarot.Backend.Credit;
using Tarot.Backend.Minigames;
using Machine = Com.Ondrel.View.Component.Slot.SlotMachine;
using ServerMachine = Tarot.Backend.Minigames.SlotMachine;

namespace Tarot.Journeys.Minigames;

public sealed class SlotJourneys
{
    [Fact]
    public async Task The_reels_turn_and_land_on_the_backends_symbols_and_the_balance_follows()
    {
        await using var game = await OpenMachine(chips: 1_234_567);
        Assert.False(game.CanClick("Slot/Decrease"));
        // The machine opens on its lowest bet of 10, and three steps raise it to 100, the bet for
        // which the payouts below are listed.
        for (var step = 0; step < 3; step++)
            await game.Click("Slot/Increase");
        await game.Reads("SlotReward", "200 500 1000 500 1000 2500 4000 8000 Bonus Jackpot");

        Rig(game, [5, 5, 5], ratio: 80);
        await game.DoubleClick("Slot/Spin");
        await game.Wait(1.2);
        var machine = game.Find<Machine>();
        // During the turn the balance shows the bet alone: 1234567 - 100 = 1234467. The win of 80
        // × 100 = 8000 is added once the reels stop, giving 1242467.
        Assert.All(machine.Reels, reel => Assert.True(reel.IsTurning));
        Assert.Equal(("1234467", "Gain 8000"), (game.TextOf("Slot/Balance"), game.TextOf("Slot/Win")));
        await game.Snapshot("SlotSpinning");

        await game.Until(() => machine.Reels.All(reel => !reel.IsTurning));
        // The backend counts symbols from 1 and the reels from 0, so its 5 is a reel's 4.
        Assert.Equal([4, 4, 4], machine.Reels.Select(reel => reel.Turn));
        await game.Reads("Slot/Balance", "1242467");
        await game.Wait(0.3);
        await game.Snapshot("SlotWin");
        await game.Reads("SlotLeaderboardItem", "8000");
        // The double click on the spin button must cost one bet.
        Assert.Equal([-100], game.Changes(CreditReason.SlotBet));

        using var other = await game.AddPlayer("Marie-Antoinette de Fontenay");
        game.Backend.With(
            (ServerMachine slot) =>
                slot.Rules = slot.Rules with { Jackpot = slot.Rules.Jackpot with { ChipsPerHit = 1 } }
        );
        // The other player spins by a direct web call, so the winners' list of this open popup has
        // to follow without any action of its own player.
        await other.Web.PostAsync("slot/account/buy", new { price = 10 });
        await game.Reads("SlotLeaderboardItem", "Fontenay 50003");
        await game.Snapshot("SlotWinners");
    }

    [Fact]
    public async Task Auto_spin_stops_when_told_when_closed_and_when_the_chips_run_out()
    {
        // At 10 a spin and with no wins, 55 chips pay for five spins and leave 5. Two are played
        // before the manual stop, a third before the popup closes, and the last two after it
        // reopens.
        await using var game = await OpenMachine(chips: 55);
        Rig(game);
        await game.Click("Slot/Auto");
        await InThePauseAfterSpin(game, 2);
        await game.Click("Slot/Auto");
        await StaysAt(game, spins: 2);

        await game.Click("Slot/Auto");
        await InThePauseAfterSpin(game, 3);
        await game.Click("Slot/Close");
        await StaysAt(game, spins: 3);

        await game.OpensHub();
        await game.Click("Minigames/Slot");
        await game.Click("Slot/Auto");
        await game.Shows(PopupName.NoMoney);
        await game.Press(Key.Escape);
        await game.Reads("Slot/Auto", "Auto");
        // Fresh chips must not revive the auto spin that the lack of money ended.
        await game.SetChips(1000);
        await StaysAt(game, spins: 5);
    }

    [Fact]
    public async Task A_refused_spin_gives_the_controls_back_and_there_is_no_spin_without_a_price()
    {
        await using var game = await OpenMachine(chips: 1000);
        // The open client still knows the old prices, so it sends a spin that the backend refuses.
        // After the restart it loads the empty list and has no price to bet.
        game.Backend.With((ServerMachine slot) => slot.Rules = slot.Rules with { Prices = [] });
        await game.Click("Slot/Auto");
        await game.Until(() => game.CanClick("Slot/Spin") && game.CanClick("Slot/Increase"), seconds: 1);

        await game.RestartToHome();
        await game.OpensHub();
        await game.Click("Minigames/Slot");
        await game.Click("Slot/Spin");
        await game.Reads("Message", "ne répond pas");
        Assert.Empty(game.Changes(CreditReason.SlotBet));
    }

    [Fact]
    public async Task The_drawer_at_a_table_spins_until_it_is_folded_or_the_game_ends()
    {
        await using var game = await Journey.AtHome(chips: 1_234_567);
        await game.SitsAt(501);
        await game.PlaysUntil(Question.Bid);
        Assert.False(game.CanClick("InGameSlot/Spin"));
        await game.Snapshot("SlotTableFolded");

        Rig(game, [3, 3, 3], ratio: 25);
        await game.Click("InGameSlot/Fold");
        await game.Click("InGameSlot/Auto");
        // The start of 1234567 loses 100 at the table and the bet of 10, then gains 25 × 10 = 250,
        // which makes 1234707.
        await game.Reads("InGameSlot/Balance", "1234707");
        await game.Reads("InGameSlot/Win", "Gain 250");
        Assert.Equal([2, 2, 2], game.Find<Machine>().Reels.Select(reel => reel.Turn));
        await game.Snapshot("SlotTable");
        await game.Click("InGameSlot/Payouts");
        await game.Wait(0.5);
        await game.Snapshot("SlotTablePayouts");
        await game.Click("InGameSlot/Fold");
        // Folding must end auto spin before a second bet is placed.
        await StaysAt(game, spins: 1);

        await game.Click("InGameSlot/Fold");
        await game.Click("InGameSlot/Auto");
        await game.PlaysToTheEnd();
        await game.Wait(1);
        // How many spins fit into the game is not known, so the count is taken first, as the
        // argument, and compared again after the wait.
        await StaysAt(game, Spins(game));
    }

    // Opened at once, the drawer puts its machine in as it opens; later, the machine has lain in it folded for a while.
    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    public async Task The_folded_drawer_at_a_table_opens_on_the_balance_of_that_moment_and_pays(double folded)
    {
        await using var game = await Journey.AtHome(chips: 1_234_567);
        await game.Do(() =>
        {
            game.Get<TableController>().Join(501);
            game.Get<TableController>().JoinWithoutBoost();
        });
        await game.Until(() => game.CanClick("InGameSlot/Fold"));
        await game.Wait(folded);
        // The chips change while the drawer is folded, so a balance remembered from sitting down
        // would show as the old amount.
        await game.SetChips(2_000_000);

        Rig(game, [3, 3, 3], ratio: 25);
        await game.Click("InGameSlot/Fold");
        await game.Reads("InGameSlot/Balance", "2000000");
        await game.Click("InGameSlot/Auto");
        await game.Reads("InGameSlot/Win", "Gain 250");
    }

    [Fact]
    public async Task The_machine_beside_the_chat_pays_and_stops_with_the_messenger()
    {
        await using var game = await Journey.AtHome(chips: 1000);
        // A 0 leaves a reel without a required symbol, so one clover is enough for this line. With
        // a bet of 10 it pays 20, and 1000 - 10 + 20 = 1010.
        Rig(game, [1, 0, 0], ratio: 2);
        await game.Click("Home/Messenger");
        await game.Click("SlotWidget/Auto");
        await game.Reads("SlotWidget/Win", "Gain 20");
        await game.Reads("SlotWidget/Balance", "1010");
        Assert.Single(game.Find<Machine>().Reels, reel => reel.Turn == SlotSymbol.Clover);
        await game.Wait(1.5);
        await game.Snapshot("SlotChat");

        await game.Press(Key.Escape);
        await StaysAt(game, spins: 1);
    }

    [Fact]
    public async Task An_offline_table_has_no_machine()
    {
        await using var game = await Journey.AtHome();
        await game.SitsOffline(4);
        Assert.False(game.IsShown("InGameSlot/Fold"));
    }

    [Fact]
    public void A_reel_without_a_symbol_never_completes_a_line_that_pays()
    {
        var random = new Random(1);
        for (var spin = 0; spin < 500; spin++)
        {
            // Sorting the three symbols lets one pattern find 1, 2 and 3 in any order. A single 0
            // or 5 and three alike are ruled out as well, since filling an empty reel with them
            // would show a win that was not paid.
            var line = string.Concat(SlotSymbol.Complete([-1, -1, -1], random).Order());
            Assert.DoesNotMatch(@"0|5|123|(.)\1\1", line);
        }
        Assert.Equal([1, 2, 3], SlotSymbol.Complete([1, 2, 3], random));
    }

    private static async Task<Journey> OpenMachine(int chips)
    {
        var game = await Journey.AtHome(chips);
        await game.OpensHub();
        await game.Click("Minigames/Slot");
        await game.Shows(PopupName.Slot);
        return game;
    }

    /// <summary>Makes every spin land on that line; without one, every spin loses.</summary>
    private static void Rig(Journey game, int[]? reels = null, int ratio = 0) =>
        game.Backend.With(
            (ServerMachine slot) =>
                slot.Rules = slot.Rules with { Lines = reels is null ? [] : [new SlotLine(reels, [ratio], 1)] }
        );

    private static int Spins(Journey game) => game.Changes(CreditReason.SlotBet).Length;

    private static async Task InThePauseAfterSpin(Journey game, int spin)
    {
        // Both conditions are needed at first: the bet may be booked before the reel moves, and a
        // reel at rest could still belong to the previous spin. Once it stops, a few frames lead
        // into the pause before the next auto spin.
        var reel = game.Find<Machine>().Reels[^1];
        await game.Until(() => Spins(game) == spin && reel.IsTurning);
        await game.Until(() => !reel.IsTurning);
        await game.Step(4);
    }

    private static async Task StaysAt(Journey game, int spins)
    {
        // The wait has to outlast a spin and its pause, or the check would pass with auto spin
        // still running.
        await game.Wait(8);
        Assert.Equal(spins, Spins(game));
    }
}
