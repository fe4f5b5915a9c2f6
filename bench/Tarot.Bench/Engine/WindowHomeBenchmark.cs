using Tarot.Backend;

namespace Tarot.Bench;

/// <summary>The real window on a new player's home screen, left alone: what its ambient animations cost.</summary>
internal sealed class WindowHomeBenchmark : IBenchmark
{
    private const double SettleSeconds = 20;

    // A minute holds three beats of the home's ambient motion.
    private const double RestSeconds = 60;

    public IEnumerable<Figure> Run()
    {
        using var backendData = new TempFolder();
        var backend = LocalBackend
            .StartAsync(
                new()
                {
                    DataFolder = backendData.Path,
                    AssetsFolder = Installed.Assets,
                    Port = 0,
                    SkipTutorial = true,
                }
            )
            .GetAwaiter()
            .GetResult();
        try
        {
            using var window = new WindowedStage();
            window.Stage.Run(() =>
                GameRootMono.Launch(window.Stage, ClientSettings.Load(Installed.Assets).WithBackend(backend.Url))
            );
            window.Run(SettleSeconds);
            var used = Environment.CpuUsage.TotalTime;
            var worked = window.Worked.Count;
            var frames = window.Run(RestSeconds);
            double[] frameWork = [.. window.Worked.Skip(worked)];
            // With the backend, which shares the process as it does in the game.
            yield return new(
                "window.home_core_percent",
                (Environment.CpuUsage.TotalTime - used).TotalSeconds / RestSeconds * 100,
                AtMost: 15
            );
            yield return new("window.home_frames_per_second", frames.Count / RestSeconds);
            yield return new("window.home_frame_median_ms", frames.Count > 0 ? Figure.Percentile([.. frames], 0.5) : 0);
            // The frame thread's own processor time, which a busy machine changes less than the wall time.
            yield return new(
                "window.home_frame_cpu_median_ms",
                frameWork.Length > 0 ? Figure.Percentile(frameWork, 0.5) : 0
            );
        }
        finally
        {
            backend.DisposeAsync().AsTask().Wait();
        }
    }
}
