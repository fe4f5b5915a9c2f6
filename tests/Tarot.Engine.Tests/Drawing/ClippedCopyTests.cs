/*
 * Compares two ways of drawing a picture under a rounded clip: live, with the clip set on the
 * canvas, and from a copy that has the clip in its own pixels. Each placement is drawn both ways
 * twice, first in white over nothing, then with a coloured face over a coloured backdrop. Compare
 * gives the largest difference of a channel and the number of pixels that differ, and the test
 * allows one level of 255.
 */
using SkiaSharp;
using Xunit.Abstractions;

namespace Tarot.Engine.Tests.Drawing;

public class ClippedCopyTests(ITestOutputHelper output)
{
    private const int Side = 160;

    // A portrait's disc at whole pixels and between them, a rounded rectangle, a disc shown by a quarter turn, and a
    // disc cut from a wider picture that covers it; the last column is how far the picture reaches past each side.
    public static TheoryData<string, float, float, float, float, float, int, float> Placements =>
        new()
        {
            { "a disc on whole pixels", 20, 20, 93, 93, Box.Round, 0, 0 },
            { "a disc between pixels", 20.3f, 17.55f, 93, 93, Box.Round, 0, 0 },
            { "a small disc between pixels", 41.7f, 30.2f, 44.4f, 44.4f, Box.Round, 0, 0 },
            { "a rounded rectangle between pixels", 12.45f, 25.8f, 120.3f, 80.6f, 18.5f, 0, 0 },
            { "a disc turned by a quarter", 30.6f, 22.1f, 90, 90, Box.Round, 1, 0 },
            { "a disc cut from a wider picture", 35.35f, 20.8f, 93, 93, Box.Round, 0, 17.25f },
        };

    [Theory]
    [MemberData(nameof(Placements))]
    public void A_copy_that_carries_its_clip_covers_and_blends_within_a_level_of_the_clip_drawn_live(
        string what,
        float left,
        float top,
        float width,
        float height,
        float radius,
        int turn,
        float overhang
    )
    {
        var shape = new Shape(left, top, width, height, radius, turn, overhang);
        // An opaque white picture over nothing shows the clip's coverage alone.
        using var white = Solid(SKColors.White);
        using var liveCover = Draw(white, shape, clipped: false, backdrop: null);
        using var copiedCover = Draw(white, shape, clipped: true, backdrop: null);
        // Over a transparent bitmap, the alpha of a white pixel is what the clip's edge lets
        // through, so the colour channels would add nothing.
        var (coverage, covered) = Compare(liveCover, copiedCover, alphaOnly: true);
        using var face = Face();
        using var backdrop = Backdrop();
        using var live = Draw(face, shape, clipped: false, backdrop);
        using var copied = Draw(face, shape, clipped: true, backdrop);
        var (most, differ) = Compare(live, copied, alphaOnly: false);

        output.WriteLine($"{what}: coverage {covered} pixels apart, by {coverage}; blended {differ}, by {most}");
        Assert.True(coverage <= 1, $"{what}: the clip's coverage differs by {coverage} levels.");
        Assert.True(most <= 1, $"{what}: a pixel differs by {most} levels.");
    }

    private readonly record struct Shape(
        float Left,
        float Top,
        float Width,
        float Height,
        float Radius,
        int Turn,
        float Overhang
    );

    /// <summary>The picture drawn under its rounded clip: live, or from a copy that carries the clip.</summary>
    private static SKBitmap Draw(SKImage picture, Shape shape, bool clipped, SKBitmap? backdrop)
    {
        // A backdrop is copied, so the live draw and the copied one start from the same pixels and
        // the caller's bitmap stays as it was. A new bitmap is erased first, since the picture is
        // blended with what is there.
        var bitmap = backdrop?.Copy() ?? new SKBitmap(Side + 80, Side + 80, SKColorType.Bgra8888, SKAlphaType.Premul);
        if (backdrop is null)
            bitmap.Erase(SKColors.Transparent);
        using var canvas = new SKCanvas(bitmap);
        // New for each draw, so that no copy made for one placement or one way of drawing can
        // serve another.
        var copies = new ShownCopies();
        var clip = SKRect.Create(0, 0, shape.Width, shape.Height);
        // For the wider picture, an overhang of 17.25 on each side makes a target 127.5 wide
        // around a clip of 93.
        var target = SKRect.Inflate(clip, shape.Overhang, 0);
        // The node's own space, y down, placed in the window, or turned by a quarter about its corner.
        var matrix =
            shape.Turn == 1
                ? SKMatrix.Concat(
                    SKMatrix.CreateTranslation(shape.Left + shape.Height, shape.Top),
                    SKMatrix.CreateRotationDegrees(90)
                )
                : SKMatrix.CreateTranslation(shape.Left, shape.Top);
        // When turned, a point (x, y) lands at (Left + Height - y, Top + x): the origin goes to
        // the top right corner, and the shape fills Height across and Width down from (Left, Top).
        canvas.SetMatrix(matrix);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        var radius = Math.Min(shape.Radius, Math.Min(shape.Width, shape.Height) / 2);
        if (clipped)
            Assert.True(copies.TryDrawClipped(canvas, picture, target, clip, radius, paint, long.MaxValue));
        else
        {
            canvas.Save();
            canvas.ClipRoundRect(new SKRoundRect(clip, radius, radius), antialias: true);
            Assert.True(
                copies.TryDraw(canvas, matrix, picture, target, paint, plain: true, long.MaxValue, sharpClip: false)
            );
            canvas.Restore();
        }
        copies.Clear();
        return bitmap;
    }

    private static (int Most, int Differ) Compare(SKBitmap one, SKBitmap other, bool alphaOnly)
    {
        var (a, b) = (one.Bytes, other.Bytes);
        var (most, differ) = (0, 0);
        for (var i = 0; i < a.Length; i += 4)
        {
            var worst = 0;
            // In Bgra8888 the fourth byte of a pixel is its alpha, so the loop starts there when
            // nothing else counts.
            for (var c = alphaOnly ? 3 : 0; c < 4; c++)
                worst = Math.Max(worst, Math.Abs(a[i + c] - b[i + c]));
            most = Math.Max(most, worst);
            differ += worst > 0 ? 1 : 0;
        }
        return (most, differ);
    }

    private static SKImage Solid(SKColor color)
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul);
        bitmap.Erase(color);
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>A face whose colours change across it, opaque but for a translucent corner.</summary>
    private static SKImage Face()
    {
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul);
        for (var y = 0; y < Side; y++)
        for (var x = 0; x < Side; x++)
        {
            // Near the corner, alpha runs from 90 to 149: at (10, 20) it is 120, and from x + y =
            // 60 on it is 255.
            var alpha = (byte)(x + y < 60 ? 90 + x + y : 255);
            bitmap.SetPixel(x, y, new SKColor((byte)(x * 37 % 256), (byte)(y * 53 % 256), (byte)((x ^ y) * 11), alpha));
        }
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>An opaque backdrop whose colours change from pixel to pixel.</summary>
    private static SKBitmap Backdrop()
    {
        var bitmap = new SKBitmap(Side + 80, Side + 80, SKColorType.Bgra8888, SKAlphaType.Premul);
        for (var y = 0; y < bitmap.Height; y++)
        for (var x = 0; x < bitmap.Width; x++)
            bitmap.SetPixel(x, y, new SKColor((byte)(x * 91 % 256), (byte)(y * 29 % 256), (byte)((x + y) * 7 % 256)));
        return bitmap;
    }
}
