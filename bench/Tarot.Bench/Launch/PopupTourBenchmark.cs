namespace Tarot.Bench;

/// <summary>
/// Only the popups of the published build's home screen, as the launch benchmark opens them: each entry once in a
/// fresh game, then each again once all have been built. TAROT_BENCH_ENTRIES, a comma-separated list of entries such
/// as "arena,avatar", narrows the tour to those. Run it as
/// <c>xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Tarot.Bench -- PopupTour</c>.
/// </summary>
internal sealed class PopupTourBenchmark : ILongBenchmark
{
    public IEnumerable<Figure> Run()
    {
        var chosen = Environment.GetEnvironmentVariable("TAROT_BENCH_ENTRIES")?.Split(',') ?? [];
        var entries = LaunchBenchmark
            .HomeEntries.Where(home => chosen.Length == 0 || chosen.Contains(home.Entry))
            .ToArray();
        using var data = new TempFolder();
        using (var first = new PublishedGame(data.Path, ["--skip-tutorial"]))
            first.WaitFor("home");
        using var game = new PublishedGame(data.Path, ["--skip-tutorial"]);
        game.WaitFor("home");
        Thread.Sleep(5000);
        foreach (var round in (string[])["first", "again"])
        {
            Console.WriteLine($"# {round}");
            List<double> longest = [];
            foreach (var (entry, x, y) in entries)
            {
                var seen = game.Errors.Count;
                if (LaunchBenchmark.OpenAndClose(game, entry, x, y) is { } frame)
                    longest.Add(frame);
                foreach (var line in game.Errors.Skip(seen).ToArray())
                    Console.WriteLine($"#   {line}");
            }
            if (longest.Count > 0)
                yield return new($"popup.{round}.longest_frame_ms", longest.Max(), AtMost: 33);
        }
    }
}
