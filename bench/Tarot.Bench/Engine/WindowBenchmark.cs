/*
 * Moves 78 card pictures about in a real window and measures frame time and processor time, then
 * stops them and checks that the resting window draws nothing and hardly uses the processor. Each
 * measurement follows an unmeasured run, which keeps loading and the last moving frames out of it.
 */
using Tarot.Views.Theme;

namespace Tarot.Bench;

/// <summary>The real window: a whole deck on the move, then the same screen at rest.</summary>
internal sealed class WindowBenchmark : IBenchmark
{
    private const double RestSeconds = 10;

    public IEnumerable<Figure> Run()
    {
        using var window = new WindowedStage();
        var cards = Directory
            .GetFiles(Path.Combine(Repository.Assets, "catalogue", "cards", "style-normal"))
            .Take(78)
            .Select(file => new Image(Picture.FromSvg(File.ReadAllBytes(file))).Scaled(0.7f).Node)
            .ToArray();
        window.Stage.ChangeScene(Kit.Layers([Kit.Backdrop("table/cloth"), .. cards]));
        // A fixed seed gives the same places and turns in each run, as long as the order of the
        // draws below is kept.
        var random = new Random(1);
        foreach (var card in cards)
        {
            card.Position = Anywhere();
            card.MoveTo(Anywhere(), 1.5f).Looped(yoyo: true);
            card.RotateTo(random.Next(-90, 90), 2).Looped(yoyo: true);
        }
        window.Run(1);
        window.RunWhile(() => window.Stage.IsBusy);
        var used = Environment.CpuUsage.TotalTime;
        var frames = window.Run(5);
        yield return new("window.78_moving_cards_median_ms", Figure.Percentile(frames, 0.5), AtMost: 8);
        yield return new(
            "window.78_moving_cards_cpu_ms",
            (Environment.CpuUsage.TotalTime - used).TotalMilliseconds / frames.Count
        );

        foreach (var card in cards)
            Tween.KillAll(card);
        // Lets the frames still due after the tweens' end go by, since a single one would break
        // the limit of 0 below.
        window.Run(3);
        used = Environment.CpuUsage.TotalTime;
        yield return new("window.still_frames_drawn", window.Run(RestSeconds).Count, AtMost: 0);
        // A share of one core: 0.2 s of processor time in the 10 s of rest is 2 percent, just
        // within the limit.
        yield return new(
            "window.still_core_percent",
            (Environment.CpuUsage.TotalTime - used).TotalSeconds / RestSeconds * 100,
            AtMost: 2
        );

        Vector2 Anywhere() => new(random.Next(-1100, 1100), random.Next(-520, 520));
    }
}
