/*
 * Puts the served executable under load from loopback addresses and checks that it stays up and
 * still answers others. Each test gets a fresh process and data folder from InitializeAsync, and
 * DisposeAsync kills the process before the folder goes. The web port is the one in the process's
 * address, and the game's socket port is the next one up. Sockets are opened through
 * TryConnectAsync, which tolerates refusal, while a player or web session from another address
 * shows whether there is still room.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using SkiaSharp;
using Tarot.Backend.Content;

namespace Tarot.Backend.Tests;

/// <summary>The built <c>serve</c> command under the open-file limit of a small machine, abused from loopback.</summary>
public sealed class ServeUnderAbuseTests : IAsyncLifetime
{
    /// <summary>
    /// Passed to the process as its open-file limit; the socket counts in the tests are chosen to
    /// exceed it.
    /// </summary>
    private const int OpenFiles = 1024;
    private const string Email = "camille@example.org";
    private const string Password = "petit-au-bout";

    /// <summary>
    /// Bounds connecting, waiting for a drop and the neighbour's requests, so a server that hangs
    /// fails the test instead of stalling it.
    /// </summary>
    private static readonly TimeSpan Quickly = TimeSpan.FromSeconds(5);

    private readonly TempFolder _data = new();
    private Process _serve = null!;
    private Uri _url = null!;

    public async Task InitializeAsync()
    {
        _serve = ServedBackend.Start(_data.Path, OpenFiles);
        _url = await ServedBackend.ListeningAtAsync(_serve);
    }

    public async Task DisposeAsync()
    {
        // The process must be gone before its data folder is deleted.
        await ServedBackend.KillAsync(_serve);
        _data.Dispose();
    }

    [Fact]
    public async Task Idle_sockets_beyond_the_open_files_on_both_ports_leave_it_up_and_answering()
    {
        List<Socket> idle = [];
        try
        {
            // 700 rounds over two ports make 1400 attempts against a limit of 1024 files. Refused
            // or timed-out attempts give null and are skipped, so the test doesn't depend on how
            // many get through.
            for (var socket = 0; socket < 700; socket++)
                foreach (var port in new[] { _url.Port, _url.Port + 1 })
                    if (await TryConnectAsync(port) is { } connected)
                        idle.Add(connected);

            using var player = await ScriptedPlayer.JoinAsync(_url, from: Loopback.Neighbour).WaitAsync(Quickly);
            Assert.Equal(ResponseCode.Ok, (await player.Web.GetAsync("role").WaitAsync(Quickly)).Code);
            Assert.False(_serve.HasExited);
        }
        finally
        {
            idle.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public async Task Twelve_addresses_that_hold_all_the_connections_they_may_leave_a_neighbour_room_on_both_ports()
    {
        List<Socket> held = [];
        try
        {
            // Each address tries 128 sockets, alternating between the ports, so 64 on each; twelve
            // addresses make 1536 attempts, again more than the open-file limit.
            for (var address = 1; address <= 12; address++)
            for (var socket = 0; socket < 128; socket++)
                if (
                    await TryConnectAsync(socket % 2 == 0 ? _url.Port : _url.Port + 1, $"127.0.3.{address}") is
                    { } connected
                )
                    held.Add(connected);

            // Joining three times shows that the room for a neighbour is not used up by the first
            // visit.
            for (var attempt = 0; attempt < 3; attempt++)
            {
                using var neighbour = await ScriptedPlayer.JoinAsync(_url, from: Loopback.Neighbour).WaitAsync(Quickly);
                Assert.Equal(ResponseCode.Ok, (await neighbour.Web.GetAsync("role").WaitAsync(Quickly)).Code);
            }
            Assert.False(_serve.HasExited);
        }
        finally
        {
            held.ForEach(socket => socket.Dispose());
        }
    }

    [Fact]
    public async Task Strangers_who_announce_large_frames_are_dropped_at_once()
    {
        // A handshake, then a header that announces 512 KiB and the first kilobyte of its payload.
        byte[] handshake = FrameCodec.Default.Encode(new HandshakeRequest().ToFrame());
        // The four bytes 00 08 00 00 read as 0x00080000, or 524288. Just 1024 payload bytes
        // follow, so the frame never completes and a server that waited for the rest would keep
        // the connection open.
        byte[] bloated = [.. handshake, 0x88, 0x00, 0x08, 0x00, 0x00, .. new byte[1024]];
        // Three batches of 100 make 300 strangers; a batch must be wholly dropped before the next
        // begins.
        for (var batch = 0; batch < 3; batch++)
        {
            var dropped = await Task.WhenAll(
                Enumerable
                    .Range(0, 100)
                    .Select(async _ =>
                    {
                        // Each connection stays open on this side until IsClosedAsync returns, so
                        // an end of stream can come from the server alone.
                        using var stream = await Loopback.ConnectAsync(_url.Host, _url.Port + 1, from: null);
                        await stream.WriteAsync(bloated);
                        return await IsClosedAsync(stream);
                    })
            );
            Assert.All(dropped, Assert.True);
        }
        using var web = new WebSession(_url);
        Assert.Equal(ContentHost.PingText, await web.Http.GetStringAsync(ContentHost.PingFile));
    }

    [Fact]
    public async Task Pictures_are_drawn_at_a_few_sizes_whatever_sizes_are_asked()
    {
        using var web = new WebSession(_url);
        HashSet<(int, int)> drawn = [];
        // One hundred different sizes are asked for, from 100 to 199, and the set keeps each
        // decoded size once.
        for (var side = 100; side < 200; side++)
        {
            using var picture = SKBitmap.Decode(
                await web.Http.GetByteArrayAsync($"images/w_{side},h_{side}/avatar/bot-1.png")
            );
            drawn.Add((picture.Width, picture.Height));
        }

        // Sorted because a set has no order; tuples compare by width, then height.
        Assert.Equal([(128, 128), (192, 192), (256, 256)], drawn.Order());
    }

    [Fact]
    public async Task Wrong_logins_in_parallel_lock_the_address_out_and_others_still_sign_in()
    {
        // The account is written into the data folder while the served process is already running
        // on it, and the neighbour's sign-in below shows that the process sees it.
        await LocalBackend.AddAccountAsync(
            new() { DataFolder = Path.Combine(_data.Path, "backend"), AssetsFolder = Repository.Assets },
            Email,
            Password
        );
        using var usual = new WebSession(_url);
        using var neighbour = new WebSession(_url, Loopback.Neighbour);

        // Sent together, so that a count of failures that is updated too late would let extra
        // guesses through.
        var tries = await Task.WhenAll(Enumerable.Range(0, 64).Select(_ => usual.SignInByEmailAsync(Email, "wrong")))
            .WaitAsync(ServedBackend.Patience);

        Assert.All(tries, reply => Assert.Equal(ResponseCode.WrongPassword, reply.Code));
        // The right password now gets the same answer as a wrong one from this address, while the
        // neighbour signs in to the same account, so the lockout belongs to the address and not to
        // the account.
        Assert.Equal(ResponseCode.WrongPassword, (await usual.SignInByEmailAsync(Email, Password)).Code);
        Assert.Equal(ResponseCode.Ok, (await neighbour.SignInByEmailAsync(Email, Password)).Code);
    }

    /// <summary>
    /// Gives an open socket that the caller must dispose, or null when the connection is refused or
    /// takes longer than Quickly.
    /// </summary>
    private static async Task<Socket?> TryConnectAsync(int port, string? from = null)
    {
        var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
        try
        {
            // Binding picks the source address the server will see; port 0 lets the system choose
            // a free local port.
            if (from is not null)
                socket.Bind(new IPEndPoint(IPAddress.Parse(from), 0));
            using var patience = new CancellationTokenSource(Quickly);
            await socket.ConnectAsync(IPAddress.Loopback, port, patience.Token);
            return socket;
        }
        catch (Exception error) when (error is SocketException or OperationCanceledException)
        {
            socket.Dispose();
            return null;
        }
    }

    /// <summary>
    /// True when the server ends the stream or resets the connection, false when it is still open
    /// after Quickly. The one token covers all the reads, so a peer that keeps sending can't extend
    /// the wait.
    /// </summary>
    private static async Task<bool> IsClosedAsync(Stream stream)
    {
        using var patience = new CancellationTokenSource(Quickly);
        var buffer = new byte[4096];
        try
        {
            // The handshake's reply may come first; then the end of the stream.
            while (await stream.ReadAsync(buffer, patience.Token) > 0) { }
            return true;
        }
        catch (IOException)
        {
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }
}
