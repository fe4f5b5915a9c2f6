/*
 * Checks that a TurnedPicture drawn by Skia keeps to the clip rectangles it was last given. One
 * picture object is set and drawn again for each recording, so a clip left over from an earlier
 * one would show. The source is one opaque colour at its own size and the surface is cleared
 * before each draw, so the opacity of a pixel alone tells whether it was drawn.
 */
using SkiaSharp;

namespace Tarot.Engine.Tests.Drawing;

public class TurnedPictureTests
{
    private const int Side = 64;

    // Each recording sets the picture again with the rectangles that it keeps to: one, then two that leave a hole
    // between them, then none at all.
    public static TheoryData<string, SKRectI[][]> Recordings =>
        new()
        {
            {
                "one rectangle, then two apart",
                [
                    [new(0, 0, 32, 64)],
                    [new(32, 0, 64, 16), new(32, 48, 64, 64)],
                ]
            },
            {
                "two apart, then one that overlaps neither",
                [
                    [new(0, 0, 20, 20), new(40, 40, 64, 64)],
                    [new(20, 20, 40, 40)],
                ]
            },
            {
                "a rectangle, then no clip of its own",
                [
                    [new(8, 8, 24, 24)],
                    [],
                ]
            },
        };

    [Theory]
    [MemberData(nameof(Recordings))]
    public void A_picture_left_to_Skia_keeps_to_the_rectangles_of_each_recording_in_turn(
        string what,
        SKRectI[][] recordings
    )
    {
        using var bitmap = new SKBitmap(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Red);
        using var image = SKImage.FromBitmap(bitmap);
        // A canvas that is not the window's pixels, on which our own blit cannot draw: Skia draws it instead.
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side, SKColorType.Bgra8888, SKAlphaType.Premul));
        using var picture = new TurnedPicture();
        // The recordings must run in order on the same picture, since the change from one to the
        // next is what is tested.
        foreach (var within in recordings)
        {
            surface.Canvas.Clear(SKColors.Transparent);
            // An empty list is handed over as null, which stands for no clip, so the whole square
            // is expected.
            picture.Set(
                image,
                framed: false,
                SKRect.Create(0, 0, Side, Side),
                filter: null,
                SKColors.White,
                opacity: 255,
                nearest: true,
                hidden: default,
                within.Length > 0 ? within : null
            );
            surface.Canvas.DrawDrawable(picture, 0, 0);
            using var drawn = surface.Snapshot();
            using var pixels = drawn.PeekPixels();
            for (var y = 0; y < Side; y++)
            for (var x = 0; x < Side; x++)
            {
                // Right and bottom edges are left out: x = 32 belongs to the rectangle from 32 to
                // 64 and not to the one ending at 32. In the first case's second recording, a
                // pixel at 40, 30 lies between the two rectangles and must stay clear, so clipping
                // to their common bounds would fail.
                var inside = within.Length == 0 || within.Any(rect => rect.Contains(x, y));
                Assert.True(
                    (pixels.GetPixelColor(x, y).Alpha == 255) == inside,
                    $"{what}, {within.Length} rectangles: the pixel at {x}, {y} is {(inside ? "left out" : "drawn")}."
                );
            }
        }
    }
}
