/*
 * Accepts connections in the background, serves each one in its own task and keeps the messages it
 * reads in Heard. A test sets IsDown and LoginAnswer beforehand, and uses Send, SendBytes and Cut
 * on the latest connection, which must exist by then. IsBusyWith compares the frame counts of both
 * ends, so that a test's clock can wait until nothing is under way.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Tarot.Protocol;
using Tarot.Realtime;

namespace Tarot.Client.Tests.Realtime.Core;

/// <summary>A realtime server on a real port that answers the handshake and logins, and otherwise does as it is told.</summary>
public sealed class ScriptedServer : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private volatile Peer? _peer;
    private int _attempts;

    public ScriptedServer()
    {
        _listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    public int Port => ((IPEndPoint)_listener.LocalEndpoint).Port;
    public int Attempts => _attempts;
    /// <summary>
    /// While this is set, connections are still accepted and counted, but closed at once without a
    /// handshake.
    /// </summary>
    public bool IsDown { get; set; }
    public SessionMessage LoginAnswer { get; set; } = new LoginReply("Tarot", "", 1);
    public ConcurrentQueue<SessionMessage> Heard { get; } = [];
    public string[] Commands => [.. Heard.OfType<ExtensionRequest>().Select(request => request.Name)];

    /// <summary>Whether something is on the wire, or waits for the client's next frame.</summary>
    public bool IsBusyWith(SocketClient? client) =>
        client is not null
        && (
            client.IsConnecting
            || (
                client.IsConnected
                && _peer is { } peer
                && (peer.IsClosed || peer.Received != client.FramesSent || peer.Sent != client.FramesReceived)
            )
            || client.HasPendingEvents
        );

    public void Send(SessionMessage message) => _peer!.Send(message);

    public void SendBytes(params byte[] bytes)
    {
        // Raw bytes are not counted in Sent, so this flag is what keeps IsBusyWith true until the
        // client drops the connection.
        _peer!.IsClosed = true;
        _peer.Stream.Write(bytes);
    }

    public void Cut() => _peer!.Close();

    public void Dispose() => _listener.Dispose();

    private async Task AcceptAsync()
    {
        while (await _listener.AcceptTcpClientAsync() is { } tcp)
        {
            Interlocked.Increment(ref _attempts);
            if (IsDown)
                tcp.Dispose();
            else
                _ = ServeAsync(_peer = new Peer(tcp));
        }
    }

    private async Task ServeAsync(Peer peer)
    {
        using var stream = peer.Stream;
        using var reader = new FrameReader(stream);
        while (await reader.ReadAsync() is { } frame)
        {
            var message = SessionMessage.FromClient(frame)!;
            Heard.Enqueue(message);
            if (message is HandshakeRequest)
                peer.Send(new HandshakeReply("token", FrameCodec.Default));
            else if (message is LoginRequest)
                peer.Send(LoginAnswer);
            // Counted only after the answer has gone out. Counting first would make both ends look
            // even for a moment while the reply is still to come.
            Interlocked.Increment(ref peer.Received);
        }
    }

    private sealed class Peer(TcpClient tcp)
    {
        public int Received;
        public int Sent;
        public volatile bool IsClosed;

        public NetworkStream Stream { get; } = tcp.GetStream();

        public void Send(SessionMessage message)
        {
            // Counted before writing, so that a frame is not on the wire while the counts still
            // look even.
            Interlocked.Increment(ref Sent);
            Stream.Write(FrameCodec.Default.Encode(message.ToFrame()));
        }

        public void Close()
        {
            IsClosed = true;
            // Ends only the sending half: the client sees the end of the stream, while its last
            // frames can still be read here.
            tcp.Client.Shutdown(SocketShutdown.Send);
        }
    }
}
