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
