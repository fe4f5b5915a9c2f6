using System.Net;

namespace Tarot.Scripted;

/// <summary>One connection to the realtime port. Nothing is read until the script asks.</summary>
public sealed class RealtimeLink : IDisposable
{
    public const string Zone = "Tarot";
    public const int ClientVersion = 11;

    // Only a failing script ever waits this long.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly FrameReader _reader;

    private RealtimeLink(Stream stream)
    {
        Stream = stream;
        _reader = new(Stream);
    }

    public Stream Stream { get; }

    /// <summary>Connects to the port after the web API's, and shakes hands.</summary>
    public static async Task<RealtimeLink> OpenAsync(Uri root, IPAddress? from = null)
    {
        var link = await ConnectAsync(root, from).ConfigureAwait(false);
        link.Send(new HandshakeRequest());
        await link.ReadAsync().ConfigureAwait(false);
        return link;
    }

    /// <summary>Connects without a word.</summary>
    public static async Task<RealtimeLink> ConnectAsync(Uri root, IPAddress? from = null) =>
        new(await Loopback.ConnectAsync(root.Host, root.Port + 1, from).ConfigureAwait(false));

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
        Stream.Dispose();
        _reader.Dispose();
    }
}
