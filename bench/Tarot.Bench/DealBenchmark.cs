using Com.Ondrel;
using Com.Ondrel.Smartfox.Game.Tarot;
using Com.Ondrel.View.InGame.Tarot.Card;
using GameLogic.Table;
using Tarot.Backend;

namespace Tarot.Bench;

/// <summary>The whole game in the real window, through the first deal of a table for three.</summary>
internal sealed class DealBenchmark : IBenchmark
{
    private const int ThreePlayerBet = 301;
    private const double FrameBudget = 16.7;

    /// <summary>Deals the hands whose first trick each seat answers at once, with no clock run out.</summary>
    private const int Seed = 2;

    public IEnumerable<Figure> Run()
    {
        using var window = new WindowedStage();
        using var data = new TempFolder();
        var backend = Launch(window, data.Path);
        try
        {
            SitDown(window);
            var used = Environment.CpuUsage.TotalTime;
            var frames = window.RunWhile(IsDealing);
            used = Environment.CpuUsage.TotalTime - used;
            var worked = window.Worked[^frames.Count..];
            return
            [
                new("table.deal_frames", frames.Count),
                new("table.deal_median_ms", Figure.Percentile(frames, 0.5)),
                new("table.deal_p99_ms", Figure.Percentile(frames, 0.99), AtMost: FrameBudget),
                new("table.deal_longest_ms", frames.Max()),
                // 0 is the frame in which the round started, so the first deal is always measured whole.
                new("table.deal_longest_at_frame", frames.IndexOf(frames.Max())),
                new("table.deal_thread_p99_ms", Figure.Percentile(worked, 0.99)),
                new("table.deal_thread_mean_ms", worked.Average()),
                new("table.deal_thread_median_ms", Figure.Percentile(worked, 0.5)),
                new("table.deal_thread_longest_ms", worked.Max()),
                new("table.deal_thread_longest_at_frame", worked.IndexOf(worked.Max())),
                new("table.deal_cpu_ms", used.TotalMilliseconds / frames.Count),
            ];
        }
        finally
        {
            backend.DisposeAsync().AsTask().Wait();
        }
    }

    internal static bool IsDealing() =>
        TarotCardManager.Instance is { } cards && (cards.Hand.Count == 0 || cards.AllCards.Any(card => card.HasTween));

    /// <summary>Starts a backend of its own and the game against it in the window.</summary>
    internal static LocalBackend Launch(WindowedStage window, string dataFolder)
    {
        var options = new BackendOptions
        {
            DataFolder = dataFolder,
            AssetsFolder = Installed.Assets,
            Port = 0,
            SkipTutorial = true,
            // The same cards in every run, so that builds compare on the same deal and the same first trick.
            Seed = Seed,
        };
        var backend = LocalBackend.StartAsync(options).Result;
        window.Stage.Run(() =>
            GameRootMono.Launch(window.Stage, ClientSettings.Load(Installed.Assets).WithBackend(backend.Url))
        );
        return backend;
    }

    /// <summary>Signs in, joins a table and waits for the round to start.</summary>
    internal static void SitDown(WindowedStage window)
    {
        window.RunWhile(() => GlobalManager.controller is not LegacyController { Phase: SessionPhase.Online });
        window.Stage.Run(() =>
        {
            var tables = GlobalManager.Container.Build<TableController>()!;
            tables.Join(ThreePlayerBet);
            tables.JoinWithoutBoost();
        });

        var game = GlobalManager.sfManager.GetModule<TarotGameManager>()!;
        window.RunWhile(() => game.PlayerStartsRound is null);
    }
}
