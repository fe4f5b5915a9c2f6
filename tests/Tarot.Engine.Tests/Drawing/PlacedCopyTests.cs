/*
 * Checks that PlacedCopy, which blends an image straight into a canvas's pixel memory, gives the
 * same bytes as Skia drawing that image under the same clips. Each round draws one random copy
 * over two equal backgrounds, once through Skia and once through PlacedCopy on a canvas registered
 * with PixelCanvases, and compares them. Registration is what lets the drawable find the pixels,
 * so it has to come before the draw and be undone afterwards. A further test draws on an
 * unregistered canvas, where Skia does the work.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarot.Engine.Tests.Drawing;

public class PlacedCopyTests
{
    /// <summary>
    /// Side in pixels of the square backgrounds; the bands and regions below are given within it.
    /// </summary>
    private const int Side = 96;

    // Clips of the band and of the node, the rectangles of a region that the node keeps to, if any, the paint's alpha,
    // and whether the copy is hollow, as a shadow's around its card.
    public static TheoryData<string, SKRectI, SKRectI[]?, bool, byte, bool> Clips =>
        new()
        {
            { "whole, opaque rows and all", SKRectI.Create(Side, Side), null, true, 255, false },
            { "a band that cuts the rims", new(0, 19, Side, 61), null, true, 255, false },
            { "no opaque rows", new(5, 3, 90, 93), null, false, 255, false },
            {
                "a region of two rectangles, cut by a band",
                new(0, 10, Side, 80),
                [new(7, 0, 40, 50), new(50, 30, 83, Side)],
                true,
                255,
                false
            },
            {
                "a region of three, some outside the copy",
                SKRectI.Create(Side, Side),
                [new(0, 0, 12, 12), new(20, 14, 71, 33), new(80, 80, Side, Side)],
                false,
                255,
                false
            },
            { "faded, its opaque rows blended too", new(0, 5, Side, 90), null, true, 140, false },
            { "all but gone", SKRectI.Create(Side, Side), null, false, 1, false },
            { "a shade short of opaque", SKRectI.Create(Side, Side), [new(10, 10, 70, 70)], true, 254, false },
            { "hollow and faded, as a shadow", new(0, 12, Side, 70), null, false, 90, true },
            {
                "hollow, in a region",
                SKRectI.Create(Side, Side),
                [new(0, 0, 30, Side), new(30, 20, Side, 60)],
                true,
                255,
                true
            },
        };

    [Theory]
    [MemberData(nameof(Clips))]
    public void A_copy_drawn_on_our_pixels_equals_Skias_draw_of_it(
        string what,
        SKRectI band,
        SKRectI[]? region,
        bool opaqueRows,
        byte opacity,
        bool hollow
    )
    {
        // Seeding from the case's name makes the pixels the same on each run, so a failure can be
        // repeated.
        var random = new Random(what.Length);
        // Widths that leave pixels for the narrower vectors and one by one, at an odd place.
        foreach (var (width, height, left, top) in new[] { (61, 70, 13, 9), (37, 45, 3, 40), (8, 8, 80, 1) })
        {
            using var copy = Copy(random, width, height, opaqueRows);
            // First opaque row and the one after the last, by the same sums as in Copy: 17 and 53
            // for a height of 70. The two must agree, since these rows are promised to be opaque.
            var rows = opaqueRows ? (height / 4, height - height / 4) : ((int, int)?)null;
            using var ours = Under(random.Next());
            // Copied before either draw, so both start from the same background.
            using var skias = ours.Copy();
            // The part left out of a hollow copy, in canvas pixels: for 61 by 70 at (13, 9) it
            // runs from (18, 15) to (70, 72). An empty rectangle means no hole.
            var hole = hollow ? new SKRectI(left + 5, top + 6, left + width - 4, top + height - 7) : default;
            using (var canvas = new SKCanvas(skias))
            using (var paint = new SKPaint { Color = SKColors.White.WithAlpha(opacity) })
            {
                canvas.ClipRect(band);
                if (region is not null)
                {
                    using var clip = new SKRegion();
                    clip.SetRects(region);
                    canvas.ClipRegion(clip);
                }
                // Skia is kept out of the hole by a clip. The canvas for PlacedCopy gets no such
                // clip below, so there the hole passed to Set must do it.
                if (hollow)
                    canvas.ClipRect(hole, SKClipOperation.Difference);
                canvas.DrawImage(copy, left, top, new SKSamplingOptions(SKFilterMode.Nearest), paint);
            }
            using (var canvas = new SKCanvas(ours))
            {
                // Ties the canvas to the bitmap's memory and row length. The finally block undoes
                // it even if drawing throws, so that no entry outlives the canvas and its pixels.
                PixelCanvases.Add(canvas, new(ours.GetPixels(), ours.RowBytes, Side, Side));
                try
                {
                    using var placed = new PlacedCopy();
                    placed.Set(
                        copy,
                        PlacedCopy.PixelsOf(copy)!.Value,
                        left,
                        top,
                        opacity,
                        hole,
                        rows,
                        region,
                        strips: region is null,
                        smooths: false
                    );
                    canvas.ClipRect(band);
                    if (region is not null)
                    {
                        // The region is given twice, to Set as rectangles and to the canvas as a
                        // clip, and the two must match.
                        using var clip = new SKRegion();
                        clip.SetRects(region);
                        canvas.ClipRegion(clip);
                    }
                    canvas.DrawDrawable(placed, 0, 0);
                }
                finally
                {
                    PixelCanvases.Remove(canvas);
                }
            }
            // The message is built even when the bytes agree, and FirstDifference then returns
            // "none".
            Assert.True(
                ours.Bytes.AsSpan().SequenceEqual(skias.Bytes),
                $"{what}, {width} by {height} at {left}, {top}: {FirstDifference(ours, skias)}"
            );
        }
    }

    [Fact]
    public void Off_our_pixels_Skia_draws_the_copy_and_keeps_to_the_clip()
    {
        var random = new Random(3);
        using var copy = Copy(random, 40, 40, opaqueRows: true);
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var placed = new PlacedCopy();
        // The opaque rows of a copy 40 high are 10 to 29, passed as 10 and 30 with the end left
        // out. This canvas is never added to PixelCanvases, so the drawable has no pixel memory to
        // write to.
        placed.Set(
            copy,
            PlacedCopy.PixelsOf(copy)!.Value,
            10,
            10,
            opacity: 255,
            hole: default,
            (10, 30),
            null,
            strips: true,
            smooths: false
        );
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.ClipRect(new SKRect(0, 0, Side, 25));
        surface.Canvas.DrawDrawable(placed, 0, 0);
        using var drawn = SKBitmap.FromImage(surface.Snapshot());
        using var copied = SKBitmap.FromImage(copy);
        // Pixel (5, 12) lies in the opaque rows, so it must arrive unchanged at (15, 22), inside
        // the clip that ends at row 25. Row 30 is inside the copy but past the clip, so it must
        // stay clear.
        Assert.Equal(255, copied.GetPixel(5, 12).Alpha);
        Assert.Equal(copied.GetPixel(5, 12), drawn.GetPixel(15, 22));
        Assert.Equal(0, drawn.GetPixel(15, 30).Alpha);
    }

    /// <summary>A copy with opaque rows in its middle, if asked, and translucent rims of every opacity.</summary>
    private static SKImage Copy(Random random, int width, int height, bool opaqueRows)
    {
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var opaque = opaqueRows && y >= height / 4 && y < height - height / 4;
            // Now and then wholly clear or wholly opaque, which a blend may take a shorter way for.
            var alpha = opaque
                ? 255u
                : (uint)(
                    random.Next(6) switch
                    {
                        0 => 0,
                        1 => 255,
                        _ => random.Next(256),
                    }
                );
            pixels[y * width + x] = Premultiplied(random, alpha);
        }
        using var bitmap = new SKBitmap(info);
        MemoryMarshal.AsBytes(pixels.AsSpan()).CopyTo(bitmap.GetPixelSpan());
        // Skia shares the pixels of an immutable bitmap with the image made from it instead of
        // copying them, and they live on after the bitmap is disposed of.
        bitmap.SetImmutable();
        return SKImage.FromBitmap(bitmap);
    }

    private static SKBitmap Under(int seed)
    {
        var random = new Random(seed);
        var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());
        // Every third pixel is opaque and the others have a random alpha, so blending is tried
        // over both kinds.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = Premultiplied(random, (uint)(i % 3 == 0 ? 255 : random.Next(256)));
        return bitmap;
    }

    /// <summary>
    /// No colour channel may exceed alpha in premultiplied pixels. Next leaves out its upper bound,
    /// so adding one lets a channel reach alpha itself, and an alpha of 0 gives 0 throughout. The
    /// shifts put alpha in the top byte and blue in the lowest, which is Bgra8888 in little-endian
    /// memory.
    /// </summary>
    private static uint Premultiplied(Random random, uint alpha) =>
        alpha << 24
        | (uint)random.Next((int)alpha + 1) << 16
        | (uint)random.Next((int)alpha + 1) << 8
        | (uint)random.Next((int)alpha + 1);

    private static string FirstDifference(SKBitmap ours, SKBitmap skias)
    {
        // Goes row by row from the top, so the pixel named is the first in reading order.
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
            if (ours.GetPixel(x, y) != skias.GetPixel(x, y))
                return $"at {x}, {y} ours is {ours.GetPixel(x, y)}, Skia's {skias.GetPixel(x, y)}";
        return "none";
    }
}
