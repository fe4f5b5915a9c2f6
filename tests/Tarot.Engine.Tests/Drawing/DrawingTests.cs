/*
 * Puts small scenes on a test stage and checks what comes out, either as pixels read back from a
 * screenshot or as the stage's own account of whether it needs another frame. Scenes are laid out
 * in units from the middle of a 1280 by 720 window, y upward, at two units to a pixel, and ColorAt
 * turns such a point into a pixel. Tests of NeedsDrawing first call Stage.Draw on a canvas that
 * paints nothing, which settles earlier changes, so that what they read next comes from the change
 * under test. The blending tests build the expected picture with Skia and compare it with a stage
 * snapshot.
 */
using SkiaSharp;

namespace Tarot.Engine.Tests.Drawing;

public class DrawingTests : StageTest
{
    private static readonly Color Red = new(1, 0, 0);

    // White on the left, red on the right.
    private readonly Picture _flag = Picture.FromSvg(
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 400"><path d="M0 0h200v400H0z" fill="#fff"/><path d="M200 0h200v400H200z" fill="#f00"/></svg>"""u8.ToArray()
    );

    [Fact]
    public void An_image_is_tinted_mirrored_filled_and_faded()
    {
        // The tint multiplies the picture: cyan leaves white as 00FFFF and turns red to 000000, so
        // the swapped pair below proves mirroring and tint at once. A quarter filled clockwise
        // covers the upper right, where a fifth of 255 gives 33, while the lower right shows the
        // black backdrop.
        var image = new Image(_flag);
        Show(image);
        Assert.Equal(("FFFFFF", "FF0000"), (ColorAt(-100, 100), ColorAt(100, 100)));

        (image.Mirrored, image.Color) = (true, new(0, 1, 1));
        Assert.Equal(("000000", "00FFFF"), (ColorAt(-100, 100), ColorAt(100, 100)));

        (image.FillMode, image.FillAmount, image.Node.Opacity) = (FillMode.Clockwise, 0.25f, 0.2f);
        Assert.Equal(("003333", "000000"), (ColorAt(100, 100), ColorAt(100, -100)));
    }

    [Fact]
    public void A_sliced_image_keeps_its_edges_and_a_clip_hides_what_sticks_out()
    {
        // The image spans x from -1400 to 600 and y from -200 to 200, while its parent keeps x
        // within 500 and y within 100 of the middle. So (450, 0) shows the red right side, and
        // (450, 150) would be red too without the clip.
        Show(new Node(
                "",
                new Image(_flag) { Slice = 190 }
                    .Sized(2000, 400)
                    .At(-400, 0)
            ).Sized(1000, 200).Clipped());

        Assert.Equal(("FF0000", "000000"), (ColorAt(450, 0), ColorAt(450, 150)));
    }

    [Fact]
    public void Written_pixels_show_and_a_blurred_capture_mixes_neighbours()
    {
        var pixels = PixelPicture.CopyOf(_flag);
        Show(new Image(pixels));
        // Fills the 100 by 100 block at the low indices, which is the lower left corner since a
        // PixelPicture's rows run upward. The image is already on the stage, so the writes must
        // reach it through Apply.
        for (var i = 0; i < 100 * 100; i++)
            pixels[i % 100, i / 100] = Red;
        pixels.Apply();
        Assert.Equal(("FF0000", "FFFFFF"), (ColorAt(-150, -150), ColorAt(-150, 150)));

        var blurred = PixelPicture.CopyOf(Stage.CaptureBlurred());
        // The middle lies on the seam between white, whose green is 1, and red, whose green is 0.
        // A value well between the two can come only from mixing both sides.
        Assert.InRange(blurred[blurred.Width / 2, blurred.Height / 2].G, 0.2f, 0.8f);
    }

    [Fact]
    public void A_decoded_picture_shown_far_below_its_size_is_drawn_from_a_copy_made_once_at_that_size()
    {
        Host.ComparesDamage = true;
        var photo = Picture.Decode(_flag.EncodePng())!;
        // At half a pixel to a unit, half its size is drawn straight from it.
        Assert.True(photo.Prepare(new(800, 800)).IsCompleted);
        // 100 units are 50 pixels, far below the photo's own size, so a smaller copy has to be
        // made first and the task is still pending here.
        var ready = photo.Prepare(new(100, 100));
        Assert.False(ready.IsCompleted);

        Show(new Image(photo).Sized(100, 100).At(-200, 0));
        Show(new Image(photo).Sized(100, 100).At(200, 0));
        // The copy is finished while the host settles, and the step after that draws with it, so
        // the checks below must come after both.
        Host.Settle();
        Host.Step();

        Assert.True(ready.IsCompleted);
        // A slightly smaller size, 45 pixels, is ready at once, without waiting for another copy.
        Assert.True(photo.Prepare(new(90, 90)).IsCompleted);
        // Each image is 100 units wide, so points 35 units either side of its middle fall in its
        // white and its red half.
        Assert.Equal(("FFFFFF", "FF0000"), (ColorAt(-235, 0), ColorAt(-165, 0)));
        Assert.Equal(("FFFFFF", "FF0000"), (ColorAt(165, 0), ColorAt(235, 0)));
    }

    [Fact]
    public void A_picture_shown_straight_or_turned_by_a_quarter_lands_on_whole_pixels()
    {
        var flag = Show(new Image(_flag).Sized(300, 300).Node);
        foreach (var rotation in (float[])[0, 90])
        {
            // 300 units are 150 pixels, so around the window's middle the edges lie on whole
            // pixels at both angles. The offset adds up over the two rounds, to 0.2 and then 0.4
            // of a pixel, and stays under the half pixel at which rounding would move the picture.
            flag.Rotation = rotation;
            Host.Settle();
            var before = Host.Screenshot().EncodePng();
            // A fifth of a pixel.
            flag.Position += new Vector2(0.4f, -0.4f);
            Host.Step();
            Assert.Equal(before, Host.Screenshot().EncodePng());
        }
    }

    [Fact]
    public void Only_a_visible_change_asks_for_a_frame()
    {
        Node shown = Show(new Box()),
            hidden = Show(new Box().Hidden());
        using var canvas = new SkiaSharp.SKNoDrawCanvas(1280, 720);
        // Drawing once clears the request for a frame that showing the nodes raised; without it
        // NeedsDrawing would say nothing about the steps below.
        Stage.Draw(canvas);

        hidden.MoveTo(Vector2.One, 1);
        Host.Hover(Vector2.One);
        Host.Step(5);
        Assert.False(Stage.NeedsDrawing);

        // Setting a property of a visible node raises the request at once, with no step in
        // between.
        shown.Rotation = 1;
        Assert.True(Stage.NeedsDrawing);
    }

    [Fact]
    public void What_an_opaque_cover_hides_is_neither_drawn_nor_a_reason_to_draw()
    {
        var below = Show(new Box { Color = Red }.Fill());
        var cover = new Box { Color = new(0, 0, 1) }.Fill();
        var over = Show(new Node("", cover.Node).Fill().Faded(0.5f));
        // At half opacity the cover still lets red through, giving an even mix of red and blue,
        // even though it is marked as covering the window.
        cover.Node.CoversWindow = true;
        Assert.Equal("7F0080", ColorAt(0, 0));

        over.Opacity = 1;
        Assert.Equal("0000FF", ColorAt(0, 0));
        using var canvas = new SkiaSharp.SKNoDrawCanvas(1280, 720);
        // Settles the change of opacity, so that the rotation below the cover is the one thing
        // that could ask for a frame.
        Stage.Draw(canvas);
        below.Rotation = 1;
        Assert.False(Stage.NeedsDrawing);

        over.Opacity = 0.5f;
        Assert.True(Stage.NeedsDrawing);
        // The same blue box still fills the window at full opacity, but without the mark the stage
        // no longer counts it as a cover, so a change beneath it asks for a frame again.
        cover.Node.CoversWindow = false;
        over.Opacity = 1;
        Stage.Draw(canvas);
        below.Rotation = 2;
        Assert.True(Stage.NeedsDrawing);
    }

    [Fact]
    public void Nothing_that_cannot_be_seen_asks_for_a_frame()
    {
        var countdown = new Label("1:00");
        var hidden = new Label("Title");
        var ring = new Ring();
        var beside = new Box().Sized(40);
        Show(new Node("", hidden.Node, beside.Node) { Layout = new StackLayout(Axis.Horizontal) });
        Show(countdown);
        Show(ring.Sized(400));
        // The label is transparent but still active, so it keeps its place in the layout and can
        // push the box beside it.
        hidden.Node.Opacity = 0;
        using var canvas = new SkiaSharp.SKNoDrawCanvas(1280, 720);

        // Each change, and whether the window must be drawn again for it.
        (string What, Action Change, bool Draws)[] cases =
        [
            ("the same text again", () => countdown.Text = "1:00", false),
            ("a new text", () => countdown.Text = "0:59", true),
            ("a transparent label's colour", () => hidden.Color = new(1, 0, 0), false),
            ("a transparent label's move", () => hidden.Node.Rotation = 3, false),
            ("a transparent label that grows and pushes its neighbour", () => hidden.Text = "A longer title", true),
            ("a fade from nothing", () => hidden.Node.Opacity = 0.5f, true),
            ("a fade to nothing", () => hidden.Node.Opacity = 0, true),
            ("a ring that empties by less than a pixel", () => ring.FillAmount = 0.9999f, false),
            ("a ring that empties by a few pixels", () => ring.FillAmount = 0.99f, true),
            ("an empty ring", () => ring.FillAmount = 0, true),
        ];
        foreach (var (what, change, draws) in cases)
        {
            // The step lets the last change take effect and the draw clears its request. The step
            // after the change is needed as well, since layout may move a neighbour only then.
            Host.Step();
            Stage.Draw(canvas);
            change();
            Host.Step();
            Assert.True(Stage.NeedsDrawing == draws, $"{what}: {(draws ? "not drawn" : "drawn")}");
        }
    }

    [Theory]
    [InlineData("under a clip that lies outside the clip above it")]
    [InlineData("under an inactive node")]
    public void A_tween_that_cannot_show_asks_for_no_frame_nor_the_full_pace_until_its_node_comes_into_view(
        string where
    )
    {
        Host.ComparesDamage = true;
        var spinner = new Box { Color = Red }.Sized(200, 40);
        var drawer = new Node("drawer", spinner).Sized(300).Clipped();
        Show(new Node("frame", drawer).Sized(300).Clipped());
        var beside = Show(new Box().Sized(40).At(600, 0));
        // Both ways keep the spinner in the tree with its tween running. The first moves the
        // drawer 1000 units down, clear of the 300 unit frame that clips it; the second switches
        // the drawer off.
        Action hide = where.StartsWith("under a clip", StringComparison.Ordinal)
            ? () => drawer.At(0, -1000)
            : () => drawer.Active = false;
        Action reveal = where.StartsWith("under a clip", StringComparison.Ordinal)
            ? () => drawer.At(0, 0)
            : () => drawer.Active = true;
        hide();
        // Lets the hiding itself be drawn before frames are counted, and the tween starts after
        // that, so it never runs in view until the reveal.
        Host.Step(2);
        spinner.Node.RotateBy(-360, 2).Eased(Ease.Linear).Looped();

        var drawn = Stage.RenderedFrameCount;
        Host.Step(30);
        Assert.Equal(drawn, Stage.RenderedFrameCount);
        // A single change elsewhere, which no motion follows, leaves the window at its resting pace.
        beside.Rotation = 1;
        Host.Step();
        // One frame is drawn for the box, which stands at x 600, outside the frame's clip. The
        // pace stays at rest because the endless tween, still out of view, does not count as
        // motion.
        Assert.Equal((drawn + 1, true), (Stage.RenderedFrameCount, Stage.KeepsRestingPace));

        reveal();
        Host.Step(3);
        // The frame for the box and one for each of the three steps make four: the tween now shows
        // and asks for a frame at each step. The spinner turns about its middle, so the point
        // checked next is red at whatever angle it has reached.
        Assert.Equal((drawn + 4, false), (Stage.RenderedFrameCount, Stage.KeepsRestingPace));
        Assert.Equal("FF0000", ColorAt(0, 0));
    }

    [Fact]
    public void Pixels_past_the_budget_go_once_no_frame_has_drawn_them_lately_and_come_back_when_shown()
    {
        // Baked at 4000 pixels a side, it alone is past the budget.
        var huge = Picture.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><path d="M0 0h100v100H0z" fill="#f00"/></svg>"""u8.ToArray()
        );
        var image = new Image(huge).Sized(8000, 8000);
        Show(image.Node);
        Assert.Equal("FF0000", ColorAt(0, 0));
        using var canvas = new SkiaSharp.SKNoDrawCanvas(1280, 720);
        // The counter is static and runs on from test to test, so the checks compare its growth
        // since this point.
        var released = Picture.ReleasedBytes;

        // 8000 units are 4000 pixels a side, at four bytes each: 64,000,000 bytes.
        const long HugeBytes = 4000L * 4000 * 4;
        var kept = Picture.KeptUnshown;
        // Shortens the time a picture may go unshown to less than the sleeps below. The setting is
        // static, so the finally block puts it back for other tests.
        Picture.KeptUnshown = TimeSpan.FromSeconds(1);
        try
        {
            // Pictures of earlier stages may go too; the one on the screen stays.
            Thread.Sleep(1200);
            Stage.Draw(canvas);
            Assert.InRange(Picture.ReleasedBytes - released, 0, HugeBytes - 1);

            // An inactive node is not drawn, so by the next draw the picture has gone unshown for
            // longer than the second allowed. Pictures are let go during a draw, which is why one
            // follows the sleep.
            image.Node.Active = false;
            Thread.Sleep(1200);
            Stage.Draw(canvas);
            Assert.InRange(Picture.ReleasedBytes - released, HugeBytes, long.MaxValue);
        }
        finally
        {
            Picture.KeptUnshown = kept;
        }

        // The released pixels are made anew when the picture shows again, so it must look as it
        // did at first.
        image.Node.Active = true;
        Assert.Equal("FF0000", ColorAt(0, 0));
    }

    [Fact]
    public void A_turned_picture_that_shows_at_its_edges_is_smoothed_there()
    {
        var image = Show(new Image(_flag).Sized(400, 400).Node);
        // Turned by 30 degrees, the left edge crosses the middle row about 231 units left of
        // centre (200 / cos 30°). The scan from -400 to -202, one pixel at a time, passes over it.
        image.Rotation = 30;
        // Across the white half's left edge, a smoothed edge leaves greys between the backdrop and the white.
        var row = Enumerable.Range(-200, 100).Select(x => ColorAt(2 * x, 0)).ToList();
        Assert.Contains(
            row,
            hex => hex[..2] == hex[2..4] && hex[2..4] == hex[4..] && hex is not ("000000" or "FFFFFF")
        );
    }

    [Fact]
    public void A_turned_opaque_picture_hides_only_the_part_of_its_shadow_that_lies_under_it()
    {
        // Opaque but for its rounded corners and a clear rim, through which the shadow must still show.
        var card = Picture.FromSvg(
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 400 600"><rect x="12" y="12" width="376" height="576" rx="60" fill="#fff"/><path d="M12 300h376v40H12z" fill="#f00"/></svg>"""u8.ToArray()
        );
        Show(
            new Box { Color = new(0.5f, 0.6f, 0.7f) }
                .Sized(2560, 1440)
                .Node
        );
        var image = new Image(card) { Shadow = new(Color.Black.WithAlpha(0.8f), 30, new(-20, -14)), ShadowRadius = 60 };
        var node = Show(image.Sized(400, 600).Node);
        node.Rotation = 23;
        // Copied before the colour changes, so it holds the frame in which the opaque card lets
        // the shadow beneath it be left out.
        var hidden = PixelPicture.CopyOf(Host.Screenshot());
        // A picture that lets the least of its shadow through has it drawn whole.
        image.Color = Color.White.WithAlpha(0.999f);
        var whole = PixelPicture.CopyOf(Host.Screenshot());

        // An alpha of 0.999 shifts a channel by about a quarter of a step of 255 at most. One and
        // a half steps leave room for rounding, but not for a gap in the shadow along the rim or
        // corners.
        Assert.InRange(MostChannelDifference(hidden, whole), 0, 1.5f / 255);
    }

    [Theory]
    [InlineData("on whole pixels", 0, 0)]
    [InlineData("with edges between pixels", 0.7f, -1.3f)]
    public void A_fading_gradient_over_most_of_the_window_blends_its_pixels_at_full_opacity(
        string where,
        float x,
        float y
    )
    {
        var (top, bottom) = (new Color(0.05f, 0.1f, 0.15f), new Color(0.9f, 0.6f, 0.16f));
        Show(
            new Box { Gradient = (new(0.9f, 0.3f, 0.2f), new(0.1f, 0.6f, 0.8f)) }
                .Fill()
                .Node
        );
        var fading = Show(
            new Box { Gradient = (top, bottom) }
                .Sized(2400, 1300)
                .At(x, y)
                .Node
        );
        // The backdrop alone is captured first, as the expected picture needs it without the
        // gradient in it.
        fading.Active = false;
        using var under = Stage.Snapshot(1);
        (fading.Active, fading.Opacity) = (true, 0.45f);
        using var drawn = Stage.Snapshot(1);

        // The gradient at full opacity on pixels of its own, as the window places it, then blended over the scene.
        using var expected = new SKBitmap(under.Width, under.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(expected))
        using (var alone = SKSurface.Create(expected.Info))
        using (
            var shader = SKShader.CreateLinearGradient(
                default,
                new(0, 1300),
                [top.ToSkia(), bottom.ToSkia()],
                SKShaderTileMode.Clamp
            )
        )
        using (var paint = new SKPaint { IsAntialias = true, Shader = shader })
        using (var faded = new SKPaint { Color = SKColors.White.WithAlpha((byte)(0.45f * 255 + 0.5f)) })
        {
            alone.Canvas.Clear(SKColors.Transparent);
            // Scales units to pixels and moves the box's top left corner into place. At x and y of
            // 0 that is (40, 35); at 0.7 and -1.3 it is (40.35, 35.65), so antialiasing gives
            // partly covered edge pixels.
            alone.Canvas.SetMatrix(
                SKMatrix.CreateScaleTranslation(0.5f, 0.5f, 640 + (x - 1200) / 2, 360 - (y + 650) / 2)
            );
            alone.Canvas.DrawRect(0, 0, 2400, 1300, paint);
            using var gradient = alone.Snapshot();
            canvas.DrawImage(under, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest));
            // Opacity is applied to the finished gradient in one go, as alpha 115 of 255, so edge
            // coverage and colour are rounded to whole steps before the blend, as they would be in
            // a layer.
            canvas.DrawImage(gradient, 0, 0, new SKSamplingOptions(SKFilterMode.Nearest), faded);
        }
        using var shown = SKBitmap.FromImage(drawn);
        var most = 0;
        for (var row = 0; row < shown.Height; row++)
        for (var column = 0; column < shown.Width; column++)
        {
            var (one, other) = (shown.GetPixel(column, row), expected.GetPixel(column, row));
            most = Math.Max(most, Math.Max(Math.Abs(one.Red - other.Red), Math.Abs(one.Green - other.Green)));
            most = Math.Max(most, Math.Abs(one.Blue - other.Blue));
        }
        // One step of 255 in a colour channel is allowed for rounding. Alpha is not compared.
        Assert.True(most <= 1, $"A gradient {where} differs from its blended pixels by {most}.");
    }

    [Fact]
    public void A_picture_at_rest_comes_out_as_its_pixels_drawn_over_what_lies_under_it()
    {
        // Opaque, but for rounded corners and a soft first and last row, as a card is.
        var card = new PixelPicture(80, 120);
        for (var y = 0; y < card.Height; y++)
        for (var x = 0; x < card.Width; x++)
        {
            // How far the pixel lies beyond a core that ends 8 pixels short of each edge, giving
            // corners of radius 8. Pixel (0, 0) gives 7.5 and 7.5, whose squares add up to 112.5,
            // above 64, so it is clear; (0, 60) gives 7.5 and 0, so it is opaque.
            var (dx, dy) = (Math.Max(0, Math.Abs(x - 39.5f) - 32), Math.Max(0, Math.Abs(y - 59.5f) - 52));
            var alpha =
                dx * dx + dy * dy > 64 ? 0
                : y is 0 or 119 ? 0.5f
                : 1;
            // The blue changes from each pixel to the next, so a picture drawn one pixel off could
            // not pass for the right one.
            card[x, y] = new Color(x / 80f, y / 120f, (x + y) % 5 / 5f).WithAlpha(alpha);
        }
        Show(
            new Box { Gradient = (new(0.9f, 0.3f, 0.2f), new(0.1f, 0.6f, 0.8f)) }
                .Fill()
                .Node
        );
        // 160 by 240 units are exactly the card's 80 by 120 pixels, so it is drawn one to one and
        // can be compared byte for byte.
        var shown = Show(new Image(card).Sized(160, 240).At(-100, 40).Node);
        shown.Active = false;
        using var under = Stage.Snapshot(1);
        shown.Active = true;
        using var drawn = Stage.Snapshot(1);

        using var expected = new SKBitmap(under.Width, under.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var canvas = new SKCanvas(expected))
        {
            var plain = new SKSamplingOptions(SKFilterMode.Nearest);
            canvas.DrawImage(under, 0, 0, plain);
            // Its middle at (-50, 20) pixels from the window's, y upward.
            canvas.DrawImage(card.PixelsAt(1), 640 - 50 - 40, 360 - 20 - 60, plain);
        }
        using var actual = SKBitmap.FromImage(drawn);
        Assert.True(actual.Bytes.AsSpan().SequenceEqual(expected.Bytes), "The picture differs from its pixels drawn.");
    }

    /// <summary>
    /// Takes a new screenshot at each call, so it sees the scene as it stands then. (100, 100)
    /// reads pixel (690, 410), with rows counted upward; halving an odd unit drops the fraction
    /// towards zero.
    /// </summary>
    private string ColorAt(int x, int y) => PixelPicture.CopyOf(Host.Screenshot())[640 + x / 2, 360 + y / 2].Hex;

    /// <summary>The largest difference of a colour channel between two pictures of one size.</summary>
    internal static float MostChannelDifference(PixelPicture one, PixelPicture other)
    {
        // Runs from 0 to 1 and leaves alpha out. The loop follows the first picture's size, so the
        // second must be no smaller.
        var most = 0f;
        for (var y = 0; y < one.Height; y++)
        for (var x = 0; x < one.Width; x++)
        {
            var (a, b) = (one[x, y], other[x, y]);
            most = Math.Max(most, Math.Max(Math.Abs(a.R - b.R), Math.Max(Math.Abs(a.G - b.G), Math.Abs(a.B - b.B))));
        }
        return most;
    }
}
