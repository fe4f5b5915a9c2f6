using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Tarot.Protocol;
using Tarot.Scripted;

namespace Tarot.Bench;

/// <summary>
/// Addresses that each hold as many connections as they are let, on both ports, idle or trickling a byte a second, and
/// open a new one whenever one is closed; meanwhile a neighbour signs in and logs in again and again.
/// </summary>
internal static class Siege
{
    private const int ConnectionsPerAddress = 128;
    private const int NeighbourTries = 20;

    private static readonly TimeSpan Gathering = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan BetweenTries = TimeSpan.FromMilliseconds(300);
    private static readonly TimeSpan Trickle = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(5);

    /// <summary>The neighbour's tries that got both in, and the slowest of their sign-ins and logins.</summary>
    public static async Task<(int Succeeded, double SlowestMs)> NeighbourAsync(Uri url, int addresses, byte network)
    {
        using var stop = new CancellationTokenSource();
        var holders = Enumerable
            .Range(0, addresses)
            .SelectMany(address =>
                Enumerable
                    .Range(0, ConnectionsPerAddress)
                    .Select(slot => HoldAsync(url, IPAddress.Parse($"127.0.{network}.{address + 1}"), slot, stop.Token))
            )
            .ToList();
        await Task.Delay(Gathering);

        var (succeeded, slowest) = (0, 0.0);
        var device = Guid.NewGuid().ToString();
        for (var attempt = 0; attempt < NeighbourTries; attempt++)
        {
            var (ok, took) = await TryNeighbourAsync(url, device);
            succeeded += ok ? 1 : 0;
            slowest = Math.Max(slowest, took);
            await Task.Delay(BetweenTries);
        }
        await stop.CancelAsync();
        await Task.WhenAll(holders);
        return (succeeded, slowest);
    }

    /// <summary>A fresh sign-in on a connection of its own, then a realtime login; whether both came within a second.</summary>
    private static async Task<(bool Ok, double TookMs)> TryNeighbourAsync(Uri url, string device)
    {
        try
        {
            using var web = new WebSession(url, Loopback.Neighbour);
            var asking = Stopwatch.StartNew();
            var signedIn = await web.SignInAsGuestAsync(device).WaitAsync(Patience);
            var signInMs = asking.Elapsed.TotalMilliseconds;
            asking.Restart();
            using var link = await RealtimeLink.OpenAsync(url, Loopback.Neighbour).WaitAsync(Patience);
            link.Send(new LoginRequest(RealtimeLink.Zone, RealtimeLink.ClientVersion, web.Token));
            var reply = await link.ReadAsync().WaitAsync(Patience);
            var loginMs = asking.Elapsed.TotalMilliseconds;
            var slowest = Math.Max(signInMs, loginMs);
            return (signedIn.Code == ResponseCode.Ok && reply is LoginReply && slowest < 1000, slowest);
        }
        catch (Exception error)
            when (error is TimeoutException or HttpRequestException or IOException or SocketException)
        {
            return (false, Patience.TotalMilliseconds);
        }
    }

    /// <summary>One connection after another from the address, until stopped: idle, or trickling a request that never ends.</summary>
    private static async Task HoldAsync(Uri url, IPAddress from, int slot, CancellationToken stop)
    {
        var port = slot % 2 == 0 ? url.Port : url.Port + 1;
        var trickles = slot % 4 >= 2;
        byte[] request = Encoding.ASCII.GetBytes(
            port == url.Port
                ? "POST /log HTTP/1.1\r\nHost: x\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: 65536\r\n\r\n"
                    + new string('a', 4096)
                : "\x88\x00\x00\x10\x00" + new string('a', 4096)
        );
        while (!stop.IsCancellationRequested)
        {
            try
            {
                await using var stream = await Loopback.ConnectAsync(url.Host, port, from, stop);
                var closed = stream.ReadAsync(new byte[256], stop).AsTask();
                for (var sent = 0; !closed.IsCompleted && !stop.IsCancellationRequested; sent++)
                {
                    if (trickles && sent < request.Length)
                        await stream.WriteAsync(request.AsMemory(sent, 1), stop);
                    await Task.WhenAny(closed, Task.Delay(Trickle, stop));
                }
            }
            catch (Exception error) when (error is IOException or SocketException or OperationCanceledException) { }
            if (!stop.IsCancellationRequested)
                await Task.Delay(TimeSpan.FromMilliseconds(50), CancellationToken.None);
        }
    }
}
