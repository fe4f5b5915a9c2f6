using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using Tarot.Backend;
using Tarot.Backend.Friends;
using Tarot.Protocol;
using Tarot.Scripted;

namespace Tarot.Bench;

/// <summary>
/// The published serve command under the open-file limit of a small machine, flooded from loopback: friends who come
/// back to all the private lines that can wait for them, then a chat storm beside anonymous error reports. Meanwhile
/// another player, from an address of its own, times small requests on both ports.
/// </summary>
internal sealed class AbuseFloodBenchmark : IBenchmark
{
    private const int OpenFiles = 1024;
    private const int ComingBack = 20;
    private const int Members = 400;
    private const int Writers = 20;
    private const int Reporters = 120;
    private const int PlayersPerAddress = 16;
    private const int LongestLine = 499;
    private const int ReportBytes = 64 * 1024;

    private static readonly TimeSpan Storm = TimeSpan.FromSeconds(15);
    private static readonly TimeSpan BetweenRequests = TimeSpan.FromMilliseconds(10);
    private static readonly TimeSpan BetweenFriends = TimeSpan.FromMilliseconds(100);

    private readonly ConcurrentQueue<string> _said = [];

    public IEnumerable<Figure> Run() => MeasureAsync().GetAwaiter().GetResult();

    private async Task<Figure[]> MeasureAsync()
    {
        using var data = new TempFolder();
        var backendFolder = Path.Combine(data.Path, "backend");
        var devices = await HoldLinesAsync(backendFolder);

        var serve = PublishedBackend.Start(data.Path, OpenFiles);
        try
        {
            var url = await PublishedBackend.ListeningAtAsync(serve, _said);
            using var observer = await ScriptedPlayer.JoinAsync(url, from: Loopback.Neighbour);
            var quiet = await ObserveAsync(observer, Task.Delay(TimeSpan.FromSeconds(2)));
            var (delivered, duringDelivery) = await DeliverHeldLinesAsync(url, devices, observer);
            var (heard, duringStorm) = await StormAsync(url, observer);
            return
            [
                new("flood_backend_errors", _said.Count(line => line.StartsWith("backend:")), AtMost: 0),
                new("flood_quiet_realtime_p99_ms", Figure.Percentile(quiet.Realtime, 0.99)),
                new("flood_quiet_web_p99_ms", Figure.Percentile(quiet.Web, 0.99)),
                new("flood_held_lines_delivered", delivered, AtLeast: ComingBack * HeldLines.PerRecipient),
                new(
                    "flood_realtime_during_delivery_p99_ms",
                    Figure.Percentile(duringDelivery.Realtime, 0.99),
                    AtMost: 50
                ),
                new("flood_web_during_delivery_p99_ms", Figure.Percentile(duringDelivery.Web, 0.99), AtMost: 50),
                new("flood_storm_lines_heard_by_a_member", heard),
                new("flood_realtime_during_storm_p99_ms", Figure.Percentile(duringStorm.Realtime, 0.99), AtMost: 20),
                new("flood_web_during_storm_p99_ms", Figure.Percentile(duringStorm.Web, 0.99), AtMost: 20),
                new("flood_up_after_storm", serve.HasExited ? 0 : 1, AtLeast: 1),
            ];
        }
        finally
        {
            await PublishedBackend.StopAsync(serve, _said);
        }
    }

    /// <summary>
    /// Friends who are away, each with as many lines waiting as the backend keeps for one recipient, from as few
    /// senders as may send that many. Their devices are given back.
    /// </summary>
    private static async Task<string[]> HoldLinesAsync(string folder)
    {
        var options = new BackendOptions
        {
            DataFolder = folder,
            AssetsFolder = Repository.Assets,
            Port = 0,
            Limits = BackendLimits.Loose,
        };
        await using var backend = await LocalBackend.StartAsync(options);
        var devices = Enumerable.Range(0, ComingBack).Select(_ => Guid.NewGuid().ToString()).ToArray();
        List<int> away = [];
        foreach (var device in devices)
        {
            using var web = new WebSession(backend.Url);
            await web.SignInAsGuestAsync(device);
            away.Add(web.AccountId);
        }
        var line = new string('é', LongestLine);
        foreach (var recipient in away)
            for (var sender = 0; sender < HeldLines.PerRecipient / HeldLines.PerSender; sender++)
            {
                using var web = new WebSession(backend.Url);
                await web.SignInAsGuestAsync();
                backend.With(
                    (Friendships friendships) =>
                    {
                        friendships.Befriend(web.AccountId, recipient);
                        return true;
                    }
                );
                backend.With(
                    (Database database) =>
                    {
                        for (var held = 0; held < HeldLines.PerSender; held++)
                            database.Execute($"INSERT INTO held_lines VALUES ({web.AccountId}, {recipient}, {line})");
                        return true;
                    }
                );
            }
        return devices;
    }

    /// <summary>The friends log in; how many lines they were given, and the observer's waits meanwhile.</summary>
    private static async Task<(int Delivered, Samples During)> DeliverHeldLinesAsync(
        Uri url,
        string[] devices,
        ScriptedPlayer observer
    )
    {
        var friends = new List<ScriptedPlayer>();
        foreach (var (index, device) in devices.Index())
        {
            var friend = new ScriptedPlayer(url, IPAddress.Parse($"127.0.7.{index + 1}"));
            await friend.Web.SignInAsGuestAsync(device);
            friends.Add(friend);
        }
        // One after another, a tenth of a second apart, each to all the lines that can wait for one player.
        var comingBack = Task.WhenAll(
            friends.Select(
                async (friend, index) =>
                {
                    await Task.Delay(BetweenFriends * index);
                    await friend.ConnectAsync();
                    for (var catchUp = 0; catchUp < 100 && Heard(friend) < HeldLines.PerRecipient; catchUp++)
                        await friend.CatchUpAsync();
                    return Heard(friend);
                }
            )
        );
        var during = await ObserveAsync(observer, comingBack);
        var delivered = (await comingBack).Sum();
        friends.ForEach(friend => friend.Dispose());
        return (delivered, during);
    }

    /// <summary>
    /// Members in the room, a few of whom write as fast as they can, and strangers who send large error reports; how
    /// many lines one member heard, and the observer's waits meanwhile.
    /// </summary>
    private static async Task<(int Heard, Samples During)> StormAsync(Uri url, ScriptedPlayer observer)
    {
        var members = new List<ScriptedPlayer>();
        for (var index = 0; index < Members; index++)
        {
            var address = IPAddress.Parse($"127.0.8.{index / PlayersPerAddress + 1}");
            var member = new ScriptedPlayer(url, address);
            await member.Web.SignInAsGuestAsync();
            await member.ConnectAsync();
            await member.AskAsync(ModulePrefix.Chat, ChatCommand.Join);
            // A member only listens, so its web connection is let go.
            member.Web.Http.Dispose();
            members.Add(member);
        }

        using var stop = new CancellationTokenSource(Storm);
        var heard = members.Select(member => ListenAsync(member, stop.Token)).ToList();
        var writers = members.Take(Writers).Select(member => WriteAsync(member, stop.Token));
        var reporters = Enumerable
            .Range(0, Reporters)
            .Select(index => ReportAsync(url, IPAddress.Parse($"127.0.9.{index + 1}"), stop.Token));
        var storm = Task.WhenAll([.. writers, .. reporters]);
        var during = await ObserveAsync(observer, storm);
        var counts = await Task.WhenAll(heard);
        members.ForEach(member => member.Dispose());
        return (counts[^1], during);
    }

    private static async Task<int> ListenAsync(ScriptedPlayer member, CancellationToken stop)
    {
        var lines = 0;
        try
        {
            while (!stop.IsCancellationRequested)
                if (await member.Link.ReadAsync().WaitAsync(stop) is ExtensionResponse { Name: "c.4" })
                    lines++;
        }
        catch (Exception error) when (error is OperationCanceledException or TimeoutException or IOException) { }
        return lines;
    }

    private static async Task WriteAsync(ScriptedPlayer member, CancellationToken stop)
    {
        var line = new DataObject { ["m"] = new string('x', LongestLine) };
        while (!stop.IsCancellationRequested)
        {
            member.Send(ModulePrefix.Chat, ChatCommand.Message, line);
            await Task.Delay(TimeSpan.FromMilliseconds(5), CancellationToken.None);
        }
    }

    /// <summary>Posts the same large report again and again, encoded once, as a stranger bent on harm would.</summary>
    private static async Task ReportAsync(Uri url, IPAddress from, CancellationToken stop)
    {
        using var http = new HttpClient(Loopback.Handler(from)) { BaseAddress = url };
        var report = System.Text.Encoding.ASCII.GetBytes($"level=error&message=NA&data={new string('r', ReportBytes)}");
        while (!stop.IsCancellationRequested)
            try
            {
                using var body = new ByteArrayContent(report);
                body.Headers.ContentType = new("application/x-www-form-urlencoded");
                using var response = await http.PostAsync("log", body, CancellationToken.None);
                await response.Content.ReadAsByteArrayAsync(CancellationToken.None);
            }
            catch (HttpRequestException) { }
    }

    /// <summary>Round trips of the observer on both ports, one after another, until the task completes.</summary>
    private static async Task<Samples> ObserveAsync(ScriptedPlayer observer, Task until)
    {
        var samples = new Samples([], []);
        do
        {
            var asking = Stopwatch.GetTimestamp();
            await observer.CatchUpAsync();
            samples.Realtime.Add(Stopwatch.GetElapsedTime(asking).TotalMilliseconds);
            asking = Stopwatch.GetTimestamp();
            await observer.Web.GetAsync("role");
            samples.Web.Add(Stopwatch.GetElapsedTime(asking).TotalMilliseconds);
            await Task.Delay(BetweenRequests);
        } while (!until.IsCompleted);
        await until;
        return samples;
    }

    private static int Heard(ScriptedPlayer friend) => friend.Heard.Count(heard => heard.Name == "c.4");

    private sealed record Samples(List<double> Realtime, List<double> Web);

    /// <summary>What the backend keeps waiting for an offline friend, by its default limits.</summary>
    private static class HeldLines
    {
        public static int PerRecipient { get; } = new BackendLimits().HeldLinesPerRecipient;

        public static int PerSender { get; } = new BackendLimits().HeldLinesPerSender;
    }
}
