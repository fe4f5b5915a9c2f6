using System.IO.Pipelines;

namespace Tarot.Protocol;

/// <summary>Reads whole frames from a stream, however the bytes are split.</summary>
public sealed class FrameReader(Stream stream) : IDisposable
{
    private readonly PipeReader _pipe = PipeReader.Create(stream, new StreamPipeReaderOptions(leaveOpen: true));

    public FrameCodec Codec { get; set; } = FrameCodec.Default;

    /// <summary>The next frame's object, or null when the peer closed between two frames.</summary>
    /// <exception cref="ProtocolException">The peer sent something else: close the connection.</exception>
    public async ValueTask<DataObject?> ReadAsync(CancellationToken cancellation = default)
    {
        while (true)
        {
            var read = await _pipe.ReadAsync(cancellation).ConfigureAwait(false);
            var buffer = read.Buffer;
            if (Codec.TryDecode(ref buffer, out var content))
            {
                _pipe.AdvanceTo(buffer.Start);
                return content;
            }

            var isBetweenFrames = buffer.IsEmpty;
            _pipe.AdvanceTo(buffer.Start, buffer.End);
            if (read.IsCompleted)
                return isBetweenFrames ? null : throw new ProtocolException("The stream ends inside a frame.");
        }
    }

    public void Dispose() => _pipe.Complete();
}
