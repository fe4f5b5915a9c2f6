using System.Diagnostics;
using Com.Ondrel.View.Component.ScratchCard;

namespace Tarot.Bench;

/// <summary>What scratching a cell costs, before drawing: the first touch, and each dab of a stroke from one side to the other.</summary>
internal sealed class ScratchBenchmark : IBenchmark
{
    private const int Covers = 60;
    private const int Brush = 40;
    private const int StrokeFrames = 60;

    public IEnumerable<Figure> Run()
    {
        using var stage = new TestStage();
        var cover = new ScratchCover(Brush);
        stage.Show(cover.Sized(380, 240));

        List<double> touches = [];
        List<double> dabs = [];
        for (var i = 0; i < Covers; i++)
        {
            cover.Reset(Art.Get("scratch/foil-gold"));
            touches.Add(Dab(new(-190, -120)));
            for (var frame = 1; frame <= StrokeFrames; frame++)
                dabs.Add(Dab(Vector2.Lerp(new(-190, -120), new(190, 120), (float)frame / StrokeFrames)));
        }
        yield return new("scratch.first_touch_ms", Figure.Percentile(touches, 0.5), AtMost: 4);
        yield return new("scratch.stroke_dab_p99_ms", Figure.Percentile(dabs, 0.99), AtMost: 2);

        double Dab(Vector2 point)
        {
            var started = Stopwatch.GetTimestamp();
            cover.Erase(point);
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
    }
}
