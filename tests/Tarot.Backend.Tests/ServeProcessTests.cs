/*
 * Checks that what the server has acknowledged survives a sudden kill, using the real executable
 * and then its data. A player joins the served process, stakes chips on a game and makes two moves
 * before the process is killed. The same data folder is then opened twice by a backend inside the
 * test, which compares the ledger and the account with what the player saw.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using Tarot.Backend.Accounts;
using Tarot.Backend.Bets;
using Tarot.Backend.Credit;

namespace Tarot.Backend.Tests;

/// <summary>The built executable's <c>serve</c> command, run as a process of its own and killed as a crash would.</summary>
public sealed class ServeProcessTests
{
    private static readonly TimeSpan Patience = ServedBackend.Patience;

    [Fact]
    public async Task A_killed_server_loses_no_acknowledged_change_and_returns_an_unfinished_stake_once()
    {
        using var data = new TempFolder();
        int accountId,
            chipsInPlay;
        using (var serve = ServedBackend.Start(data.Path))
        {
            try
            {
                using var player = await ScriptedPlayer.JoinAsync(
                    await ServedBackend.ListeningAtAsync(serve),
                    "Camille"
                );
                accountId = player.AccountId;
                var bet = (await player.Web.GetAsync("game/bet"))
                    .Data.AsArray()
                    .First(bet =>
                        bet!["variantId"]!.GetValue<int>() == 4
                        && bet["type"]!.GetValue<int>() == (int)BetType.Normal
                        && bet["maxRound"]!.GetValue<int>() == 1
                    )!;
                await player.SitAsync(bet["id"]!.GetValue<int>());

                // Computer players fill the table after a wait of the real clock; the player's moves are then answered.
                var deadline = DateTime.UtcNow + Patience;
                // The loop's last clause catches up after each pass, so a move's effects are read
                // before the next attempt. Waiting uses real time, since the process has its own
                // clock, and the deadline turns a stalled game into a failure.
                for (var moves = 0; moves < 2; await player.CatchUpAsync())
                {
                    Assert.True(DateTime.UtcNow < deadline, "The game never came to the player's second move.");
                    if (player.TryMove())
                        moves++;
                    else
                        await Task.Delay(100);
                }
                // Read while the game is unfinished, so the stake is still out: the opening chips
                // less the bet's cost.
                chipsInPlay = (await player.Web.GetAsync("credit/account")).Int("credit");
            }
            finally
            {
                // Runs after a failed assertion too, and waits for the exit, so the process has
                // let go of the data folder before a backend opens it below.
                await ServedBackend.KillAsync(serve);
            }
        }

        var options = new BackendOptions
        {
            DataFolder = Path.Combine(data.Path, "backend"),
            AssetsFolder = Repository.Assets,
            Port = 0,
        };
        // The first start must give the stake back; the second would show a balance above the
        // opening chips if the return were made again.
        for (var start = 0; start < 2; start++)
        {
            await using var backend = await LocalBackend.StartAsync(options);
            var opening = backend.With((Ledger ledger) => ledger.Opening.Chips);
            var cost = backend.With(
                (BetCatalogue bets) =>
                    bets.All.First(bet => (bet.Type, bet.Seats, bet.Rounds) == (BetType.Normal, 4, 1)).Cost
            );

            // Compares the figure the player was told before the kill, which proves that the stake
            // had really been taken and that its return below is not an empty check.
            Assert.Equal(opening - cost, chipsInPlay);
            Assert.Equal(opening, backend.With((Ledger ledger) => ledger.Chips(accountId)));
            Assert.True(backend.With((Ledger ledger) => ledger.IsBalanced()));
            Assert.Equal("Camille", backend.With((AccountStore accounts) => accounts.Get(accountId).Name));
        }
    }
}
