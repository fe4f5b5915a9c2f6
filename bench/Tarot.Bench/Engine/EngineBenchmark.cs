/*
 * Measures a frame's work without drawing, on 2000 nodes with pointer areas: first the bytes
 * allocated while nothing changes, then the time with 3000 tweens running. The order matters,
 * since the looped tweens never let the stage come to rest again.
 */
using System.Diagnostics;
using Tarot.Views.Theme;

namespace Tarot.Bench;

/// <summary>What a frame costs before anything is drawn.</summary>
internal sealed class EngineBenchmark : IBenchmark
{
    private const int Frames = 2000;

    public IEnumerable<Figure> Run()
    {
        using var stage = new TestStage();
        var nodes = Enumerable.Range(0, 2000).Select(i => new Box().Sized(40).With(new PointerArea()).Node).ToArray();
        stage.Show(Kit.Layers([.. nodes.Chunk(50).Select(group => Kit.Layers(group))]));
        stage.Host.Hover(new(1000, 0));
        // Run before counting, so that what is allocated once, on first use, stays out of the
        // figure.
        stage.Host.Step(Frames);

        // Counts this thread's allocations only; work handed to another thread would not show.
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Frames; i++)
            stage.Stage.Step();
        yield return new(
            "engine.unchanged_frame_bytes",
            (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)Frames,
            AtMost: 0
        );

        foreach (var node in nodes)
            node.MoveTo(new(500, 500), 2).Looped(yoyo: true);
        foreach (var node in nodes[..1000])
            node.RotateTo(90, 3).Eased(Ease.InOutCubic).Looped();
        // The first half only warms up the tweens; the median is taken over the last 2000 frames.
        var samples = new double[2 * Frames];
        for (var i = 0; i < samples.Length; i++)
        {
            var started = Stopwatch.GetTimestamp();
            stage.Host.Step();
            samples[i] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        }
        yield return new("engine.2000_nodes_3000_tweens_ms", Figure.Percentile(samples[Frames..], 0.5), AtMost: 1);
    }
}
