/*
 * Checks Painter.OpaqueInset, which tells how many pixels must be taken off each side of a picture
 * before what is left is wholly opaque, or -1 when nothing would be left.
 */
using SkiaSharp;

namespace Tarot.Engine.Tests.Drawing;

public class OpaqueInsetTests
{
    /// <summary>
    /// A pixel asks for its distance to the nearest side plus one: (3, 10) gives 4. An inset of 3
    /// leaves columns 3 to 16, so a clear pixel at 17 adds nothing, while one at 16 raises it to 4.
    /// Pixel (10, 10) would need 10, which uses up all 20.
    /// </summary>
    public static TheoryData<string, (int X, int Y, byte Alpha)[], int> Pictures =>
        new()
        {
            { "opaque to its edges", [], 0 },
            { "a clear corner", [(0, 0, 0)], 1 },
            { "a faint pixel near the left side", [(3, 10, 128)], 4 },
            { "one near the top, and one past the side that the first leaves", [(2, 5, 0), (17, 12, 0)], 3 },
            { "one near the top, and one just inside the side that the first leaves", [(2, 5, 0), (16, 12, 0)], 4 },
            { "one near the bottom, after one that sets a smaller inset", [(1, 2, 0), (8, 17, 0)], 3 },
            { "a faint pixel in the middle", [(10, 10, 250)], -1 },
        };

    /// <summary>How far in from its edges a 20 by 20 picture is wholly opaque, with those pixels less than opaque.</summary>
    [Theory]
    [MemberData(nameof(Pictures))]
    public void A_picture_is_opaque_within_the_least_inset_that_passes_each_of_its_clear_pixels(
        string what,
        (int X, int Y, byte Alpha)[] clear,
        int inset
    )
    {
        using var bitmap = new SKBitmap(new SKImageInfo(20, 20, SKColorType.Rgba8888, SKAlphaType.Premul));
        bitmap.Erase(new SKColor(30, 60, 90));
        foreach (var (x, y, alpha) in clear)
            bitmap.SetPixel(x, y, new SKColor(10, 20, 30, alpha));
        using var image = SKImage.FromBitmap(bitmap);

        Assert.True(inset == Painter.OpaqueInset(image), $"{what}: {Painter.OpaqueInset(image)} instead of {inset}.");
    }
}
