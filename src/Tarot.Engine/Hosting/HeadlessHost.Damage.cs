using SkiaSharp;

namespace Tarot.Engine;

public sealed partial class HeadlessHost
{
    private SKBitmap? _kept;

    /// <summary>
    /// Draws every frame that asks for it twice, in memory: only what changed, over the frame before, and whole. Where
    /// they differ by a single pixel, an error is logged.
    /// </summary>
    public bool ComparesDamage { get; set; }

    /// <summary>Frames drawn in part so far, and those drawn whole, while <see cref="ComparesDamage"/> is on.</summary>
    public (int Partial, int Whole) DamagedFrames { get; private set; }

    private void CompareDamage()
    {
        if (!ComparesDamage || !Stage.NeedsDrawing)
            return;
        var (width, height) = Stage.PixelSize;
        if (_kept is null || (_kept.Width, _kept.Height) != (width, height))
        {
            _kept?.Dispose();
            _kept = new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        }
        IReadOnlyList<SKRectI>? drawn;
        using (var pixels = _kept.PeekPixels())
            drawn = Stage.Draw(pixels, holdsLastFrame: true);
        DamagedFrames = drawn is null
            ? DamagedFrames with
            {
                Whole = DamagedFrames.Whole + 1,
            }
            : DamagedFrames with
            {
                Partial = DamagedFrames.Partial + 1,
            };
        using var whole = Stage.Snapshot(1);
        using var expected = new SKBitmap(_kept.Info);
        whole.ReadPixels(expected.Info, expected.GetPixels(), expected.RowBytes);
        var (differing, box) = Differences(_kept, expected);
        if (differing == 0)
            return;
        EngineLog.Error(
            $"Frame {Stage.FrameCount}, drawn in part ({string.Join(", ", drawn ?? [])}), differs from the whole at {differing} pixels within {box}."
        );
        // The next frame is compared on its own.
        expected.CopyTo(_kept);
    }

    private static unsafe (int Count, SKRectI Box) Differences(SKBitmap drawn, SKBitmap expected)
    {
        var (count, box) = (0, SKRectI.Empty);
        for (var y = 0; y < drawn.Height; y++)
        {
            var one = new ReadOnlySpan<uint>((void*)(drawn.GetPixels() + y * drawn.RowBytes), drawn.Width);
            var other = new ReadOnlySpan<uint>((void*)(expected.GetPixels() + y * expected.RowBytes), drawn.Width);
            if (one.SequenceEqual(other))
                continue;
            for (var x = 0; x < one.Length; x++)
                if (one[x] != other[x])
                {
                    count++;
                    var pixel = new SKRectI(x, y, x + 1, y + 1);
                    box = box.IsEmpty ? pixel : SKRectI.Union(box, pixel);
                }
        }
        return (count, box);
    }
}
