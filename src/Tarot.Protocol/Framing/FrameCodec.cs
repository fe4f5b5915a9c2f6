/*
 * Wraps one DataObject in a frame and unwraps it again. Encode serializes with DataWriter,
 * compresses when that pays, and puts a flag byte and a 2- or 4-byte length in front. TryDecode
 * reads that header, waits until the whole payload is there, inflates it if flagged and hands it
 * to DataReader. CheckSize holds the payload to MaxSize on both paths, and Deeper gives reader and
 * writer the same nesting limit.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;

namespace Tarot.Protocol;

/// <summary>Turns an object into a frame (flag byte, length, payload) and back. Both ends use it.</summary>
/// <param name="CompressAbove">Payloads larger than this are sent compressed.</param>
/// <param name="MaxSize">The largest payload, before and after inflating.</param>
public sealed record FrameCodec(int CompressAbove = 1024, int MaxSize = 512 * 1024)
{
    public const int MaxDepth = 32;

    /// <summary>
    /// This bit is set in every frame, and the other two are optional: 0x80 is a plain short frame,
    /// 0xA0 a compressed one, 0x88 a plain one with a 4-byte length.
    /// </summary>
    private const byte AlwaysFlag = 0x80;
    private const byte CompressedFlag = 0x20;
    private const byte WideFlag = 0x08;

    /// <summary>The limits that hold until a handshake agrees on others.</summary>
    public static FrameCodec Default { get; } = new();

    /// <exception cref="ProtocolException">The object is too large or too deep.</exception>
    public byte[] Encode(DataObject content)
    {
        var writer = new DataWriter();
        writer.WriteValue(content);
        var payload = writer.Written;
        // Checked before compression, because the receiver applies the limit to the inflated size
        // as well.
        CheckSize(payload.Length);

        var flags = AlwaysFlag;
        // Data that doesn't shrink is sent as it is, without the flag, even above the threshold.
        if (payload.Length > CompressAbove && Deflate(payload) is var packed && packed.Length < payload.Length)
        {
            payload = packed;
            flags |= CompressedFlag;
        }

        // The length is the size after compression. A plain payload of 300 bytes gets the header
        // 80 01 2C.
        if (payload.Length <= ushort.MaxValue)
            return [flags, (byte)(payload.Length >> 8), (byte)payload.Length, .. payload];

        Span<byte> length = stackalloc byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(length, payload.Length);
        return [(byte)(flags | WideFlag), .. length, .. payload];
    }

    /// <summary>Takes one frame off the front of the buffer; false while that frame is incomplete.</summary>
    /// <exception cref="ProtocolException">The bytes are not a frame within the limits.</exception>
    public bool TryDecode(ref ReadOnlySequence<byte> buffer, [NotNullWhen(true)] out DataObject? content)
    {
        content = null;
        var reader = new SequenceReader<byte>(buffer);
        // On false the caller's buffer is untouched, so the same bytes can be offered again with
        // more behind them. A bad flag or length throws at once, without waiting for the payload.
        if (!TryReadHeader(ref reader, out var flags, out var length) || !reader.TryReadExact(length, out var payload))
            return false;

        content = Parse((flags & CompressedFlag) == 0 ? payload.ToArray() : Inflate(payload.ToArray()));
        // Moves the caller past this frame only once it has parsed; bytes of a following frame
        // stay in the buffer.
        buffer = reader.UnreadSequence;
        return true;
    }

    internal static int Deeper(int depth) =>
        depth < MaxDepth ? depth + 1 : throw new ProtocolException($"Values are nested deeper than {MaxDepth}.");

    private bool TryReadHeader(ref SequenceReader<byte> reader, out byte flags, out int length)
    {
        length = 0;
        if (!reader.TryRead(out flags))
            return false;
        if ((flags & ~(CompressedFlag | WideFlag)) != AlwaysFlag)
            throw new ProtocolException($"Unknown frame flags 0x{flags:X2}.");

        bool complete;
        // The short overload is signed, so a length of 65,535 arrives as -1 and the cast to ushort
        // restores it.
        if ((flags & WideFlag) != 0)
            complete = reader.TryReadBigEndian(out length);
        else if (complete = reader.TryReadBigEndian(out short narrow))
            length = (ushort)narrow;

        // An incomplete length is still 0 here and passes; a negative 4-byte length is refused.
        CheckSize(length);
        return complete;
    }

    private void CheckSize(long size)
    {
        if (size < 0 || size > MaxSize)
            throw new ProtocolException($"A frame exceeds the maximum of {MaxSize} bytes.");
    }

    private static DataObject Parse(byte[] payload)
    {
        var reader = new DataReader(payload);
        // Bytes left over after the object make the frame invalid, as does a top-level value of
        // another kind.
        return reader.ReadValue().Content is DataObject content && reader.Remaining == 0
            ? content
            : throw new ProtocolException("A frame must hold exactly one object.");
    }

    private static byte[] Deflate(ReadOnlySpan<byte> payload)
    {
        var packed = new MemoryStream();
        // The stream must be disposed before ToArray, because disposing writes the last compressed
        // bytes. ToArray still works on the closed MemoryStream.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest))
            zlib.Write(payload);
        return packed.ToArray();
    }

    private byte[] Inflate(byte[] packed)
    {
        using var zlib = new ZLibStream(new MemoryStream(packed), CompressionMode.Decompress);
        var payload = new MemoryStream();
        Span<byte> chunk = stackalloc byte[4096];
        try
        {
            for (var count = zlib.Read(chunk); count > 0; count = zlib.Read(chunk))
            {
                // Checked before each chunk is stored, so a small frame that inflates hugely stops
                // at MaxSize. The filter below lets this ProtocolException through unchanged.
                CheckSize(payload.Length + count);
                payload.Write(chunk[..count]);
            }
        }
        catch (Exception error) when (error is InvalidDataException or IOException)
        {
            throw new ProtocolException("A compressed frame is corrupt.", error);
        }
        return payload.ToArray();
    }
}
