namespace Tarot.Bench;

/// <summary>
/// The published build as a player meets it, at 1280x720 with its own backend: the start, fresh and returning, every
/// popup that the home screen opens, the processor at rest, still and minimised, and the memory at a table.
/// Run it as <c>xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Tarot.Bench -- Launch</c>
/// after <c>tools/publish linux-x64</c>.
/// </summary>
internal sealed class LaunchBenchmark : ILongBenchmark
{
    private const int Starts = 3;
    private const double RestSeconds = 60;
    private const double StillSeconds = 10;
    private const double TableSeconds = 20;
    private const double TableRestSeconds = 8;

    // The deal for four takes some twenty seconds.
    private static readonly TimeSpan BidPatience = TimeSpan.FromSeconds(40);

    // Where the home screen's entries lie in a window of 1280x720.
    internal static readonly (string Entry, int X, int Y)[] HomeEntries =
    [
        ("profile", 50, 42),
        ("chips", 1035, 42),
        ("inbox", 1100, 42),
        ("friends", 1166, 42),
        ("settings", 1232, 42),
        ("league", 150, 143),
        ("progress", 1080, 150),
        ("bet rules", 365, 222),
        ("daily gift", 85, 270),
        ("private table", 85, 385),
        ("rules", 85, 500),
        ("offer", 1193, 330),
        ("piggy bank", 1193, 510),
        ("arena", 196, 670),
        ("leagues", 343, 670),
        ("duplicate", 491, 670),
        ("quests", 639, 670),
        ("mini-games", 787, 670),
        ("avatar", 935, 670),
        ("shop", 1083, 670),
    ];

    private static readonly (int X, int Y) BistrotPlay = (281, 529);
    private static readonly (int X, int Y) FourPlayers = (640, 143);

    // Another native card game holds 128 MB at its menu; the home may hold twice as much.
    private const double HomeMegabytes = 2 * 128;

    public IEnumerable<Figure> Run()
    {
        List<(double Window, double Splash, double Home)> first = [],
            returning = [];
        for (var start = 0; start < Starts; start++)
        {
            using var data = new TempFolder();
            first.Add(Start(data.Path));
            returning.Add(Start(data.Path));
        }
        Console.WriteLine($"# first starts (window, splash, home): {string.Join("; ", first)}");
        Console.WriteLine($"# returning starts: {string.Join("; ", returning)}");
        var all = first.Concat(returning).ToArray();
        yield return new("launch.window_s", Median(all.Select(run => run.Window)), AtMost: 0.35);
        yield return new("launch.splash_drawn_s", Median(all.Select(run => run.Splash)), AtMost: 1);
        yield return new("launch.home_usable_returning_s", Median(returning.Select(run => run.Home)), AtMost: 2);
        yield return new("launch.home_usable_first_start_s", Median(first.Select(run => run.Home)), AtMost: 4);

        foreach (var figure in Session())
            yield return figure;

        // As a player meets it after the start, before anything else.
        using var fresh = new TempFolder();
        Start(fresh.Path);
        using var game = new PublishedGame(fresh.Path, ["--skip-tutorial"]);
        game.WaitFor("home");
        Thread.Sleep(5000);
        foreach (var figure in AtTable(game, "table4", 260))
            yield return figure;
    }

    private static double Median(IEnumerable<double> samples) => Figure.Percentile(samples, 0.5);

    /// <summary>A start on that data folder, closed as soon as the home screen takes a click.</summary>
    private static (double Window, double Splash, double Home) Start(string data)
    {
        using var game = new PublishedGame(data, ["--skip-tutorial"]);
        return (game.SecondsTo("window"), game.SecondsTo("splash"), game.SecondsTo("home"));
    }

    private static IEnumerable<Figure> Session()
    {
        using var data = new TempFolder();
        Start(data.Path);
        using var game = new PublishedGame(data.Path, ["--skip-tutorial"]);
        game.WaitFor("home");
        Thread.Sleep(5000);

        var (rest, restFrames) = Measure(game, RestSeconds);
        yield return new("home.rest_core_percent", rest, AtMost: 2);
        yield return new("home.rest_frames_per_s", restFrames / RestSeconds);
        yield return new("home.resident_mb", game.Megabytes("VmRSS"), AtMost: HomeMegabytes);

        List<double> longest = [];
        foreach (var (entry, x, y) in HomeEntries)
            if (OpenAndClose(game, entry, x, y) is { } frame)
                longest.Add(frame);
        yield return new("popup.opened", longest.Count);
        yield return new("popup.longest_frame_ms", longest.Max(), AtMost: 33);
        yield return new("popup.median_longest_frame_ms", Median(longest));

        // The profile blurs the home screen behind it, which then stands still.
        var asked = PublishedGame.Now();
        game.Click(50, 42);
        var settings = game.WaitFor("popup", asked);
        Thread.Sleep(3000);
        var (still, stillFrames) = Measure(game, StillSeconds);
        yield return new("still.core_percent", still, AtMost: 2);
        yield return new("still.frames_drawn", stillFrames);
        game.Press("Escape");
        game.WaitFor("popup", settings.At, "None");
        Thread.Sleep(1000);

        game.Minimise(true);
        Thread.Sleep(2000);
        var (minimised, minimisedFrames) = Measure(game, StillSeconds);
        yield return new("minimised.core_percent", minimised, AtMost: 2);
        yield return new("minimised.frames_drawn", minimisedFrames);
        game.Minimise(false);
        Thread.Sleep(2000);

        foreach (var figure in AtTable(game, "table4_after_popups", 320))
            yield return figure;
        Console.WriteLine($"# the window drew {game.DrawingPath}");
        if (
            game.Errors.Where(line => line.StartsWith("Error") || line.Contains("Exception")).ToArray()
            is [_, ..] errors
        )
            Console.WriteLine($"# the game reported: {string.Join(" | ", errors.Take(5))}");
    }

    /// <summary>A table for four, dealt and waiting for the player's bid, which the seat's clock counts down.</summary>
    private static IEnumerable<Figure> AtTable(PublishedGame game, string name, double megabytes)
    {
        game.Click(FourPlayers.X, FourPlayers.Y);
        Thread.Sleep(1000);
        var played = PublishedGame.Now();
        game.Click(BistrotPlay.X, BistrotPlay.Y);
        if (game.TellsDrawingPath)
        {
            var asked = game.WaitFor("bid", played, patience: BidPatience);
            Console.WriteLine($"# {name}: asked for a bid {(asked.At - played) / 1000:0.0} s after Play");
        }
        else
        {
            Console.WriteLine($"# {name}: an earlier build, which does not tell when it asks for a bid");
            Thread.Sleep(TimeSpan.FromSeconds(TableSeconds - 1));
        }
        Thread.Sleep(1000);
        var (table, frames) = Measure(game, TableRestSeconds);
        yield return new($"{name}.waiting_core_percent", table, AtMost: 20);
        yield return new($"{name}.waiting_frames_per_s", frames / TableRestSeconds);
        Thread.Sleep(TimeSpan.FromSeconds(Math.Max(0, TableSeconds - (PublishedGame.Now() - played) / 1000)));
        yield return new($"{name}.resident_mb", game.Megabytes("VmRSS"), AtMost: megabytes);
        yield return new($"{name}.peak_resident_mb", game.Megabytes("VmHWM"));
    }

    /// <summary>The share of a core that the game used over that time, and the frames that it drew.</summary>
    private static (double Percent, int Frames) Measure(PublishedGame game, double seconds)
    {
        var (from, used) = (PublishedGame.Now(), game.CpuSeconds);
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        var (to, spent) = (PublishedGame.Now(), game.CpuSeconds - used);
        return (spent / ((to - from) / 1000) * 100, game.FramesBetween(from, to).Count());
    }

    /// <summary>The longest frame from the click until a second after the popup came, or none if none came.</summary>
    internal static double? OpenAndClose(PublishedGame game, string entry, int x, int y)
    {
        var clicked = PublishedGame.Now();
        game.Click(x, y);
        if (!game.TryWaitFor("popup", clicked, null, TimeSpan.FromSeconds(5), out var shown) || shown.Detail == "None")
        {
            Console.WriteLine($"# {entry}: no popup came");
            return null;
        }
        Thread.Sleep(1500);
        var longest = game.FramesBetween(clicked, shown.At + 1000).DefaultIfEmpty(0).Max();
        Console.WriteLine($"# {entry}: {shown.Detail}, longest frame {longest:0.#} ms");
        for (var tries = 0; tries < 4; tries++)
        {
            game.Press("Escape");
            if (game.TryWaitFor("popup", shown.At, "None", TimeSpan.FromSeconds(3), out _))
                break;
        }
        Thread.Sleep(1000);
        return longest;
    }
}
