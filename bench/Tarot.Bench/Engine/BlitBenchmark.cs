using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarot.Bench;

/// <summary>
/// The turned blit alone, at the sizes and angles of the deal: a card quarter-turned as it flies to a side stack, a
/// card tilted as it flies to the hand, and their shadows stretched by their middle around them, each drawn band by band
/// as a frame is. Measured with the picture still at hand, with the processor's caches filled by other work between
/// two draws, as a frame's other drawing does, and with even the cache shared by the cores filled, so that the picture
/// comes from memory.
/// </summary>
internal sealed unsafe class BlitBenchmark : IBenchmark
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int Rounds = 1000;

    // Larger than the processor's own caches, so that a picture drawn after it is read from further away.
    private const int Churn = 4 << 20;

    // Larger than the cache that the processor's cores share, so that the picture is read again from memory; fewer
    // rounds, since each churn takes milliseconds.
    private const int FarChurn = 64 << 20;
    private const int FarRounds = 100;

    private static readonly (uint, uint) Plain = (256u | 256u << 16, 256u | 256u << 16);

    // A black shadow at 40 % opacity, as the cards' shadows are drawn.
    private static readonly (uint, uint) Shade = TurnedBlit.Scales(SKColors.Black, 102);

    public IEnumerable<Figure> Run()
    {
        using var target = new Buffer(Width, Height);
        using var quarter = Card(150, 260, frame: 0);
        using var tilted = Card(150, 260, frame: 4);
        using var shadow = Shadow(49);
        var churn = new byte[Churn];
        var farChurn = new byte[FarChurn];
        var slices = new BlitSlices(24, 162, 272);
        var cases = new (
            string Name,
            Buffer Source,
            BlitMapping Map,
            SKRect Hidden,
            BlitSlices? Slices,
            (uint, uint) Scales
        )[]
        {
            ("card_quarter", quarter, new(0, -1.3841f, 609.9f, 1.3841f, 0, -578.32f), SKRect.Empty, null, Plain),
            (
                "card_tilted",
                tilted,
                new(0.9101f, -0.5203f, -390.85f, 0.4637f, 0.8111f, -706.23f),
                SKRect.Empty,
                null,
                Plain
            ),
            (
                "shadow_quarter",
                shadow,
                new(0, -1.4131f, 513.3f, 1.4131f, 0, 168.28f),
                new(12.8f, 12f, 149.2f, 258.3f),
                slices,
                Shade
            ),
            (
                "shadow_tilted",
                shadow,
                new(0.9364f, -0.2431f, -468.8f, 0.2431f, 0.9364f, -607.66f),
                new(13f, 8.4f, 151.1f, 256.5f),
                slices,
                Shade
            ),
        };
        foreach (var (name, source, map, hidden, sliced, scales) in cases)
        {
            var (width, height) = sliced is { } s ? (s.Width, s.Height) : (source.Pixels.Width, source.Pixels.Height);
            var (clip, pixels) = Reach(map, width, height, hidden);
            void Draw()
            {
                var rows = Bands.RowsFor(Height);
                for (var top = clip.Top / rows * rows; top < clip.Bottom; top += rows)
                {
                    var band = SKRectI.Intersect(clip, new SKRectI(0, top, Width, top + rows));
                    TurnedBlit.Draw(source.Pixels, target.Pixels, map, band, hidden, scales, nearest: false, sliced);
                }
            }
            for (var i = 0; i < 50; i++)
                Draw();
            var (warm, cold) = (new double[Rounds], new double[Rounds]);
            for (var i = 0; i < Rounds; i++)
            {
                var started = Stopwatch.GetTimestamp();
                Draw();
                warm[i] = Stopwatch.GetElapsedTime(started).TotalNanoseconds;
                for (var at = 0; at < churn.Length; at += 64)
                    churn[at]++;
                started = Stopwatch.GetTimestamp();
                Draw();
                cold[i] = Stopwatch.GetElapsedTime(started).TotalNanoseconds;
            }
            var far = new double[FarRounds];
            for (var i = 0; i < FarRounds; i++)
            {
                for (var at = 0; at < farChurn.Length; at += 64)
                    farChurn[at]++;
                var started = Stopwatch.GetTimestamp();
                Draw();
                far[i] = Stopwatch.GetElapsedTime(started).TotalNanoseconds;
            }
            yield return new($"blit.{name}_pixels", pixels);
            // The fastest tenth as well: other work on the machine lengthens some draws, never shortens one.
            yield return new($"blit.{name}_warm_ns_a_pixel", Figure.Percentile(warm, 0.5) / pixels);
            yield return new($"blit.{name}_warm_fastest_ns_a_pixel", Figure.Percentile(warm, 0.1) / pixels);
            yield return new($"blit.{name}_cold_ns_a_pixel", Figure.Percentile(cold, 0.5) / pixels);
            yield return new($"blit.{name}_cold_fastest_ns_a_pixel", Figure.Percentile(cold, 0.1) / pixels);
            yield return new($"blit.{name}_from_memory_ns_a_pixel", Figure.Percentile(far, 0.5) / pixels);
        }
    }

    /// <summary>The window's pixels that the picture reaches, and how many of them it draws.</summary>
    private static (SKRectI Clip, int Pixels) Reach(BlitMapping map, float width, float height, SKRect hidden)
    {
        var (left, top, right, bottom) = (Width, Height, 0, 0);
        var count = 0;
        for (var y = 0; y < Height; y++)
        for (var x = 0; x < Width; x++)
        {
            var (u, v) = (
                map.A * (x + 0.5f) + map.B * (y + 0.5f) + map.C,
                map.D * (x + 0.5f) + map.E * (y + 0.5f) + map.F
            );
            if (!(u >= 0 && u < width && v >= 0 && v < height) || hidden.Contains(u, v))
                continue;
            (left, top, right, bottom) = (
                Math.Min(left, x),
                Math.Min(top, y),
                Math.Max(right, x + 1),
                Math.Max(bottom, y + 1)
            );
            count++;
        }
        return (new SKRectI(left, top, right, bottom), count);
    }

    /// <summary>An opaque picture of smooth colours with some grain, within a frame of transparent pixels.</summary>
    private static Buffer Card(int width, int height, int frame)
    {
        var card = new Buffer(width + 2 * frame, height + 2 * frame);
        var random = new Random(7);
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var (b, g, r) = (
                (x * 255 / width) ^ random.Next(16),
                (y * 255 / height) ^ random.Next(16),
                random.Next(256)
            );
            card.Row(y + frame)[x + frame] = 0xFF000000u | (uint)r << 16 | (uint)g << 8 | (uint)b;
        }
        return card;
    }

    /// <summary>A soft black square whose middle is stretched, premultiplied.</summary>
    private static Buffer Shadow(int size)
    {
        var shadow = new Buffer(size, size);
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var edge = Math.Min(Math.Min(x, size - 1 - x), Math.Min(y, size - 1 - y));
            shadow.Row(y)[x] = (uint)Math.Min(255, edge * 11) << 24;
        }
        return shadow;
    }

    private sealed class Buffer : IDisposable
    {
        public Buffer(int width, int height)
        {
            var address = (nint)NativeMemory.AlignedAlloc((nuint)(width * height * 4), 64);
            new Span<uint>((void*)address, width * height).Clear();
            Pixels = new(address, width * 4, width, height);
        }

        public BlitPixels Pixels { get; }

        public uint* Row(int y) => (uint*)(Pixels.Address + (nint)y * Pixels.RowBytes);

        public void Dispose() => NativeMemory.AlignedFree((void*)Pixels.Address);
    }
}
