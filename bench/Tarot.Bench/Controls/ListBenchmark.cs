/*
 * Scrolls a list of 50 rows and one of 10,000 through the same motion, and compares their median
 * frame times. Scroll builds a new stage for each call, and the result of Run's first call is
 * thrown away, so that first-use costs such as compiling don't weigh on the short list.
 */
using System.Diagnostics;
using Tarot.Views.Theme;

namespace Tarot.Bench;

/// <summary>What scrolling costs, before drawing, in a very long list and in a short one.</summary>
internal sealed class ListBenchmark : IBenchmark
{
    private const int Frames = 3000;
    private const float UnitsPerFrame = 50;
    private const float Sweep = 4000;

    public IEnumerable<Figure> Run()
    {
        Scroll(50);
        var (few, many) = (Scroll(50), Scroll(10_000));
        yield return new("list.10000_rows_alive", many.RowsAlive, AtMost: 12);
        yield return new("list.50_rows_frame_us", few.Microseconds);
        yield return new("list.10000_rows_frame_us", many.Microseconds);
        yield return new("list.10000_to_50_rows_cost", many.Microseconds / few.Microseconds, AtMost: 1.5);
    }

    private static (int RowsAlive, double Microseconds) Scroll(int rows)
    {
        using var stage = new TestStage();
        var list = Kit.ListOf(100, () => Kit.Body(), (Label row, int entry) => row.Text = $"{entry % 50}");
        list.Show(Enumerable.Range(0, rows));
        stage.Show(list.Sized(1000));

        // Thirty means of 100 frames each: the median below is taken over these means, not over
        // single frames.
        var samples = new double[Frames / 100];
        for (var frame = 0; frame < Frames; frame++)
        {
            var started = Stopwatch.GetTimestamp();
            // Swings about the middle of the list: the part added falls from 4000 to 0 over 80
            // frames and is back at 4000 at frame 160.
            list.Offset = (list.MaxOffset - Sweep) / 2 + Math.Abs(frame * UnitsPerFrame % (2 * Sweep) - Sweep);
            stage.Host.Step();
            samples[frame / 100] += Stopwatch.GetElapsedTime(started).TotalMicroseconds / 100;
        }
        return (list.Content.Children.Count, Figure.Percentile(samples, 0.5));
    }
}
