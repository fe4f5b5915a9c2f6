/*
 * Runs the client window and a local backend in one process, seats the player, and drives frames
 * until the bid panel is up, then samples processor time and frames while the table waits. The
 * figures are yielded inside the try, so the backend and window stay up until the caller finishes
 * or disposes the enumeration.
 */
using Com.Ondrel.View.InGame.Tarot.Bidding;
using Tarot.Backend;

namespace Tarot.Bench;

/// <summary>The real window at a table for three, dealt and waiting for the player's bid: what a table at rest costs.</summary>
internal sealed class WindowTableBenchmark : IBenchmark
{
    private const double RestSeconds = 10;

    public IEnumerable<Figure> Run()
    {
        using var window = new WindowedStage();
        using var data = new TempFolder();
        var backend = LocalBackend
            .StartAsync(
                new()
                {
                    DataFolder = data.Path,
                    AssetsFolder = Installed.Assets,
                    Port = 0,
                    SkipTutorial = true,
                }
            )
            .GetAwaiter()
            .GetResult();
        try
        {
            window.Stage.Run(() =>
                GameRootMono.Launch(window.Stage, ClientSettings.Load(Installed.Assets).WithBackend(backend.Url))
            );
            DealBenchmark.SitDown(window);
            // Both conditions must clear: the deal has ended and the bid panel is showing.
            window.RunWhile(() => DealBenchmark.IsDealing() || !IsAsked(window));
            window.Run(1);
            // Counts user and kernel time of the whole process: 2 s used over 10 s gives 20
            // percent of one core, and several busy threads can pass 100.
            var used = Environment.CpuUsage.TotalTime;
            var watch = System.Diagnostics.Stopwatch.StartNew();
            // The wait ends early if the panel goes away, so the rates divide by the measured
            // seconds, not by RestSeconds.
            var frames = window.RunWhile(() => IsAsked(window) && watch.Elapsed.TotalSeconds < RestSeconds);
            var seconds = watch.Elapsed.TotalSeconds;
            // With the backend and its computer players, which share the process as they do in the game.
            yield return new(
                "window.table_core_percent",
                (Environment.CpuUsage.TotalTime - used).TotalSeconds / seconds * 100
            );
            yield return new("window.table_frames_per_second", frames.Count / seconds);
            yield return new("window.table_rest_seconds", seconds);
        }
        finally
        {
            backend.DisposeAsync().AsTask().Wait();
        }
    }

    private static bool IsAsked(WindowedStage window) =>
        window.Stage.Run(() => window.Stage.Root.GetInTree<TarotBidSelection>().Any(panel => panel.IsShown));
}
