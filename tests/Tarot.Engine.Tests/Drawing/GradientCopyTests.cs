/*
 * Checks the copies that ShownCopies keeps of gradients on the way to the screen. A copy can be
 * filled row by row or drawn whole through Skia, and both must give identical bytes; where the row
 * method does not apply it returns null. One test runs a curtain through a fade on a real stage to
 * show that the copy made then is used again at full opacity. The last one guards the key by which
 * copies are told apart, since two gradients with equal keys would share one.
 */
using SkiaSharp;

namespace Tarot.Engine.Tests.Drawing;

public class GradientCopyTests : StageTest
{
    // A curtain's colours, a steep one whose rows all differ, and a translucent one tinted.
    public static TheoryData<string, int, uint, uint, uint, float, float, float, bool> Gradients =>
        new()
        {
            { "the curtain over the window", 1280, 0xFF101A2E, 0xFF0C2424, 0xFFFFFFFF, 1, 0, 0, true },
            { "steep, scaled to pixels", 1280, 0xFFFF0000, 0xFF0000FF, 0xFFFFFFFF, 1.5f, 0, 0, true },
            { "its top and bottom between pixels", 1280, 0xFF20FF40, 0xFF401020, 0xFFFFFFFF, 1, 0.4f, 0.3f, true },
            { "translucent and tinted", 1280, 0x80FFFF00, 0x2000FFFF, 0xFF80C0FF, 1, 0.25f, 0.6f, false },
            { "opaque, blended over pixels that may not be", 1280, 0xFF336699, 0xFF996633, 0xFFFFFFFF, 1, 0, 0, false },
            { "an odd number of pixels wide", 1001, 0xFF336699, 0xFF996633, 0xFFFFFFFF, 1, 0, 0, true },
        };

    /// <summary>
    /// Makes one gradient both ways from the same key and paint and compares the bytes. The key's
    /// three colours are the same for each case, as the real ones reach both makers through the
    /// paint.
    /// </summary>
    [Theory]
    [MemberData(nameof(Gradients))]
    public void A_gradient_filled_row_by_row_has_the_very_pixels_of_one_drawn_whole(
        string what,
        int width,
        uint top,
        uint bottom,
        uint tint,
        float scale,
        float above,
        float below,
        bool overOpaque
    )
    {
        // Dividing by the scale here, and multiplying by it in the key's matrix, keeps the
        // gradient 400 pixels tall at each scale.
        var height = 400f / scale;
        using var shader = SKShader.CreateLinearGradient(
            default,
            new(0, height),
            [new SKColor(top), new SKColor(bottom)],
            SKShaderTileMode.Clamp
        );
        // Modulate multiplies the gradient by the tint, so white would change nothing, and the
        // paint then goes without a filter.
        using var filter = SKColorFilter.CreateBlendMode(new SKColor(tint), SKBlendMode.Modulate);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Shader = shader,
            ColorFilter = tint == 0xFFFFFFFF ? null : filter,
        };
        // The amounts cut off above and below are given in pixels. With 0.4 and 0.3 the target
        // runs from 0.4 to 399.7, so its first and last rows are only partly covered, while its
        // sides stay on whole pixels.
        var target = new SKRect(0, above / scale, width / scale, height - below / scale);
        var key = new ShownCopies.GradientKey(
            (Color.White, Color.Black, Color.White),
            SKMatrix.CreateScale(scale, scale),
            target,
            width,
            (int)MathF.Ceiling(height * scale),
            overOpaque
        );

        using var byRows = ShownCopies.MakeGradientByRows(key, paint);
        using var whole = ShownCopies.MakeGradientWhole(key, paint);

        // Null would mean that the row method declined this gradient, which for these cases is a
        // failure in itself.
        Assert.True(byRows is not null, $"{what}: not filled row by row.");
        // The bytes do not tell whether an image is marked opaque or premultiplied, so the mark is
        // compared separately.
        Assert.Equal(whole.AlphaType, byRows.AlphaType);
        using var expected = SKBitmap.FromImage(whole);
        using var actual = SKBitmap.FromImage(byRows);
        Assert.True(expected.Bytes.AsSpan().SequenceEqual(actual.Bytes), $"{what}: the pixels differ.");
    }

    [Fact]
    public void A_gradient_whose_sides_fall_between_pixels_is_drawn_whole()
    {
        using var shader = SKShader.CreateLinearGradient(
            default,
            new(0, 300),
            [SKColors.Red, SKColors.Blue],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        // The sides at 0.5 and 999.5 cover the outermost columns by half. A row then no longer has
        // one colour from end to end, so it cannot be filled as one.
        var key = new ShownCopies.GradientKey(
            (Color.White, Color.Black, Color.White),
            SKMatrix.Identity,
            new(0.5f, 0, 999.5f, 300),
            1000,
            300,
            true
        );

        Assert.Null(ShownCopies.MakeGradientByRows(key, paint));
    }

    [Fact]
    public void A_curtain_come_to_full_opacity_draws_from_its_fade_s_copy_the_pixels_drawn_live()
    {
        Host.ComparesDamage = true;
        Show(
            new Box { Color = new(0.3f, 0.5f, 0.2f) }
                .Sized(2560, 1440)
                .Node
        );
        var curtain = Stage.AddPersistent(
            new Node(
                "curtain",
                new Box { Gradient = (new(0.05f, 0.1f, 0.18f), new(0.03f, 0.16f, 0.16f)) }
                    .Fill()
                    .Node
            ),
            layer: 5
        );
        (curtain.CoversWindow, curtain.Opacity) = (true, 0.5f);
        Stage.Curtain = curtain;
        // At half opacity the curtain is drawn from a copy, and these steps give the stage time to
        // make it. The count taken next is the mark against which later copies show.
        Host.Step(3);
        var made = Stage.CopiesMade;

        Stage.Run(() => curtain.Opacity = 1);
        Host.Step(3);
        var (width, height) = Stage.PixelSize;
        using var fromCopies = new SKBitmap(width, height);
        // The pixmap shares the bitmap's memory, so drawing into it fills fromCopies. That bitmap
        // is new and holds no earlier frame, hence holdsLastFrame is false.
        using var pixels = fromCopies.PeekPixels();
        Stage.Draw(pixels, holdsLastFrame: false);
        // Drawn on a canvas, the gradient is drawn live.
        using var live = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(live))
            Stage.Draw(canvas);

        Assert.True(made > 0, "The fade left no copy.");
        // Read after both draws: neither the change to full opacity nor the drawing made another
        // copy, so the fade's own copy served.
        Assert.Equal(made, Stage.CopiesMade);
        Assert.True(live.Bytes.AsSpan().SequenceEqual(fromCopies.Bytes), "The curtain differs from the live one.");
    }

    // The key's comparison is written out: a field left out of it would hand one gradient's copy to another.
    [Fact]
    public void Gradient_keys_are_equal_only_when_every_field_is()
    {
        var key = new ShownCopies.GradientKey(
            (Color.White, Color.Black, Color.White),
            SKMatrix.CreateScale(1.5f, 1.5f),
            new SKRect(0, 0, 100, 50),
            150,
            75,
            true
        );
        // Each entry differs from the key in one place, with each of the three colours changed in
        // turn. A field added to the key needs an entry here, or leaving it out of the comparison
        // would go unnoticed.
        ShownCopies.GradientKey[] others =
        [
            key with
            {
                Colours = (Color.Black, Color.Black, Color.White),
            },
            key with
            {
                Colours = (Color.White, Color.White, Color.White),
            },
            key with
            {
                Colours = (Color.White, Color.Black, Color.Black),
            },
            key with
            {
                ToPixels = SKMatrix.CreateScale(1.5f, 1.25f),
            },
            key with
            {
                Target = new SKRect(0, 0.5f, 100, 50),
            },
            key with
            {
                Width = 151,
            },
            key with
            {
                Height = 76,
            },
            key with
            {
                OverOpaque = false,
            },
        ];

        var same = key with { };
        Assert.True(key.Equals(same));
        Assert.Equal(key.GetHashCode(), same.GetHashCode());
        Assert.All(others, other => Assert.False(key.Equals(other), other.ToString()));
        // Asks for more than equality requires: the eight variants and the key must give nine
        // different hash codes, which shows that each field enters the hash as well.
        Assert.Equal(others.Length + 1, others.Append(key).Select(one => one.GetHashCode()).Distinct().Count());
    }
}
