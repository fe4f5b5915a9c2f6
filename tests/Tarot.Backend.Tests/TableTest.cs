/*
 * Gives game tests their shared steps: find a bet, seat players, and play until a condition or the
 * result. Scripted players act through their own connections, while the test clock is moved by
 * hand to let computer players join and take their turns. After each step players catch up, so
 * that their view of the table is current before it is examined.
 */
using Tarot.Backend.Bets;
using Tarot.Backend.Tables;

namespace Tarot.Backend.Tests;

/// <summary>A backend test that seats players and plays games.</summary>
public abstract class TableTest : BackendTest
{
    /// <summary>
    /// Turns a game that never reaches the awaited state into a failed test instead of an endless
    /// loop.
    /// </summary>
    private const int MostSteps = 5000;

    protected Bet BetOf(int seats, int rounds = 1) =>
        Backend.With(
            (BetCatalogue bets) =>
                bets.All.First(bet => (bet.Type, bet.Seats, bet.Rounds) == (BetType.Normal, seats, rounds))
        );

    protected Table? TableOf(ScriptedPlayer player) => Backend.With((TableHall hall) => hall.TableOf(player.AccountId));

    /// <summary>Seats the players together and lets computer players fill the table.</summary>
    protected async Task StartGameAsync(Bet bet, params ScriptedPlayer[] players)
    {
        foreach (var player in players)
            await player.SitAsync(bet.Id);
        // Everyone must be seated before the clock moves, or computers could take their places. A
        // bet without such a wait moves it by zero.
        await AdvanceAsync(new PublicTable(bet).ComputersJoinAfter.GetValueOrDefault());
        foreach (var player in players)
            await player.CatchUpAsync();
    }

    /// <summary>Plays the offered moves one by one, moving the clock on whenever nobody has one.</summary>
    protected async Task PlayUntilAsync(Func<bool> reached, params ScriptedPlayer[] players)
    {
        for (var step = 0; !reached(); step++)
        {
            Assert.True(step < MostSteps, "The game never got there.");
            // TryMove makes the move as it tests for one, so the search stops at the first player
            // who could act, and one move at most is made in a step.
            if (players.FirstOrDefault(player => player.TryMove()) is { } mover)
                await mover.CatchUpAsync();
            else
                await AdvanceAsync(TimeSpan.FromSeconds(5));
            foreach (var player in players)
                await player.CatchUpAsync();
        }
    }

    protected Task PlayToTheEndAsync(params ScriptedPlayer[] players) =>
        PlayUntilAsync(() => players.All(player => player.Table.Result is not null), players);

    /// <summary>
    /// Needs a finished game: a null result throws.
    /// </summary>
    protected static int PrizeIn(DataObject? result) => result!.GetObject("d")!.GetInt("c");
}
