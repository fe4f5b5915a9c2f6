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

/// <summary>
/// Two hundred clients play two games at fifty tables on loopback. In the first, on a cold start, they answer at once,
/// so that every move queues behind those of all the other tables. In the second they pause briefly before each move.
/// </summary>
internal sealed class BackendBenchmark : IBenchmark
{
    private const int Clients = 200;
    private const int Seats = 4;
    private const int Rounds = 3;

    private static readonly TimeSpan LongestPause = TimeSpan.FromMilliseconds(100);

    private readonly FakeTimeProvider _clock = new();
    private readonly Dictionary<ScriptedPlayer, int?> _winnings = [];

    public IEnumerable<Figure> Run() => MeasureAsync().GetAwaiter().GetResult();

    private async Task<Figure[]> MeasureAsync()
    {
        using var folder = new TempFolder();
        var options = new BackendOptions
        {
            DataFolder = folder.Path,
            AssetsFolder = Repository.Assets,
            Port = 0,
            Clock = _clock,
            Seed = 1,
            Limits = BackendLimits.Loose,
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
        var flatOut = await PlayGameAsync(players, bet, TimeSpan.Zero);
        var paced = await PlayGameAsync(players, bet, LongestPause);

        var tables = backend.With((TableHall hall) => hall.Tables.Count);
        var wrongBalances = backend.With(
            (Ledger ledger) =>
                players.Count(player => ledger.Chips(player.AccountId) != ledger.Opening.Chips + _winnings[player])
                + (ledger.IsBalanced() ? 0 : 1)
        );
        Array.ForEach(players, player => player.Dispose());
        return
        [
            new("backend_cold_start_ms", startTime),
            new("backend_tables", tables, AtLeast: Clients / Seats),
            new("backend_flat_out_actions_per_second", flatOut.PerSecond),
            new("backend_flat_out_answer_p99_ms", Figure.Percentile(flatOut.Answers, 0.99)),
            new("backend_paced_actions_per_second", paced.PerSecond),
            new("backend_paced_answer_p50_ms", Figure.Percentile(paced.Answers, 0.5)),
            new("backend_paced_answer_p99_ms", Figure.Percentile(paced.Answers, 0.99), AtMost: 20),
            new("backend_wrong_balances", wrongBalances, AtMost: 0),
        ];
    }

    private async Task<(double[] Answers, double PerSecond)> PlayGameAsync(
        ScriptedPlayer[] players,
        Bet bet,
        TimeSpan longestPause
    )
    {
        await Task.WhenAll(players.Select(player => player.SitAsync(bet.Id)));
        ConcurrentBag<double> answers = [];
        var playing = Stopwatch.StartNew();
        await Task.WhenAll(players.Select(player => Task.Run(() => PlayAsync(player, longestPause, answers))));
        var perSecond = answers.Count / playing.Elapsed.TotalSeconds;

        _clock.Advance(TimeSpan.FromMinutes(1));
        await Task.WhenAll(players.Select(player => player.CatchUpAsync()));
        foreach (var player in players)
            _winnings[player] =
                _winnings.GetValueOrDefault(player, 0) - bet.Cost + player.Table.Result?.GetObject("d")?.GetInt("c");
        return ([.. answers], perSecond);
    }

    private static async Task PlayAsync(ScriptedPlayer player, TimeSpan longestPause, ConcurrentBag<double> answers)
    {
        player.Bid = TarotBidContract.Guard;
        var table = player.Table;
        while (table.Round is not [var deal, .., { Command: GameCommand.RoundEnd }] || deal.Data.GetInt("r") < Rounds)
        {
            if (table.Turn is not null)
                await Task.Delay(longestPause * Random.Shared.NextDouble());
            var sent = Stopwatch.GetTimestamp();
            var moved = player.TryMove();
            await player.ReadAsync();
            if (moved)
                answers.Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
        }
    }
}
