using System.Buffers;
using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Tarot.Backend;

/// <summary>One realtime socket. It is written to on the loop only, and never makes the loop wait.</summary>
internal sealed class Connection(ConnectionContext socket)
{
    private volatile int _received;
    private volatile int _sent;
    private bool _isClosed;

    public int? AccountId
    {
        get;
        set
        {
            field = value;
            ConnectionCap.MarkAsPlayer(socket, value is not null);
        }
    }

    /// <summary>On the real clock, which the deadlines of a stranger follow.</summary>
    public DateTimeOffset OpenedAt { get; } = TimeProvider.System.GetUtcNow();

    public string Address { get; } = Caller.AddressOf((socket.RemoteEndPoint as IPEndPoint)?.Address);

    public PipeReader Input => socket.Transport.Input;

    public bool HasShakenHands { get; set; }

    public Traffic Traffic => new(AccountId, _received, _sent);

    public void CountHandled() => _received++;

    public void Write(byte[] frame)
    {
        if (_isClosed)
            return;

        _sent++;
        socket.Transport.Output.Write(frame);

        // A flush only waits when the peer has stopped reading and a large backlog has built up.
        var flush = socket.Transport.Output.FlushAsync();
        if (!flush.IsCompleted)
            Abort();
    }

    /// <summary>Closes once what was written has left.</summary>
    public void Close()
    {
        if (!_isClosed)
            socket.Transport.Input.CancelPendingRead();
        _isClosed = true;
    }

    public void Abort()
    {
        if (!_isClosed)
            socket.Abort();
        _isClosed = true;
    }
}
