/*
 * Holds a clip's sample bytes and reads them from a RIFF wave file, walking its chunks once from
 * front to back. A usable format chunk must come before the data. The samples are a slice of the
 * caller's memory, not a copy.
 */
using System.Runtime.CompilerServices;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Tarot.Engine;

/// <summary>A sound as 16-bit little-endian samples.</summary>
public sealed record SoundClip(string Name, int SampleRate, int Channels, ReadOnlyMemory<byte> Samples)
{
    /// <summary>
    /// Two bytes a sample: 176400 bytes of stereo at 44100 Hz last one second.
    /// </summary>
    public float Seconds
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => Samples.Length / (2f * Channels * SampleRate);
    }

    /// <exception cref="InvalidDataException">The bytes are no 16-bit PCM wave file.</exception>
    public static SoundClip FromWave(string name, ReadOnlyMemory<byte> file)
    {
        var (rate, channels) = (0, 0);
        var rest = file.Length >= 12 && file.Span.StartsWith("RIFF"u8) ? file[12..] : default;
        while (rest.Length >= 8)
        {
            // A declared length beyond the end of the file is cut to what is left, which also
            // keeps the cast within int.
            var length = (int)Math.Min(ReadUInt32LittleEndian(rest.Span[4..]), rest.Length - 8);
            var chunk = rest.Slice(8, length);
            if (rest.Span.StartsWith("fmt "u8) && chunk.Span is [1, 0, 1 or 2, 0, _, _, _, _, _, _, _, _, _, _, 16, ..])
                (channels, rate) = (chunk.Span[2], ReadInt32LittleEndian(chunk.Span[4..]));
            else if (rest.Span.StartsWith("data"u8) && rate > 0 && length > 0)
                return new(name, rate, channels, chunk);
            // Chunks are padded to even lengths: one of 5 bytes advances 8 + 5 + 1 = 14. The cap
            // allows for a missing last pad byte.
            rest = rest[Math.Min(rest.Length, 8 + length + length % 2)..];
        }
        throw new InvalidDataException($"{name} is not a 16-bit PCM wave file.");
    }
}
