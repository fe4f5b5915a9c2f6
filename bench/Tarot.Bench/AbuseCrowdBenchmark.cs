using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using Tarot.Backend;
using Tarot.Backend.Bets;
using Tarot.Protocol;
using Tarot.Scripted;

namespace Tarot.Bench;

/// <summary>
/// Two thousand players, twenty to an address, sign in to the published serve command with the open-file limit that
/// the system allows, fifty a second, log in, sit at tables for four and play a deal at a human pace, a move a second
/// at a table on average. Every reply is timed.
/// </summary>
internal sealed class AbuseCrowdBenchmark : IBenchmark
{
    private const int Players = 2000;
    private const int PlayersPerAddress = 20;
    private const int Seats = 4;
    private const int ArrivalsPerSecond = 50;

    private static readonly TimeSpan LongestPause = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan LongestDeal = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan LongestArrival = TimeSpan.FromSeconds((double)Players / ArrivalsPerSecond);

    private readonly ConcurrentQueue<string> _said = [];

    public IEnumerable<Figure> Run() => MeasureAsync().GetAwaiter().GetResult();

    private async Task<Figure[]> MeasureAsync()
    {
        using var data = new TempFolder();
        var betId = await BetIdAsync();
        var serve = PublishedBackend.Start(data.Path, openFiles: null);
        List<ScriptedPlayer> players = [];
        try
        {
            var url = await PublishedBackend.ListeningAtAsync(serve, _said);
            var (signIns, logins, sits) = (
                new ConcurrentBag<double>(),
                new ConcurrentBag<double>(),
                new ConcurrentBag<double>()
            );
            var (arrived, moves) = (new ConcurrentBag<ScriptedPlayer>(), new ConcurrentBag<double>());
            using var patience = new CancellationTokenSource(LongestArrival + LongestDeal);
            var arriving = Stopwatch.StartNew();

            // Each player arrives at its turn, signs in, logs in, sits down and plays a deal.
            var dealt = await Task.WhenAll(
                Enumerable
                    .Range(0, Players)
                    .Select(index =>
                        Task.Run(async () =>
                        {
                            await Task.Delay(
                                TimeSpan.FromSeconds((double)index / ArrivalsPerSecond) - arriving.Elapsed
                                    is { Ticks: > 0 } wait
                                    ? wait
                                    : TimeSpan.Zero
                            );
                            var address = IPAddress.Parse(
                                $"127.1.{index / PlayersPerAddress / 250}.{index / PlayersPerAddress % 250 + 1}"
                            );
                            var player = new ScriptedPlayer(url, address);
                            var asking = Stopwatch.GetTimestamp();
                            if ((await player.Web.SignInAsGuestAsync()).Code != ResponseCode.Ok)
                                return false;
                            signIns.Add(Stopwatch.GetElapsedTime(asking).TotalMilliseconds);
                            asking = Stopwatch.GetTimestamp();
                            if (await player.ConnectAsync() is not LoginReply)
                                return false;
                            logins.Add(Stopwatch.GetElapsedTime(asking).TotalMilliseconds);
                            arrived.Add(player);
                            asking = Stopwatch.GetTimestamp();
                            await player.SitAsync(betId);
                            sits.Add(Stopwatch.GetElapsedTime(asking).TotalMilliseconds);
                            return await PlayDealAsync(player, moves, patience.Token);
                        })
                    )
            );
            players = [.. arrived];
            return
            [
                new("crowd_backend_errors", _said.Count(line => line.StartsWith("backend:")), AtMost: 0),
                new("crowd_logged_in", players.Count, AtLeast: Players),
                new("crowd_sign_in_p50_ms", Figure.Percentile(signIns, 0.5)),
                new("crowd_sign_in_p99_ms", Figure.Percentile(signIns, 0.99), AtMost: 50),
                new("crowd_login_p50_ms", Figure.Percentile(logins, 0.5)),
                new("crowd_login_p99_ms", Figure.Percentile(logins, 0.99), AtMost: 50),
                new("crowd_sit_p50_ms", Figure.Percentile(sits, 0.5)),
                new("crowd_sit_p99_ms", Figure.Percentile(sits, 0.99), AtMost: 50),
                new("crowd_deals_played", dealt.Count(played => played), AtLeast: Players),
                new("crowd_moves", moves.Count),
                new("crowd_move_p50_ms", Figure.Percentile(moves, 0.5)),
                new("crowd_move_p99_ms", Figure.Percentile(moves, 0.99), AtMost: 50),
                new("crowd_up_at_the_end", serve.HasExited ? 0 : 1, AtLeast: 1),
            ];
        }
        finally
        {
            players.ForEach(player => player.Dispose());
            await PublishedBackend.StopAsync(serve, _said);
        }
    }

    /// <summary>The bet of a table for four that a new player can pay, read from a backend of its own.</summary>
    private static async Task<int> BetIdAsync()
    {
        using var folder = new TempFolder();
        var options = new BackendOptions
        {
            DataFolder = folder.Path,
            AssetsFolder = Repository.Assets,
            Port = 0,
        };
        await using var backend = await LocalBackend.StartAsync(options);
        return backend.With(
            (BetCatalogue bets) => bets.All.First(bet => bet is { Type: BetType.Normal, Seats: Seats }).Id
        );
    }

    /// <summary>Plays until the first deal ends, pausing before each move; whether it ended in time.</summary>
    private static async Task<bool> PlayDealAsync(
        ScriptedPlayer player,
        ConcurrentBag<double> moves,
        CancellationToken stop
    )
    {
        player.Bid = TarotBidContract.Guard;
        var table = player.Table;
        try
        {
            while (table.Round is not [.., { Command: GameCommand.RoundEnd }])
            {
                if (table.Turn is not null)
                    await Task.Delay(LongestPause * Random.Shared.NextDouble(), stop);
                var sent = Stopwatch.GetTimestamp();
                var moved = player.TryMove();
                await player.ReadAsync().WaitAsync(stop);
                if (moved)
                    moves.Add(Stopwatch.GetElapsedTime(sent).TotalMilliseconds);
            }
            return true;
        }
        catch (Exception error) when (error is OperationCanceledException or TimeoutException or IOException)
        {
            return false;
        }
    }
}
