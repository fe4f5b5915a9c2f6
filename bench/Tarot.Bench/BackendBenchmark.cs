using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Tarot.Backend;
using Tarot.Backend.Bets;
using Tarot.Backend.Credit;
using Tarot.Backend.Tables;
using Tarot.Protocol;
using Tarot.Scripted;

namespace Tarot.Bench;

/// <summary>Two hundred clients play whole games at fifty tables on loopback, with no time to think.</summary>
internal sealed class BackendBenchmark : IBenchmark
{
    private const int Clients = 200;
    private const int Seats = 4;
    private const int Rounds = 3;

    public IEnumerable<Figure> Run() => MeasureAsync().GetAwaiter().GetResult();

    private static async Task<Figure[]> MeasureAsync()
    {
        using var folder = new TempFolder();
        var clock = new FakeTimeProvider();
        var options = new BackendOptions
        {
            DataFolder = folder.Path,
            AssetsFolder = Repository.Assets,
            Port = 0,
            Clock = clock,
            Seed = 1,
        };
        var starting = Stopwatch.StartNew();
        await using var backend = await LocalBackend.StartAsync(options);
        var startTime = starting.Elapsed.TotalMilliseconds;

        var bet = backend.With(
            (BetCatalogue bets) => bets.All.First(it => it is { Type: BetType.Normal, Seats: Seats, Rounds: Rounds })
        );
        var players = await Task.WhenAll(
            Enumerable.Range(0, Clients).Select(_ => ScriptedPlayer.JoinAsync(backend.Url))
        );
        await Task.WhenAll(players.Select(player => player.SitAsync(bet.Id)));
        var tables = backend.With((TableHall hall) => hall.Tables.Count);

        ConcurrentBag<double> answers = [];
        await Task.WhenAll(players.Select(player => Task.Run(() => PlayAsync(player, answers))));
        clock.Advance(TimeSpan.FromMinutes(1));
        await Task.WhenAll(players.Select(player => player.CatchUpAsync()));

        var wrongBalances = backend.With(
            (Ledger ledger) =>
                players.Count(player =>
                    ledger.Chips(player.AccountId) != ledger.Opening.Chips - bet.Cost + PrizeOf(player)
                ) + (ledger.IsBalanced() ? 0 : 1)
        );
        Array.ForEach(players, player => player.Dispose());
        return
        [
            new("backend_start_ms", startTime),
            new("backend_tables", tables, AtLeast: Clients / Seats),
            new("backend_actions", answers.Count),
            new("backend_answer_p50_ms", Figure.Percentile(answers, 0.5)),
            new("backend_answer_p99_ms", Figure.Percentile(answers, 0.99), AtMost: 20),
            new("backend_wrong_balances", wrongBalances, AtMost: 0),
        ];
    }

    private static int? PrizeOf(ScriptedPlayer player) => player.Table.Result?.GetObject("d")?.GetInt("c");

    private static async Task PlayAsync(ScriptedPlayer player, ConcurrentBag<double> answers)
    {
        player.Bid = TarotBidContract.Guard;
        var table = player.Table;
        while (table.Round is not [{ } deal, .., { Command: GameCommand.RoundEnd }] || deal.Data.GetInt("r") < Rounds)
        {
            var sent = Stopwatch.GetTimestamp();
            var moved = player.TryMove();
            await player.ReadAsync();
            if (moved)
                answers.Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
        }
    }
}
