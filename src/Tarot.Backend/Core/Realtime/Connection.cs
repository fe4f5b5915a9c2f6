using System.Buffers;
using System.Diagnostics;
using System.IO.Pipelines;
using System.Net;
using Microsoft.AspNetCore.Connections;

namespace Tarot.Backend;

/// <summary>One realtime socket. It is written to on the loop only, and never makes the loop wait.</summary>
internal sealed class Connection(ConnectionContext socket)
{
    private volatile int _received;
    private volatile int _sent;
    private readonly Queue<Batch> _batches = [];
    private bool _isClosed;
    private double _allowance;
    private long _pacedAt;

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

    /// <summary>
    /// Takes one command from the connection's allowance, which refills at the rate up to the burst, and tells how long
    /// to wait before it is handled.
    /// </summary>
    public TimeSpan Pace(int perSecond, int burst)
    {
        var now = Stopwatch.GetTimestamp();
        _allowance =
            _pacedAt == 0
                ? burst
                : Math.Min(burst, _allowance + Stopwatch.GetElapsedTime(_pacedAt, now).TotalSeconds * perSecond);
        _pacedAt = now;
        _allowance--;
        return _allowance >= 0 ? TimeSpan.Zero : TimeSpan.FromSeconds(-_allowance / perSecond);
    }

    public void Write(byte[] frame) => Write([frame]);

    /// <summary>Writes frames in order, and sends them together; after those of any batch that is still being framed.</summary>
    public void Write(IReadOnlyList<byte[]> frames)
    {
        if (_batches.Count > 0)
            _batches.Enqueue(new() { Frames = frames });
        else
            Send(frames);
    }

    /// <summary>Keeps the place of frames that are being made elsewhere: what is written meanwhile waits behind them.</summary>
    public Batch Reserve()
    {
        var batch = new Batch();
        _batches.Enqueue(batch);
        return batch;
    }

    public void Fill(Batch batch, IReadOnlyList<byte[]> frames)
    {
        batch.Frames = frames;
        while (_batches.TryPeek(out var first) && first.Frames is { } ready)
        {
            _batches.Dequeue();
            Send(ready);
        }
    }

    private void Send(IReadOnlyList<byte[]> frames)
    {
        if (_isClosed)
            return;

        foreach (var frame in frames)
        {
            _sent++;
            socket.Transport.Output.Write(frame);
        }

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

    /// <summary>Frames whose place in the order is kept while they are made.</summary>
    internal sealed class Batch
    {
        public IReadOnlyList<byte[]>? Frames { get; set; }
    }
}
