using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Threading.Channels;

namespace Tarot.Realtime;

/// <summary>
/// One TCP connection to the realtime server. The network is served on the thread pool; what happens there waits in a
/// queue until <see cref="ProcessEvents"/>.
/// </summary>
public sealed class SocketClient(TimeProvider clock) : IDisposable
{
    // A server that sends faster than frames are drawn is held back, not buffered without end.
    private const int MaxQueuedEvents = 1024;
    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(10);

    private readonly Channel<SocketEvent> _events = Channel.CreateBounded<SocketEvent>(MaxQueuedEvents);
    private readonly Channel<byte[]> _outgoing = Channel.CreateUnbounded<byte[]>();
    private readonly TcpClient _tcp = new() { NoDelay = true };
    private volatile FrameCodec _codec = FrameCodec.Default;
    private volatile bool _isConnecting;
    private volatile bool _isConnected;
    private volatile bool _isDisposed;
    private long _connectStart;
    private int _framesSent;
    private int _framesReceived;

    /// <summary>True from <see cref="Connect"/> until its outcome is queued.</summary>
    public bool IsConnecting => _isConnecting;

    public bool IsConnected => _isConnected && !_isDisposed;

    /// <summary>Counts a frame as soon as it is handed over, the handshake included.</summary>
    public int FramesSent => Volatile.Read(ref _framesSent);

    /// <summary>Counts a frame once its event is queued, the handshake included.</summary>
    public int FramesReceived => Volatile.Read(ref _framesReceived);

    public bool HasPendingEvents => _events.Reader.Count > 0;

    public void Connect(string host, int port)
    {
        _isConnecting = true;
        _connectStart = clock.GetTimestamp();
        Enqueue(new HandshakeRequest());
        _ = Task.Run(() => RunAsync(host, port));
    }

    /// <summary>False when there is no connection to send on.</summary>
    public bool Send(SessionMessage message)
    {
        if (!IsConnected)
            return false;
        Enqueue(message);
        return true;
    }

    /// <summary>Delivers the queued events in order, on the caller's thread, unless one of them closes this client.</summary>
    public void ProcessEvents(Action<SocketEvent> handle)
    {
        if (_isConnecting && clock.GetElapsedTime(_connectStart) > ConnectTimeout)
            _tcp.Dispose();
        for (var left = _events.Reader.Count; left > 0 && !_isDisposed && _events.Reader.TryRead(out var next); left--)
            handle(next);
    }

    /// <summary>Closes the connection without any further event.</summary>
    public void Dispose()
    {
        _isDisposed = true;
        _events.Writer.TryComplete();
        _tcp.Dispose();
    }

    private void Enqueue(SessionMessage message)
    {
        try
        {
            var frame = _codec.Encode(message.ToFrame());
            Interlocked.Increment(ref _framesSent);
            _outgoing.Writer.TryWrite(frame);
        }
        catch (ProtocolException error)
        {
            EngineLog.Error($"A realtime request was dropped: {error.Message}");
        }
    }

    private async Task RunAsync(string host, int port)
    {
        try
        {
            await _tcp.ConnectAsync(host, port);
            Stream stream = _tcp.GetStream();
            if (ServerTrust.IsSecure(host, port))
            {
                var tls = new SslStream(stream, leaveInnerStreamOpen: false, ServerTrust.Validate);
                await tls.AuthenticateAsClientAsync(host);
                stream = tls;
            }
            _ = WriteAsync(stream);
            await ReadAsync(stream);
        }
        catch (ProtocolException error)
        {
            EngineLog.Warning($"The realtime connection was closed: {error.Message}");
        }
        catch (Exception error) when (IsClosure(error) || error is ArgumentException)
        {
            // Reported below, as a failed attempt or a lost connection.
        }
        await CloseAsync();
    }

    private async Task ReadAsync(Stream stream)
    {
        using var reader = new FrameReader(stream);
        if (await reader.ReadAsync() is not { } first || SessionMessage.FromServer(first) is not HandshakeReply reply)
            return;

        // The server may lower the size limit, never raise it.
        reader.Codec = _codec = reply.Codec with { MaxSize = Math.Min(reply.Codec.MaxSize, _codec.MaxSize) };
        _isConnected = true;
        await _events.Writer.WriteAsync(new SocketEvent.Connection(Success: true));
        Interlocked.Increment(ref _framesReceived);
        _isConnecting = false;

        while (await reader.ReadAsync() is { } frame)
        {
            if (SessionMessage.FromServer(frame) is { } message)
            {
                await _events.Writer.WriteAsync(new SocketEvent.Received(message));
                // A window that rests between frames handles it at once, as it would while things move.
                Stage.CurrentOrNull?.WakeUp();
            }
            else
                EngineLog.Warning("A realtime frame of an unknown kind was dropped.");
            Interlocked.Increment(ref _framesReceived);
        }
    }

    private async Task WriteAsync(Stream stream)
    {
        try
        {
            await foreach (var frame in _outgoing.Reader.ReadAllAsync())
                await stream.WriteAsync(frame);
        }
        catch (Exception error) when (IsClosure(error))
        {
            // The reader meets the same end, after any farewell that the server sent.
        }
    }

    private async Task CloseAsync()
    {
        SocketEvent end = _isConnected ? new SocketEvent.ConnectionLost() : new SocketEvent.Connection(Success: false);
        _outgoing.Writer.TryComplete();
        _tcp.Dispose();
        if (await _events.Writer.WaitToWriteAsync())
            _events.Writer.TryWrite(end);
        _isConnected = _isConnecting = false;
    }

    private static bool IsClosure(Exception error) =>
        error
            is IOException
                or SocketException
                or InvalidOperationException
                or OperationCanceledException
                or AuthenticationException;
}
