/*
 * Checks how the backend sheds connections: by count, in all and per address, and by deadline at
 * each stage of a link or request. Each test that needs its own limits restarts the backend with
 * them first. Several loopback addresses stand for different clients, and a read that returns null
 * is the sign that the backend closed a link. Deadlines are multiples of one short span, so that
 * the order in which they pass stays clear.
 */
using System.Net;
using Tarot.Backend.Content;

namespace Tarot.Backend.Tests.Core;

public sealed class ConnectionLimitTests : BackendTest
{
    /// <summary>
    /// Long enough to tell one stage from the next, short enough to wait for in real time.
    /// </summary>
    private static readonly TimeSpan Deadline = TimeSpan.FromMilliseconds(300);

    [Fact]
    public async Task When_all_connections_are_taken_the_address_that_holds_the_most_makes_room_for_a_newcomer()
    {
        await RestartAsync(limits: new() { Connections = 5, ConnectionsPerAddress = 3 });
        var (neighbour, third) = (Loopback.Neighbour, IPAddress.Parse("127.0.0.3"));
        List<RealtimeLink> usual = [];
        for (var link = 0; link < 3; link++)
            usual.Add(await OpenAfterRestartAsync());

        // The usual address already has its three, so a fourth is refused although two places are
        // free in all.
        Assert.Null(await OpenAsync(from: null));
        // The web session's connection stays open after the request and counts as the fourth; the
        // neighbour's link below is the fifth.
        using var web = new WebSession(Backend.Url, neighbour);
        Assert.Equal(ContentHost.PingText, await web.Http.GetStringAsync(ContentHost.PingFile));
        using var fifth = await OpenAsync(neighbour);
        Assert.NotNull(fifth);

        // All five are taken: the usual address, which holds three, gives up its oldest.
        using var sixth = await OpenAsync(third);
        Assert.NotNull(sixth);
        Assert.Null(await usual[0].ReadAsync());

        // Now nobody holds more than a newcomer would, so the newcomer is refused and the others keep theirs.
        Assert.Null(await OpenAsync(third));
        // The neighbour holds two, as does the usual address, so a third for it would make it the
        // largest holder.
        Assert.Null(await OpenAsync(neighbour));
        Assert.Equal(ContentHost.PingText, await web.Http.GetStringAsync(ContentHost.PingFile));
        usual.ForEach(link => link.Dispose());
    }

    [Fact]
    public async Task A_stranger_slow_to_shake_hands_log_in_or_finish_a_frame_is_dropped_and_so_is_a_silent_player()
    {
        await RestartAsync(
            limits: new()
            {
                HandshakeDeadline = Deadline,
                LoginDeadline = 2 * Deadline,
                FrameDeadline = Deadline,
                PlayerSilence = 6 * Deadline,
            }
        );
        var player = await PlayerAsync();
        var silentPlayer = await PlayerAsync();
        // This one never sends a handshake; the next one shakes hands but never logs in.
        using var silent = await RealtimeLink.ConnectAsync(Backend.Url);
        using var shy = await RealtimeLink.OpenAsync(Backend.Url);
        // A valid frame without its last byte, written straight to the stream, leaves the backend
        // waiting for the rest. Being logged in does not exempt the player from the frame's
        // deadline.
        var halfFrame = FrameCodec.Default.Encode(new ExtensionRequest("ns.1", new()).ToFrame())[..^1];
        player.Link.Stream.Write(halfFrame);

        Assert.Null(await silent.ReadAsync());
        Assert.Null(await shy.ReadAsync());
        Assert.Null(await player.Link.ReadAsync());
        await player.ConnectAsync();
        // The wait of 900 ms outlasts the handshake, login and frame deadlines (600 ms at most)
        // but not the 1800 ms of allowed silence. A logged-in player with no frame under way must
        // therefore still be connected.
        await Task.Delay(3 * Deadline);
        Assert.NotEmpty(await player.AskAsync(ModulePrefix.Table, TableCommand.SubscribePrivate));

        // A player who sends nothing, not even the client's keep-alive, has lost the connection unnoticed.
        while (await silentPlayer.Link.ReadAsync() is not null) { }
    }

    [Fact]
    public async Task A_request_body_that_trickles_is_dropped_once_its_deadline_passes()
    {
        await RestartAsync(limits: new() { WebBodyDeadline = Deadline });
        using var stream = await Loopback.ConnectAsync(Backend.Url.Host, Backend.Url.Port, from: null);
        // The headers are complete and promise 100000 bytes, of which the loop sends one about
        // every 30 ms. Since the body never stalls, only a deadline on the body as a whole can end
        // it.
        await stream.WriteAsync(
            "POST /log HTTP/1.1\r\nHost: x\r\nContent-Type: application/x-www-form-urlencoded\r\nContent-Length: 100000\r\n\r\n"u8.ToArray()
        );

        var trickling = System.Diagnostics.Stopwatch.StartNew();
        // A write fails once the backend has closed the connection, which ends the loop. If it
        // never did, the loop would stop by itself after 3 s, beyond the 1.5 s accepted below.
        try
        {
            while (trickling.Elapsed < 10 * Deadline)
            {
                await stream.WriteAsync("a"u8.ToArray());
                await Task.Delay(Deadline / 10);
            }
        }
        catch (IOException) { }

        Assert.InRange(trickling.Elapsed, Deadline, 5 * Deadline);
    }

    /// <summary>
    /// The link has shaken hands but not logged in, and the rest of the payload is never sent: the
    /// closing must follow from the announced length.
    /// </summary>
    [Fact]
    public async Task Before_login_a_frame_may_announce_only_a_few_kilobytes()
    {
        using var link = await RealtimeLink.OpenAsync(Backend.Url);

        // A header that announces 512 KiB, and the first bytes of its payload.
        link.Stream.Write([0x88, 0x00, 0x08, 0x00, 0x00, 0x12, 0x00, 0x01]);

        Assert.Null(await link.ReadAsync());
    }

    /// <summary>
    /// The limits must be in Options before the restart, which is when the backend takes them up.
    /// </summary>
    private async Task RestartAsync(BackendLimits limits)
    {
        Options = Options with { Limits = limits };
        await RestartAsync();
    }

    /// <summary>A link within the caps, tried again while the stopped backend's socket may still take it.</summary>
    private async Task<RealtimeLink> OpenAfterRestartAsync()
    {
        // Five attempts with four pauses between them; Assert.Fail throws, so the loop cannot run
        // further.
        for (var attempt = 1; ; attempt++)
            if (await OpenAsync(from: null) is { } link)
                return link;
            else if (attempt == 5)
                Assert.Fail("A connection within the caps was refused.");
            else
                await Task.Delay(Deadline);
    }

    /// <summary>A link that has shaken hands, or null when the backend closed it.</summary>
    private async Task<RealtimeLink?> OpenAsync(IPAddress? from)
    {
        RealtimeLink link;
        try
        {
            link = await RealtimeLink.ConnectAsync(Backend.Url, from);
        }
        catch (System.Net.Sockets.SocketException)
        {
            // Closed before the connection was even reported.
            return null;
        }
        // Any answer but a HandshakeReply, a null read or a broken stream counts as refused, and
        // the link is disposed here. A link that is returned belongs to the caller.
        try
        {
            link.Send(new HandshakeRequest());
            if (await link.ReadAsync() is HandshakeReply)
                return link;
        }
        catch (IOException) { }
        link.Dispose();
        return null;
    }
}
