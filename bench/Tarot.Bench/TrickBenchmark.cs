using Com.Ondrel.View.InGame.Tarot;
using Com.Ondrel.View.InGame.Tarot.Bidding;
using Com.Ondrel.View.InGame.Tarot.Card;

namespace Tarot.Bench;

/// <summary>
/// The real window through the first trick of a table for three: the player passes, then plays the first card that
/// it may each time it is asked, until the trick's cards have been gathered.
/// </summary>
internal sealed class TrickBenchmark : IBenchmark
{
    private const double FrameBudget = 16.7;
    private const double LongestWait = 300;

    /// <summary>
    /// How often the player looks at the table. Looking walks the whole scene, which at every frame cost a fifth of
    /// what the trick itself costs, and no player answers faster than this.
    /// </summary>
    private static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(0.1);

    private static long _looked;

    /// <summary>The processor time that the player's looking took, which is the benchmark's and not the game's.</summary>
    private static double _lookingMs;

    public IEnumerable<Figure> Run()
    {
        using var window = new WindowedStage();
        using var data = new TempFolder();
        var backend = DealBenchmark.Launch(window, data.Path);
        try
        {
            DealBenchmark.SitDown(window);
            var watch = System.Diagnostics.Stopwatch.StartNew();
            // Passes until someone else takes, then waits for the first card on the table.
            window.RunWhile(() =>
            {
                if (watch.Elapsed.TotalSeconds > LongestWait)
                    throw new TimeoutException($"No trick was started. The table as it stood: {Seen(window)}");
                Answer(window, playsCards: false);
                return CardsInTrick() == 0;
            });
            var used = Environment.CpuUsage.TotalTime;
            _lookingMs = 0;
            var frames = window.RunWhile(() =>
            {
                if (watch.Elapsed.TotalSeconds > LongestWait)
                    throw new TimeoutException($"The trick was not gathered. The table as it stood: {Seen(window)}");
                Answer(window, playsCards: true);
                return CardsInTrick() > 0;
            });
            used = Environment.CpuUsage.TotalTime - used;
            var worked = window.Worked[^frames.Count..];
            return
            [
                new("table.trick_frames", frames.Count),
                new("table.trick_median_ms", Figure.Percentile(frames, 0.5)),
                new("table.trick_p99_ms", Figure.Percentile(frames, 0.99), AtMost: FrameBudget),
                new("table.trick_longest_ms", frames.Max()),
                new("table.trick_thread_p99_ms", Figure.Percentile(worked, 0.99)),
                new("table.trick_cpu_ms", (used.TotalMilliseconds - _lookingMs) / frames.Count),
            ];
        }
        finally
        {
            backend.DisposeAsync().AsTask().Wait();
        }
    }

    private static System.Numerics.Vector2? Centre(Node? button) =>
        button is { IsShown: true } ? button.WorldBounds.Center : null;

    /// <summary>What the window shows, saved beside the other artifacts, and the texts on it.</summary>
    private static string Seen(WindowedStage window)
    {
        var picture = Path.Combine(Installed.Artifacts, "trick-timeout.png");
        Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
        File.WriteAllBytes(picture, window.Stage.Run(() => window.Stage.Capture().EncodePng()));
        var texts = window.Stage.Run(() =>
            string.Join(
                " | ",
                window.Stage.Root.GetInTree<Label>().Where(label => label.Node.IsShown).Select(label => label.Text)
            )
        );
        return $"{picture}; {texts}";
    }

    private static int CardsInTrick() =>
        TarotCardManager.Instance?.AllCards.Count(card =>
            card.Node.Parent?.Name.StartsWith("Trick", StringComparison.Ordinal) == true
        )
        ?? 0;

    /// <summary>Answers what the table asks, as a player in a hurry: a pass, no handful, the first card allowed.</summary>
    private static void Answer(WindowedStage window, bool playsCards)
    {
        var stage = window.Stage;
        if (stage.Input.IsDown)
        {
            stage.Input.Release();
            return;
        }
        if (System.Diagnostics.Stopwatch.GetElapsedTime(_looked) < LookEvery)
            return;
        _looked = System.Diagnostics.Stopwatch.GetTimestamp();
        var started = ThreadClock.Milliseconds();
        var point = stage.Run(() =>
        {
            if (stage.Root.GetInTree<TarotBidSelection>().FirstOrDefault(panel => panel.IsShown) is { } bid)
                return Centre(bid.Node.Find("Pass"));
            if (stage.Root.GetInTree<TarotPoigneeSelection>().FirstOrDefault(panel => panel.IsShown) is { } handful)
                return Centre(handful.Node.Find("Cancel"));
            if (
                playsCards
                && TarotCardManager.Instance is { } cards
                && !cards.Hand.Any(card => card.HasTween)
                && cards.Hand.FirstOrDefault(cards.CanSelect) is { } card
            )
                // Where the card shows: in a hand of two rows, the middle of an upper card lies under the row below.
                return stage.Input.PointOn(card.CardButton);
            return null;
        });
        _lookingMs += ThreadClock.Milliseconds() - started;
        if (point is not { } at)
            return;
        stage.Input.MoveTo(at);
        stage.Input.Press();
    }
}
