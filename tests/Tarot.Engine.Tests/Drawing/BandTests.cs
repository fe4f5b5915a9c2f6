using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarot.Engine.Tests.Drawing;

public class BandTests : StageTest
{
    [Fact]
    public void A_frame_shared_between_threads_equals_the_same_frame_drawn_on_one()
    {
        // Turned shapes with smoothed edges across the seams between bands, where a clip could change a pixel, and
        // turned pictures with their shadows, drawn by the bands' threads at once.
        var card = DamageTests.OpaqueCard();
        for (var i = 0; i < 24; i++)
        {
            var node = (i % 4) switch
            {
                3 => new Image(card)
                {
                    Shadow = new(Color.Black.WithAlpha(0.4f), 12, new(-14, -10)),
                    Color = new(1, 1, i / 24f),
                }
                    .Sized(150, 260)
                    .Node,
                0 => new Box { Color = new(1, i / 24f, 0), Radius = 20 }
                    .Sized(260, 150)
                    .Node,
                1 => new Ring { Thickness = 14, Color = new(0, 1, i / 24f) }
                    .Sized(170, 170)
                    .Node,
                _ => new Label($"Petite {i}").Node,
            };
            node.Position = new(-1100 + i * 95, -600 + i * 53);
            node.Rotation = i * 17;
            Show(node);
        }
        Host.Step(3);

        var shared = Draw(oneThread: false);
        var alone = Draw(oneThread: true);
        // Each band plays only the steps of the recording that reach it: none that draws there may be left out.
        Stage.KeepsStepBounds = false;
        var whole = Draw(oneThread: true);

        Assert.True(shared.Distinct().Count() > 100, "The frame is nearly blank.");
        Assert.True(shared.AsSpan().SequenceEqual(alone), "The frames differ.");
        Assert.True(whole.AsSpan().SequenceEqual(alone), "A band left out a step that draws in it.");
    }

    [Theory]
    // A row past four even bands, a height that no number of threads splits evenly, and one too short for a band each.
    [InlineData(721)]
    [InlineData(1003)]
    [InlineData(250)]
    public void A_window_of_any_height_is_drawn_to_its_last_row_whole_and_in_part(int height)
    {
        Stage.Resize(1280, height);
        Host.ComparesDamage = true;
        var cloth = new Color(0.1f, 0.5f, 0.3f);
        Show(
            new Box { Color = cloth }
                .Sized(Stage.Root.Size.X, Stage.Root.Size.Y)
                .Node
        );
        // A rounded box, which Skia draws a little differently under another clip, moving along the foot of the window
        // across the seams of the last bands.
        var mover = Show(
            new Box { Color = new(0.9f, 0.3f, 0.2f), Radius = 24 }
                .Sized(300, 180)
                .At(-900, 70 - Stage.Root.Size.Y / 2)
                .Node
        );
        Host.Step(3);
        var before = Host.DamagedFrames;
        for (var step = 0; step < 6; step++)
        {
            Stage.Run(() => mover.Position += new Vector2(63.3f, 17.7f));
            Host.Step();
        }
        Assert.True(Host.DamagedFrames.Partial > before.Partial, "Nothing was drawn in part.");
        Assert.True(Host.Errors.Count == 0, string.Join('\n', Host.Errors));

        var shared = Draw(oneThread: false);
        Assert.True(shared.AsSpan().SequenceEqual(Draw(oneThread: true)), "The frames differ.");
        var last = MemoryMarshal.Cast<byte, uint>(shared.AsSpan(shared.Length - 1280 * 4));
        var shown = cloth.ToSkia();
        Assert.All(last.ToArray(), pixel => Assert.Equal((uint)shown, pixel));
    }

    private byte[] Draw(bool oneThread)
    {
        var (width, height) = Stage.PixelSize;
        using var bitmap = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        Stage.DrawsOnOneThread = oneThread;
        using (var pixels = bitmap.PeekPixels())
            Assert.Null(Stage.Draw(pixels, holdsLastFrame: false));
        return bitmap.Bytes;
    }
}
