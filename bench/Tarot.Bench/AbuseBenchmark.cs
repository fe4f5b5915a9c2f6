using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using Tarot.Backend;
using Tarot.Desktop;
using Tarot.Protocol;
using Tarot.Scripted;

namespace Tarot.Bench;

/// <summary>
/// The serve command under the open-file limit of a small machine, abused from loopback: idle sockets on both ports,
/// pictures asked at many sizes, and wrong logins in parallel while another player goes on with small requests.
/// </summary>
internal sealed class AbuseBenchmark : IBenchmark
{
    private const int OpenFiles = 1024;
    private const int IdleSockets = 1400;
    private const int PictureSizes = 800;
    private const int WrongLogins = 64;
    private const string Email = "camille@example.org";
    private const string Password = "petit-au-bout";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly System.Collections.Concurrent.ConcurrentQueue<string> Errors = [];

    public IEnumerable<Figure> Run() => MeasureAsync().GetAwaiter().GetResult();

    private static async Task<Figure[]> MeasureAsync()
    {
        using var data = new TempFolder();
        using var serve = Serve(data.Path);
        try
        {
            var url = await ListeningAtAsync(serve);
            await LocalBackend.AddAccountAsync(
                new() { DataFolder = Path.Combine(data.Path, "backend"), AssetsFolder = Repository.Assets },
                Email,
                Password
            );
            using var player = await ScriptedPlayer.JoinAsync(url, from: Loopback.Neighbour);
            var (isUp, answer) = await UnderIdleSocketsAsync(url, serve, player);
            var pictures = await PicturesAsync(url, serve);
            var (quiet, waits) = await DuringWrongLoginsAsync(url, player);
            var ownerSignsIn = await OwnerAfterFourGuessersAsync(url);
            var fourAddresses = await Siege.NeighbourAsync(url, addresses: 4, network: 3);
            var twelveAddresses = await Siege.NeighbourAsync(url, addresses: 12, network: 4);
            return
            [
                new("abuse_backend_errors", Errors.Count(line => line.StartsWith("backend:")), AtMost: 0),
                new("abuse_up_after_idle_sockets", isUp ? 1 : 0, AtLeast: 1),
                new("abuse_answer_under_idle_sockets_ms", answer, AtMost: 1000),
                new("abuse_picture_sizes_added_mb", pictures, AtMost: 100),
                new("abuse_quiet_request_p50_ms", quiet),
                new("abuse_request_during_wrong_logins_p50_ms", waits, AtMost: 50),
                new("abuse_owner_signs_in_after_four_guessing_addresses", ownerSignsIn ? 1 : 0, AtLeast: 1),
                new("abuse_neighbour_in_beside_4_holding_addresses_of_20", fourAddresses.Succeeded, AtLeast: 20),
                new("abuse_neighbour_beside_4_holding_addresses_slowest_ms", fourAddresses.SlowestMs, AtMost: 1000),
                new("abuse_neighbour_in_beside_12_holding_addresses_of_20", twelveAddresses.Succeeded, AtLeast: 20),
                new("abuse_neighbour_beside_12_holding_addresses_slowest_ms", twelveAddresses.SlowestMs, AtMost: 1000),
                new("abuse_up_after_holding_addresses", serve.HasExited ? 0 : 1, AtLeast: 1),
            ];
        }
        finally
        {
            await PublishedBackend.StopAsync(serve, Errors);
        }
    }

    /// <summary>Whether the backend still runs after the sockets, and how long a player waits for an answer meanwhile.</summary>
    private static async Task<(bool IsUp, double AnswerMs)> UnderIdleSocketsAsync(
        Uri url,
        Process serve,
        ScriptedPlayer player
    )
    {
        List<Socket> idle = [];
        try
        {
            foreach (var port in new[] { url.Port, url.Port + 1 })
                for (var socket = 0; socket < IdleSockets; socket++)
                    if (await TryConnectAsync(port) is { } connected)
                        idle.Add(connected);
            await Task.Delay(TimeSpan.FromSeconds(1));

            var asking = Stopwatch.StartNew();
            using var newcomer = await ScriptedPlayer.JoinAsync(url, from: Loopback.Neighbour).WaitAsync(Patience);
            await player.Web.GetAsync("role").WaitAsync(Patience);
            return (!serve.HasExited, asking.Elapsed.TotalMilliseconds);
        }
        catch (Exception error) when (error is TimeoutException or HttpRequestException or IOException)
        {
            return (!serve.HasExited, double.PositiveInfinity);
        }
        finally
        {
            idle.ForEach(socket => socket.Dispose());
        }
    }

    /// <summary>The megabytes that the process has grown by once a picture was asked at many sizes.</summary>
    private static async Task<double> PicturesAsync(Uri url, Process serve)
    {
        using var web = new WebSession(url);
        var random = new Random(1);
        await web.Http.GetByteArrayAsync("images/w_100,h_100/avatar/bot-1.png");
        var before = ResidentBytes(serve);
        await Parallel.ForAsync(
            0,
            PictureSizes,
            new ParallelOptions { MaxDegreeOfParallelism = 8 },
            async (_, cancel) =>
            {
                var (width, height) = (random.Next(16, 2049), random.Next(16, 2049));
                await web.Http.GetByteArrayAsync($"images/w_{width},h_{height}/avatar/bot-1.png", cancel);
            }
        );
        return (ResidentBytes(serve) - before) / 1024.0 / 1024;
    }

    /// <summary>How long a signed-in player's small request takes alone, and while wrong logins come from everywhere.</summary>
    private static async Task<(double Quiet, double During)> DuringWrongLoginsAsync(Uri url, ScriptedPlayer player)
    {
        var quiet = await TimeRequestsAsync(player, Task.Delay(TimeSpan.FromSeconds(1)));

        // Each from an address of its own, so that the limit by address stops none of them.
        var strangers = Enumerable
            .Range(0, WrongLogins)
            .Select(index => new WebSession(url, IPAddress.Parse($"127.0.1.{index + 1}")))
            .ToList();
        var logins = Task.WhenAll(strangers.Select(stranger => stranger.SignInByEmailAsync(Email, "wrong")));
        var during = await TimeRequestsAsync(player, logins);
        strangers.ForEach(stranger => stranger.Dispose());
        return (Figure.Percentile(quiet, 0.5), Figure.Percentile(during, 0.5));
    }

    /// <summary>Whether the owner's right password still signs in from an address of theirs after four guessed all they could.</summary>
    private static async Task<bool> OwnerAfterFourGuessersAsync(Uri url)
    {
        for (var guesser = 0; guesser < 4; guesser++)
        {
            using var web = new WebSession(url, IPAddress.Parse($"127.0.2.{guesser + 1}"));
            for (var guess = 0; guess < 12; guess++)
                await web.SignInByEmailAsync(Email, $"guess {guess}");
        }
        using var owner = new WebSession(url, IPAddress.Parse("127.0.2.100"));
        return (await owner.SignInByEmailAsync(Email, Password)).Code == ResponseCode.Ok;
    }

    private static async Task<List<double>> TimeRequestsAsync(ScriptedPlayer player, Task until)
    {
        List<double> times = [];
        do
        {
            var asking = Stopwatch.GetTimestamp();
            await player.Web.GetAsync("role");
            times.Add(Stopwatch.GetElapsedTime(asking).TotalMilliseconds);
            await Task.Delay(10);
        } while (!until.IsCompleted);
        await until;
        return times;
    }

    private static async Task<Socket?> TryConnectAsync(int port)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(5));
            await socket.ConnectAsync(IPAddress.Loopback, port, patience.Token);
            return socket;
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            socket.Dispose();
            return null;
        }
    }

    private static long ResidentBytes(Process serve)
    {
        var line = File.ReadLines($"/proc/{serve.Id}/status").First(line => line.StartsWith("VmRSS:"));
        return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture)
            * 1024;
    }

    private static Process Serve(string dataFolder) => PublishedBackend.Start(dataFolder, OpenFiles);

    private static Task<Uri> ListeningAtAsync(Process serve) => ServeCommand.ListeningAtAsync(serve, Errors.Enqueue);
}
