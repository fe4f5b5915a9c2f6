using System.Net.Sockets;

namespace Tarot.Scripted;

/// <summary>One connection to the realtime port. Nothing is read until the script asks.</summary>
public sealed class RealtimeLink : IDisposable
{
    public const string Zone = "Tarot";
    public const int ClientVersion = 11;

    // Only a failing script ever waits this long.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TcpClient _socket;
    private readonly FrameReader _reader;

    private RealtimeLink(TcpClient socket)
    {
        (_socket, Stream) = (socket, socket.GetStream());
        _reader = new(Stream);
    }

    public Stream Stream { get; }

    /// <summary>Connects to the port after the web API's, and shakes hands.</summary>
    public static async Task<RealtimeLink> OpenAsync(Uri root)
    {
        var socket = new TcpClient { NoDelay = true };
        await socket.ConnectAsync(root.Host, root.Port + 1).ConfigureAwait(false);
        var link = new RealtimeLink(socket);
        link.Send(new HandshakeRequest());
        await link.ReadAsync().ConfigureAwait(false);
        return link;
    }

    public void Send(SessionMessage message) => Stream.Write(FrameCodec.Default.Encode(message.ToFrame()));

    /// <summary>The next message, or null once the server has closed the connection.</summary>
    public async Task<SessionMessage?> ReadAsync()
    {
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            var frame = await _reader.ReadAsync(patience.Token).ConfigureAwait(false);
            return frame is null ? null : SessionMessage.FromServer(frame);
        }
        catch (IOException)
        {
            return null;
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException($"The server sent nothing for {Patience.TotalSeconds} seconds.");
        }
    }

    public void Dispose()
    {
        _socket.Dispose();
        _reader.Dispose();
    }
}
