/*
 * Checks TurnedBlit pixel by pixel: against a slow reference worked in doubles, its wide loop
 * against its plain one, and a draw made at once against the same draw cut up by clips. The
 * theories over Cases go through Draw, which pins the arrays and hands their addresses to the
 * blit, while Reference works out the same result without it. The tests of large pictures, clear
 * rims and edges call the blit themselves, with pictures of their own. Under is copied before it
 * is drawn on, since the tests share it and also compare results with it.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarot.Engine.Tests.Drawing;

public class TurnedBlitTests
{
    /// <summary>
    /// Drawn onto the 60 by 45 of Target, the 40 by 30 picture grows by 1.5 each way, so even a
    /// case with no scale of its own samples between the picture's pixels.
    /// </summary>
    private const int Width = 40;
    private const int Height = 30;
    private const int Side = 120;
    /// <summary>
    /// Counted in the picture's pixels. At half a unit each, the 12 cover 6 units of the target;
    /// across, the 40 - 24 = 16 in the middle spread over the 48 units left, and down, the 30 - 24
    /// = 6 spread over 33.
    /// </summary>
    private const int Border = 12;

    /// <summary>
    /// Lies where the picture would be before the matrix turns it. Its centre is 50, 52.5, close to
    /// the point 50, 52 that Turn and the scales keep still, so the cases stay on the canvas unless
    /// shifted on purpose.
    /// </summary>
    private static readonly SKRect Target = SKRect.Create(20, 30, 60, 45);

    // Premultiplied, with every channel and the opacity varying, opaque to transparent, up to its very edges.
    private static readonly uint[] Picture =
    [
        .. Enumerable
            .Range(0, Width * Height)
            .Select(i =>
            {
                var (x, y) = (i % Width, i / Width);
                // Falls by 6 a row, from 255 in row 0 to 81 in row 29, so it neither wraps below
                // zero nor reaches it.
                var alpha = (uint)(255 - 6 * y);
                // Scaling by alpha keeps a channel from exceeding it, as premultiplied pixels
                // require. At column 10, row 10, alpha is 195 and red is 60 * 195 / 255, cut to
                // 45.
                uint Channel(int value) => (uint)(value % 256) * alpha / 255;
                // Green passes 255 near the last corner and starts again: 29 * 8 + 39 = 271
                // becomes 15, which puts a sharp step into an otherwise smooth picture.
                return alpha << 24 | Channel(x * 6) << 16 | Channel(y * 8 + x) << 8 | Channel(255 - x * 5);
            }),
    ];

    // A half-transparent checkerboard to draw over.
    private static readonly uint[] Under =
    [
        .. Enumerable
            .Range(0, Side * Side)
            .Select(i => (i % Side / 8 + i / Side / 8) % 2 == 0 ? 0xFF204060u : 0x80402000u),
    ];

    /// <summary>
    /// The hidden rectangle is given in Target's coordinates, before the turn, and default hides
    /// nothing. The last number is how many units of the target one picture pixel takes when the
    /// picture is stretched by its middle; 0 means a plain scale to Target. A scale joined by
    /// PreConcat acts before the turn, a shift joined by PostConcat after it.
    /// </summary>
    public static TheoryData<string, SKMatrix, SKRectI, SKColor, byte, bool, SKRect, float> Cases =>
        new()
        {
            { "turned", Turn(30), Whole, SKColors.White, 255, false, default, 0 },
            {
                "turned and scaled up",
                Turn(-57).PreConcat(SKMatrix.CreateScale(1.7f, 1.3f, 50, 52)),
                Whole,
                SKColors.White,
                255,
                false,
                default,
                0
            },
            {
                "scaled down",
                Turn(12).PreConcat(SKMatrix.CreateScale(0.6f, 0.55f, 50, 52)),
                Whole,
                SKColors.White,
                255,
                false,
                default,
                0
            },
            {
                "flipped over",
                Turn(100).PreConcat(SKMatrix.CreateScale(-0.8f, 1, 50, 52)),
                Whole,
                SKColors.White,
                255,
                false,
                default,
                0
            },
            { "tinted", Turn(45), Whole, new SKColor(255, 128, 40), 255, false, default, 0 },
            { "faded", Turn(-20), Whole, SKColors.White, 100, false, default, 0 },
            { "tinted and faded", Turn(200), Whole, new SKColor(90, 200, 255), 180, false, default, 0 },
            // Black and stretched, as a shadow is drawn, reads only the picture's opacity; nearly black, all of it.
            {
                "stretched, black and faded, with a hole",
                Turn(-38),
                Whole,
                SKColors.Black,
                102,
                false,
                SKRect.Create(30, 38, 40, 30),
                0.5f
            },
            { "stretched, black and opaque", Turn(64), Whole, SKColors.Black, 255, false, default, 0.5f },
            { "stretched, nearly black", Turn(-38), Whole, new SKColor(3, 0, 0), 255, false, default, 0.5f },
            { "clipped", Turn(33), new SKRectI(31, 17, 77, 69), SKColors.White, 255, false, default, 0 },
            { "at nearest pixels", Turn(71), Whole, SKColors.White, 200, true, default, 0 },
            { "with a hole", Turn(15), Whole, SKColors.White, 255, true, SKRect.Create(35, 40, 25, 20), 0 },
            // Shifted so that much of it lies off the pixels, and sampled close to its edges, clamped there.
            {
                "at the edge",
                Turn(5).PostConcat(SKMatrix.CreateTranslation(-31, 48)),
                Whole,
                SKColors.White,
                255,
                false,
                default,
                0
            },
            // Corners of 12 of its pixels at half a unit each, and the 16 between them stretched over the rest.
            { "stretched by its middle", Turn(-25), Whole, SKColors.Black, 160, false, default, 0.5f },
            {
                "stretched, flipped, with a hole",
                Turn(80).PreConcat(SKMatrix.CreateScale(-1.2f, 1, 50, 52)),
                Whole,
                SKColors.White,
                255,
                false,
                SKRect.Create(30, 38, 40, 30),
                0.5f
            },
        };

    private static SKRectI Whole => new(0, 0, Side, Side);

    /// <summary>
    /// Compares the whole canvas and not just the clip, so a pixel drawn outside the clip or inside
    /// the hole is caught too, as the reference leaves those as they were in Under.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_turned_picture_is_drawn_as_a_filtered_reference_draws_it(
        string what,
        SKMatrix matrix,
        SKRectI clip,
        SKColor tint,
        byte opacity,
        bool nearest,
        SKRect hidden,
        float unitsPerPixel
    )
    {
        var drawn = Draw(matrix, clip, tint, opacity, nearest, hidden, unitsPerPixel, vector: true);
        var expected = Reference(matrix, clip, tint, opacity, nearest, hidden, unitsPerPixel);
        var changed = 0;
        for (var i = 0; i < drawn.Length; i++)
        {
            // Counts the pixels that differ from the background, for the check at the end that
            // something was drawn.
            changed += drawn[i] != Under[i] ? 1 : 0;
            for (var shift = 0; shift < 32; shift += 8)
            {
                var (one, other) = ((int)(drawn[i] >> shift & 255), (int)(expected[i] >> shift & 255));
                // A difference of 2 in a channel is let pass, since the reference works in doubles
                // and rounds just once, at the end.
                Assert.True(
                    Math.Abs(one - other) <= 2,
                    $"{what}: pixel {i % Side},{i / Side} is {drawn[i]:X8}, where {expected[i]:X8} is expected."
                );
            }
        }
        // Without this, a case whose picture missed the canvas would pass by comparing one
        // untouched background with another.
        Assert.True(changed > 200, $"{what}: only {changed} pixels were drawn.");
    }

    /// <summary>
    /// Here the bytes must be equal, with no tolerance: which of the two loops runs must not show
    /// in the picture.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void The_wide_instructions_draw_the_same_bytes_as_the_plain_loop(
        string what,
        SKMatrix matrix,
        SKRectI clip,
        SKColor tint,
        byte opacity,
        bool nearest,
        SKRect hidden,
        float unitsPerPixel
    )
    {
        var wide = Draw(matrix, clip, tint, opacity, nearest, hidden, unitsPerPixel, vector: true);
        var plain = Draw(matrix, clip, tint, opacity, nearest, hidden, unitsPerPixel, vector: false);
        Assert.True(wide.AsSpan().SequenceEqual(plain), $"{what}: the two ways differ.");
    }

    // The ways are compiled on the pool, where a way that could not be found would end the game's process.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_way_of_drawing_the_rows_can_be_compiled_ahead(bool nearest) => TurnedBlit.PrepareWays(nearest);

    /// <summary>
    /// Guards against a pixel's value depending on where its row or clip begins, for instance
    /// through a position that is added up step by step from the left edge.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_pixel_comes_out_the_same_however_the_clip_cuts_the_picture(
        string what,
        SKMatrix matrix,
        SKRectI clip,
        SKColor tint,
        byte opacity,
        bool nearest,
        SKRect hidden,
        float unitsPerPixel
    )
    {
        var whole = Draw(matrix, clip, tint, opacity, nearest, hidden, unitsPerPixel, vector: true);
        // In uneven pieces, each starting at a column and a row of its own, as bands and damage cut a frame.
        var pieces = Under.ToArray();
        // Rows of pieces are 13 high, and the pieces' width changes with the row: 11 at top 0, 14
        // at top 13, 12 at top 26. They meet without overlapping, which matters because a
        // translucent pixel blended twice would differ from one blended once.
        for (var top = 0; top < Side; top += 13)
        for (var left = 0; left < Side; left += 11 + top % 5)
        {
            // The piece's right edge repeats the step of the loop above; the two must change
            // together, or the pieces would overlap or leave gaps.
            var piece = SKRectI.Intersect(clip, new SKRectI(left, top, left + 11 + top % 5, top + 13));
            if (!piece.IsEmpty)
                Draw(pieces, matrix, piece, tint, opacity, nearest, hidden, unitsPerPixel, vector: true);
        }
        Assert.True(whole.AsSpan().SequenceEqual(pieces), $"{what}: drawn in pieces, it differs.");
    }

    // Turned by about a quarter, as a card flying to a side stack, and tilted, flipped and shrunk: a picture larger than
    // those kept at hand, whose lines are asked for ahead, read down its columns or along its rows.
    public static TheoryData<string, SKMatrix> Large =>
        new()
        {
            { "turned by a quarter and swelling", Turn(90).PreConcat(SKMatrix.CreateScale(1.38f, 1.38f, 50, 52)) },
            { "turned by nearly a quarter", Turn(-88.5f) },
            { "tilted", Turn(27) },
            { "tilted, flipped and shrunk", Turn(-151).PreConcat(SKMatrix.CreateScale(-0.7f, 0.45f, 50, 52)) },
        };

    /// <summary>
    /// Three draws of one picture must agree: wide, plain, and wide in bands of 17 rows.
    /// </summary>
    [Theory]
    [MemberData(nameof(Large))]
    public void A_large_picture_is_drawn_by_the_wide_instructions_as_by_the_plain_loop(string what, SKMatrix matrix)
    {
        const int width = 110;
        const int height = 70;
        // Opaque within a transparent rim a pixel wide, its channels varying at every pixel.
        var picture = new uint[width * height];
        // The loops leave out the outermost pixels, which stay zero and so form the clear rim.
        for (var y = 1; y < height - 1; y++)
        for (var x = 1; x < width - 1; x++)
            picture[y * width + x] =
                0xFF000000u | (uint)(x * 37 % 256) << 16 | (uint)(y * 53 % 256) << 8 | (uint)((x + y) * 29 % 256);
        var target = SKRect.Create(10, 25, 80, 51);
        // Draws on the array it is given, so that calls can add up on one canvas, or on a fresh
        // copy of Under if there is none, and returns the array it drew on.
        uint[] Drawn(SKRectI clip, bool vector, uint[]? under = null)
        {
            var pixels = under ?? Under.ToArray();
            using var source = Pin(picture);
            using var canvas = Pin(pixels);
            TurnedBlit.Draw(
                new(source.Address, width * 4, width, height),
                new(canvas.Address, Side * 4, Side, Side),
                BlitMapping.For(matrix, target, width, height)!.Value,
                clip,
                SKRect.Empty,
                TurnedBlit.Scales(SKColors.White, 255),
                nearest: false,
                vector: vector
            );
            return pixels;
        }
        var wide = Drawn(Whole, vector: true);
        Assert.True(wide.AsSpan().SequenceEqual(Drawn(Whole, vector: false)), $"{what}: the two ways differ.");
        var banded = Under.ToArray();
        // As 17 does not divide 120, the last band starts at row 119 and its clip runs on to 136,
        // past the canvas.
        for (var top = 0; top < Side; top += 17)
            Drawn(new SKRectI(0, top, Side, top + 17), vector: true, banded);
        Assert.True(wide.AsSpan().SequenceEqual(banded), $"{what}: drawn in bands, it differs.");
        Assert.True(wide.Zip(Under).Count(p => p.First != p.Second) > 1000, $"{what}: too little was drawn.");
    }

    // A picture within clear rims of uneven widths, or none, or wholly clear, under random turns, scales, tints, holes
    // and clips: the pixels that read only its clear rim are passed over, and every byte comes out as when all are read.
    [Fact]
    public void Passing_over_a_clear_rim_draws_the_same_bytes_as_reading_it()
    {
        const int width = 37;
        const int height = 29;
        var random = new Random(23);
        // Summed over all the rounds and both loops, since a single round may rightly draw
        // nothing, as when its picture is wholly clear.
        var drawnPixels = 0;
        for (var round = 0; round < 600; round++)
        {
            var picture = new uint[width * height];
            // Each side is drawn in by 0 to 6 pixels, so the ink is at least 25 by 17 and may
            // touch any edge of the picture. Every fortieth round, beginning with the first, has
            // no ink at all.
            var ink =
                round % 40 == 0
                    ? SKRectI.Empty
                    : new SKRectI(
                        random.Next(0, 7),
                        random.Next(0, 7),
                        width - random.Next(0, 7),
                        height - random.Next(0, 7)
                    );
            for (var y = ink.Top; y < ink.Bottom; y++)
            for (var x = ink.Left; x < ink.Right; x++)
            {
                // Premultiplied, opaque now and then, and never nought, so that the ink reaches its rectangle's edges.
                var alpha = random.Next(3) == 0 ? 255u : (uint)random.Next(1, 256);
                uint Channel() => (uint)random.Next(0, (int)alpha + 1);
                picture[y * width + x] = alpha << 24 | Channel() << 16 | Channel() << 8 | Channel();
            }
            using var source = Pin(picture);
            var pixels = new BlitPixels(source.Address, width * 4, width, height);
            // The ink found must be the very rectangle filled above; one too small would let the
            // blit pass over pixels that show.
            Assert.Equal(ink, TurnedBlit.Ink(pixels));
            // Every third round scales by 0.4 up to 4.4, the others by 1; the height is then
            // scaled again by 0.7 to 1.3, so the two directions rarely match.
            var scale = round % 3 == 0 ? 0.4f + 4 * (float)random.NextDouble() : 1;
            // Scaled first, then turned, then shifted. One round in eight, on average, turns by a
            // whole number of quarters, where the rows of the canvas run along the picture's rows
            // or columns.
            var matrix = SKMatrix
                .CreateRotationDegrees(random.Next(8) == 0 ? 90 * random.Next(4) : random.Next(-180, 180), 60, 60)
                .PreConcat(SKMatrix.CreateScale(scale, scale * (0.7f + 0.6f * (float)random.NextDouble()), 60, 60))
                .PostConcat(SKMatrix.CreateTranslation(random.Next(-30, 30) * 0.5f, random.Next(-30, 30) * 0.37f));
            var target = SKRect.Create(40, 45, width * 1.1f, height * 0.9f);
            var map = BlitMapping.For(matrix, target, width, height)!.Value;
            // Given to the blit as it is, so it is in the picture's own pixels and not in the
            // target's coordinates.
            var hidden = random.Next(3) == 0 ? SKRect.Create(8, 6, 15, 12) : SKRect.Empty;
            var scales = TurnedBlit.Scales(
                random.Next(2) == 0 ? SKColors.White : new SKColor((uint)random.Next()),
                (byte)random.Next(1, 256)
            );
            var nearest = random.Next(4) == 0;
            var left = random.Next(0, 60);
            var top = random.Next(0, 60);
            // May reach as far as 178, past the 120 of the canvas, so the blit is also counted on
            // to stop at the canvas's edge.
            var clip = new SKRectI(left, top, left + random.Next(10, Side), top + random.Next(10, Side));
            // The random numbers for the setup are drawn before this loop, so both ways get the
            // same picture, matrix and clip in a round.
            foreach (var vector in new[] { true, false })
            {
                // Without ink the blit is told of no clear rim, which gives the result the other
                // draws are held to.
                uint[] Drawn(SKRectI? withInk, SKRectI within, uint[]? under = null)
                {
                    var drawn = under ?? Under.ToArray();
                    using var canvas = Pin(drawn);
                    TurnedBlit.Draw(
                        pixels,
                        new(canvas.Address, Side * 4, Side, Side),
                        map,
                        within,
                        hidden,
                        scales,
                        nearest,
                        vector: vector,
                        ink: withInk
                    );
                    return drawn;
                }
                var read = Drawn(null, clip);
                var passed = Drawn(ink, clip);
                if (!read.AsSpan().SequenceEqual(passed))
                    Assert.Fail($"Round {round}, {(vector ? "wide" : "plain")}: passing over the clear rim differs.");
                var banded = Under.ToArray();
                // A band that misses the clip is still passed on, as an empty rectangle, and must
                // then leave the canvas as it was.
                for (var band = 0; band < Side; band += 17)
                    Drawn(ink, SKRectI.Intersect(clip, new SKRectI(0, band, Side, band + 17)), banded);
                if (!read.AsSpan().SequenceEqual(banded))
                    Assert.Fail($"Round {round}, {(vector ? "wide" : "plain")}: drawn in bands, it differs.");
                drawnPixels += read.Zip(Under).Count(p => p.First != p.Second);
            }
        }
        Assert.True(drawnPixels > 100_000, $"Only {drawnPixels} pixels were drawn.");
    }

    // Edges that fall on pixel centres or within a rounding of them: upright, by quarters, all but upright or by a
    // quarter, and tilted, at scales that put a picture's pixel on a whole number of the target's or none, shifted by
    // halves and by the smallest steps, far from the canvas's corner, with and without a hole, stretched or not.
    public static TheoryData<string, bool, bool> Bounds =>
        new()
        {
            { "plain", false, false },
            { "with a hole", true, false },
            { "stretched, with a hole", true, true },
        };

    /// <summary>
    /// Works out for each pixel of the canvas whether its centre falls in the picture and outside
    /// the hole, and asks that just those pixels were touched.
    /// </summary>
    [Theory]
    [MemberData(nameof(Bounds))]
    public void Every_pixel_whose_centre_falls_inside_the_picture_is_drawn_and_no_other(
        string what,
        bool holed,
        bool stretched
    )
    {
        const int side = 200;
        const int size = 24;
        // Opaque white, drawn on a canvas of zeros: a drawn pixel cannot be zero, so the check
        // needs no colours, only whether a pixel changed.
        var picture = Enumerable.Repeat(0xFFFFFFFFu, size * size).ToArray();
        var random = new Random(11);
        float[] angles = [0, 90, 180, -90, 0.004f, 89.996f, -45, 30, 135.5f];
        foreach (var vector in new[] { true, false })
            for (var round = 0; round < 400; round++)
            {
                // With nine angles, round % 3 is zero just for 0, -90 and -45, which are used as
                // they stand; the others get up to a thousandth of a degree more.
                var angle = angles[round % angles.Length] + (round % 3 == 0 ? 0 : (float)random.NextDouble() * 1e-3f);
                // Moves to the next scale after each run through the angles, so 54 rounds pair
                // each angle with each scale, and 400 go through the pairs more than seven times.
                var scale = new[] { 1f, 2f, 0.5f, 4f, 1.37f, 0.73f }[round / angles.Length % 6];
                // Halves, quarters and the smallest steps off them, and now and then far from the corner.
                float Shift() =>
                    random.Next(2) == 0
                        ? random.Next(-20, 20) * 0.25f + (random.Next(3) - 1) * 1e-5f
                        : (float)random.NextDouble() * 40;
                var far = round % 7 == 0 ? 3000 : 0;
                var target = SKRect.Create(60 + Shift(), 70 + Shift(), size * scale, size * scale * 1.5f);
                var matrix = SKMatrix
                    .CreateRotationDegrees(angle, 100 + Shift(), 100 + Shift())
                    .PostConcat(SKMatrix.CreateTranslation(-far, -far));
                var clip = new SKRectI(0, 0, side, side);
                // A stretched picture is measured in units of half the target's. At a scale of 2
                // the target is 48 by 72, so the map spans 96 by 144, and the border of 6 covers 3
                // of the target.
                var (width, height) = stretched ? (target.Width * 2, target.Height * 2) : (size, size);
                BlitSlices? slices = stretched ? new(6, width, height) : null;
                // Inflating by negative amounts shrinks the target. The smallest target, 12 by 18,
                // still leaves a hole of 5 by 9.5, so the hole is not empty in any holed round.
                var hole = holed
                    ? BlitMapping.Within(SKRect.Inflate(target, -3.5f, -4.25f), target, width, height)
                    : SKRect.Empty;
                var map = BlitMapping
                    .For(matrix.PreConcat(SKMatrix.CreateTranslation(far, far)), target, width, height)!
                    .Value;
                var pixels = new uint[side * side];
                using (var source = Pin(picture))
                using (var canvas = Pin(pixels))
                    TurnedBlit.Draw(
                        new(source.Address, size * 4, size, size),
                        new(canvas.Address, side * 4, side, side),
                        map,
                        clip,
                        hole,
                        TurnedBlit.Scales(SKColors.White, 255),
                        nearest: false,
                        slices,
                        vector
                    );
                for (var y = 0; y < side; y++)
                for (var x = 0; x < side; x++)
                {
                    // Where the blit finds each centre, in the very arithmetic of its single floats.
                    var (cx, cy) = (x + 0.5f, y + 0.5f);
                    var u = map.A * cx + map.B * cy + map.C;
                    var v = map.D * cx + map.E * cy + map.F;
                    // The left and top edges count as inside, the right and bottom ones do not: at
                    // a width of 24, a centre at u = 0 is drawn and one at 24 is not. The hole
                    // follows the same rule, so a centre on its right edge is drawn again.
                    var inside =
                        u >= 0
                        && u < width
                        && v >= 0
                        && v < height
                        && !(u >= hole.Left && u < hole.Right && v >= hole.Top && v < hole.Bottom);
                    if (inside != (pixels[y * side + x] != 0))
                        Assert.Fail(
                            $"{what}, {(vector ? "wide" : "plain")}, round {round}: pixel {x},{y} at {u},{v} "
                                + (inside ? "is left out." : "is drawn.")
                        );
                }
            }
    }

    /// <summary>
    /// The result must be kept in a using for as long as the blit works with its address, as the
    /// garbage collector may otherwise move the array.
    /// </summary>
    private static Pinned Pin(uint[] pixels) => new(GCHandle.Alloc(pixels, GCHandleType.Pinned));

    private readonly struct Pinned(GCHandle handle) : IDisposable
    {
        public nint Address => handle.AddrOfPinnedObject();

        /// <summary>
        /// Each handle is to be freed just once, which a single using does.
        /// </summary>
        public void Dispose() => handle.Free();
    }

    /// <summary>
    /// Every turn shares the point 50, 52 with the scales in the cases, so the order of the two
    /// does not move the picture's middle away.
    /// </summary>
    private static SKMatrix Turn(float degrees) => SKMatrix.CreateRotationDegrees(degrees, 50, 52);

    /// <summary>
    /// Starts from a fresh copy of Under, so that two calls with the same arguments can be
    /// compared.
    /// </summary>
    private static uint[] Draw(
        SKMatrix matrix,
        SKRectI clip,
        SKColor tint,
        byte opacity,
        bool nearest,
        SKRect hidden,
        float unitsPerPixel,
        bool vector
    )
    {
        var pixels = Under.ToArray();
        Draw(pixels, matrix, clip, tint, opacity, nearest, hidden, unitsPerPixel, vector);
        return pixels;
    }

    /// <summary>
    /// Blends over whatever the array already holds, which lets the test of pieces build up one
    /// canvas from many calls.
    /// </summary>
    private static void Draw(
        uint[] pixels,
        SKMatrix matrix,
        SKRectI clip,
        SKColor tint,
        byte opacity,
        bool nearest,
        SKRect hidden,
        float unitsPerPixel,
        bool vector
    )
    {
        // The size that the map spans. Unstretched, it is the picture's own 40 by 30; at half a
        // unit a pixel it is 120 by 90, and the slices then lead those units back to the 40 by 30
        // pixels.
        var (width, height) =
            unitsPerPixel > 0 ? (Target.Width / unitsPerPixel, Target.Height / unitsPerPixel) : (Width, Height);
        BlitSlices? slices = unitsPerPixel > 0 ? new(Border, width, height) : null;
        using var source = Pin(Picture);
        using var target = Pin(pixels);
        TurnedBlit.Draw(
            new(source.Address, Width * 4, Width, Height),
            new(target.Address, Side * 4, Side, Side),
            BlitMapping.For(matrix, Target, width, height)!.Value,
            clip,
            hidden.IsEmpty ? hidden : BlitMapping.Within(hidden, Target, width, height),
            TurnedBlit.Scales(tint, opacity),
            nearest,
            slices,
            vector
        );
    }

    /// <summary>The same draw in plain arithmetic: each pixel whose centre falls in the target, sampled and blended.</summary>
    private static uint[] Reference(
        SKMatrix matrix,
        SKRectI clip,
        SKColor tint,
        byte opacity,
        bool nearest,
        SKRect hidden,
        float unitsPerPixel
    )
    {
        var pixels = Under.ToArray();
        var (width, height) =
            unitsPerPixel > 0 ? (Target.Width / unitsPerPixel, Target.Height / unitsPerPixel) : (Width, Height);
        // Goes from a canvas pixel back to the target, so each pixel is looked at once and no gaps
        // can arise; a matrix that cannot be inverted fails the test here.
        Assert.True(matrix.TryInvert(out var inverse));
        // Blue first, in the order in which Channels splits a pixel. The last factor is 1 because
        // a tint leaves the opacity alone: black turns the colours to zero and keeps the shape, as
        // a shadow needs.
        double[] scales = [tint.Blue / 255.0, tint.Green / 255.0, tint.Red / 255.0, 1];
        // Indexes the canvas by the clip without a check, so the clips in Cases must lie within
        // it.
        for (var y = clip.Top; y < clip.Bottom; y++)
        for (var x = clip.Left; x < clip.Right; x++)
        {
            var local = inverse.MapPoint(x + 0.5f, y + 0.5f);
            // Contains takes in the left and top edges and leaves out the right and bottom ones.
            // An empty rectangle contains no point, so a default hole hides nothing.
            if (!Target.Contains(local) || hidden.Contains(local))
                continue;
            // An x of 50 lies 30 into the target. Unstretched, that is 30 * 40 / 60 = 20;
            // stretched, it is 60 of 120 units, which becomes 12 + 48 * 16 / 96 = 20, the middle
            // of the picture either way.
            var u = Unstretch((local.X - Target.Left) * width / Target.Width, width, Width, unitsPerPixel);
            var v = Unstretch((local.Y - Target.Top) * height / Target.Height, height, Height, unitsPerPixel);
            // Pixel centres lie at halves, so half is taken off before blending neighbours: u =
            // 10.5 gives pixel 10 alone. The nearest pixel is found by cutting off the fraction,
            // as u and v are not negative here.
            var color = nearest ? Channels(Pixel((int)u, (int)v)) : Bilinear(u - 0.5, v - 0.5);
            var under = Channels(pixels[y * Side + x]);
            var alpha = color[3] * opacity / 255;
            uint result = 0;
            for (var c = 0; c < 4; c++)
            {
                // Premultiplied source over background. With an opaque pixel, black tint and
                // opacity 102, alpha is 102, so 0.6 of the background stays: a blue of 96 becomes
                // 57.6, rounded to 58.
                var value = color[c] * scales[c] * opacity / 255 + under[c] * (1 - alpha / 255);
                result |= (uint)Math.Clamp(Math.Round(value), 0, 255) << (8 * c);
            }
            pixels[y * Side + x] = result;
        }
        return pixels;
    }

    // Along a picture stretched by its middle, its corners keep their size and the rest takes what is left.
    private static double Unstretch(double at, double span, int size, float unitsPerPixel) =>
        unitsPerPixel <= 0 || at < Border ? at
        : at >= span - Border ? at - (span - size)
        : Border + (at - Border) * (size - 2 * Border) / (span - 2 * Border);

    private static double[] Bilinear(double u, double v)
    {
        // Floor and not a plain cast, which would round towards zero: at u = -0.3 it gives column
        // -1 and a weight of 0.7, and Pixel clamps both neighbours to column 0.
        var (x0, y0) = ((int)Math.Floor(u), (int)Math.Floor(v));
        var (fx, fy) = (u - x0, v - y0);
        var result = new double[4];
        var (a, b, c, d) = (
            Channels(Pixel(x0, y0)),
            Channels(Pixel(x0 + 1, y0)),
            Channels(Pixel(x0, y0 + 1)),
            Channels(Pixel(x0 + 1, y0 + 1))
        );
        // Blends along each of the two rows first, then between them. The channels are already
        // premultiplied, so a clear neighbour adds no colour.
        for (var i = 0; i < 4; i++)
            result[i] = (a[i] * (1 - fx) + b[i] * fx) * (1 - fy) + (c[i] * (1 - fx) + d[i] * fx) * fy;
        return result;
    }

    /// <summary>
    /// Clamping repeats the outermost pixels, so a sample near an edge does not fade into nothing.
    /// </summary>
    private static uint Pixel(int x, int y) =>
        Picture[Math.Clamp(y, 0, Height - 1) * Width + Math.Clamp(x, 0, Width - 1)];

    private static double[] Channels(uint pixel) => [pixel & 255, pixel >> 8 & 255, pixel >> 16 & 255, pixel >> 24];
}
