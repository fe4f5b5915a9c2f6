using System.Diagnostics;
using Com.Ondrel.View.Component.ScratchCard;

namespace Tarot.Bench;

/// <summary>What scratching a cell costs, before drawing: the first touch, and a move from one side to the other.</summary>
internal sealed class ScratchBenchmark : IBenchmark
{
    private const int Covers = 60;
    private const float Brush = 40;

    public IEnumerable<Figure> Run()
    {
        using var stage = new TestStage();
        var cover = new ScratchCover(Brush);
        stage.Show(cover.Sized(380, 240));

        List<double> touches = [];
        List<double> swipes = [];
        for (var i = 0; i < Covers; i++)
        {
            cover.Reset(Art.Get("scratch/foil-gold"));
            touches.Add(Stroke(new(-190, -120), new(-190, -120)));
            swipes.Add(Stroke(new(-190, -120), new(190, 120)));
        }
        yield return new("scratch.first_touch_ms", Figure.Percentile(touches, 0.5), AtMost: 4);
        yield return new("scratch.whole_cell_swipe_ms", Figure.Percentile(swipes, 0.5), AtMost: 2);

        double Stroke(Vector2 from, Vector2 to)
        {
            var started = Stopwatch.GetTimestamp();
            cover.Erase(from, to);
            return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
    }
}
