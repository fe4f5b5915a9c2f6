/*
 * Gives sound families a common output folder and a contact sheet, where each finished WAV is read
 * back and drawn as a waveform picture named after its file.
 */
using System.Runtime.InteropServices;

namespace Tarot.Art.Audio;

/// <summary>A family of sounds; its contact sheet shows their waveforms.</summary>
public abstract class SoundFamily : Family
{
    protected const string Folder = "catalogue/sounds";

    private const int Columns = 300;
    /// <summary>
    /// Half the picture's height: silence lies at 80, a full positive sample at 0.
    /// </summary>
    private const double Reach = 80;

    public override IEnumerable<Asset> Showcase(IReadOnlyList<Asset> assets) => assets.Select(Waveform);

    private static Asset Waveform(Asset sound)
    {
        // The samples start right after the fixed-size header and are 16-bit, as Track.SaveAs
        // writes them.
        var samples = MemoryMarshal.Cast<byte, short>(sound.Content.AsSpan(Track.HeaderSize)).ToArray();
        // Each chunk becomes one upright stroke from its highest to its lowest sample. Adding 1
        // keeps the chunk size above zero and the strokes within the width: 22050 samples make
        // chunks of 74 and 298 strokes.
        var bars = samples
            .Chunk(samples.Length / Columns + 1)
            .Select(
                (chunk, x) =>
                    $"M{x} {Reach * (1 - (double)chunk.Max() / short.MaxValue):0.#}V{Reach * (1 - (double)chunk.Min() / short.MaxValue):0.#}"
            );
        return new Picture(Columns, 2 * Reach)
            .Rect(0, 0, Columns, 2 * Reach, Night)
            .Line(string.Concat(bars), Gold, 1)
            .SaveAs(Path.GetFileNameWithoutExtension(sound.Path));
    }
}
