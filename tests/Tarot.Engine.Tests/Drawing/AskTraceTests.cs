/*
 * Draws random turned pictures through TurnedBlit once in each of two probe modes and checks that
 * both leave the same trace. Mode and Trace are shared state of the probe, set before each draw
 * and put back in the finally block, so a draw that throws leaves neither set for later tests.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarot.Engine.Tests.Drawing;

public class AskTraceTests
{
    [Fact]
    public void The_stepped_lines_are_those_of_the_old_ones()
    {
        // The fixed seed makes a failing round come back on the next run.
        var random = new Random(3);
        var compared = 0;
        for (var round = 0; round < 3000; round++)
        {
            var (width, height) = (random.Next(40, 300), random.Next(40, 300));
            // Rows may end in up to 19 unused pixels, so the stride and the width must not be
            // taken for one another.
            var stride = width + random.Next(0, 20);
            var picture = new uint[stride * height];
            var canvas = new uint[400 * 400];
            var angle = random.Next(0, 8) switch
            {
                0 => 90f,
                1 => -90f,
                2 => 180f,
                _ => random.NextSingle() * 360,
            };
            var scale = 0.4f + random.NextSingle() * 1.6f;
            var matrix = SKMatrix
                .CreateRotationDegrees(angle, 200, 200)
                .PreConcat(SKMatrix.CreateScale(random.NextSingle() < 0.2f ? -scale : scale, scale, 200, 200));
            var target = SKRect.Create(200 - width / 2f, 200 - height / 2f, width, height);
            var map = BlitMapping.For(matrix, target, width, height)!.Value;
            var top = random.Next(0, 400);
            // Left stays below 200 and right is at least 200, so the clip is at least a pixel
            // wide; its bottom may pass the canvas's 400 rows.
            var clip = new SKRectI(random.Next(0, 200), top, random.Next(200, 400), top + random.Next(1, 200));
            var traces = new List<nint>[2];
            var handle = GCHandle.Alloc(picture, GCHandleType.Pinned);
            var target2 = GCHandle.Alloc(canvas, GCHandleType.Pinned);
            try
            {
                for (var mode = 0; mode < 2; mode++)
                {
                    TurnedBlit.Probe.Mode = mode;
                    TurnedBlit.Probe.Trace = traces[mode] = [];
                    TurnedBlit.Draw(
                        new(handle.AddrOfPinnedObject(), stride * 4, width, height),
                        new(target2.AddrOfPinnedObject(), 400 * 4, 400, 400),
                        map,
                        clip,
                        SKRect.Empty,
                        TurnedBlit.Scales(SKColors.White, 255),
                        nearest: false
                    );
                }
            }
            finally
            {
                TurnedBlit.Probe.Trace = null;
                TurnedBlit.Probe.Mode = 0;
                handle.Free();
                target2.Free();
            }
            Assert.Equal(traces[1], traces[0]);
            if (traces[0].Count > 0)
                compared++;
        }
        // Two empty traces are equal too, so enough rounds must have drawn something.
        Assert.True(compared > 1000, $"{compared}");
    }
}
