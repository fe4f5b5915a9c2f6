namespace Tarot.Realtime;

/// <summary>Something that happened on the socket, waiting to be handled on the frame thread.</summary>
public abstract record SocketEvent
{
    /// <summary>A connection attempt ended; on success the handshake is done.</summary>
    public sealed record Connection(bool Success) : SocketEvent;

    public sealed record ConnectionLost : SocketEvent;

    public sealed record Received(SessionMessage Message) : SocketEvent;
}
