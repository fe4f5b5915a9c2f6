using System.Globalization;

namespace Tarot.Bench;

/// <summary>
/// The published build's first minute at a table for four, from "Jouer" on the first bet: the wait for the other
/// seats, the deal, the bids and any deal that follows when all pass. The processor is read second by second. With
/// TAROT_BEFORE naming another published executable, both are measured in turns, so that a busy machine weighs on
/// both alike.
/// Run it as <c>xvfb-run -a -s "-screen 0 1280x720x24" dotnet run -c Release --project bench/Tarot.Bench -- TableMinute</c>
/// after <c>tools/publish linux-x64</c>.
/// </summary>
internal sealed class TableMinuteBenchmark : ILongBenchmark
{
    private const int Runs = 3;
    private const double Seconds = 60;
    private const double AverageBudget = 10;
    private const double SecondBudget = 35;
    private const double MegabytesBudget = 250;

    private static readonly (int X, int Y) BistrotPlay = (281, 529);
    private static readonly (int X, int Y) FourPlayers = (640, 143);

    public IEnumerable<Figure> Run()
    {
        var builds = new List<(string Name, string Executable)> { ("table_minute", PublishedGame.Executable) };
        if (Environment.GetEnvironmentVariable("TAROT_BEFORE") is { Length: > 0 } before)
            builds.Add(("before.table_minute", before));
        var runs = builds.ToDictionary(build => build.Name, _ => new List<Minute>());
        for (var run = 0; run < Runs; run++)
            foreach (var (name, executable) in builds)
            {
                var minute = Measure(executable);
                Console.WriteLine($"# {name} run {run + 1}: {minute}");
                runs[name].Add(minute);
            }
        foreach (var (name, _) in builds)
        {
            var measured = runs[name];
            var mine = name == "table_minute";
            yield return new(
                $"{name}.core_percent",
                Median(measured.Select(m => m.Average)),
                mine ? AverageBudget : null
            );
            yield return new($"{name}.core_percent_lowest", measured.Min(m => m.Average));
            yield return new($"{name}.core_percent_highest", measured.Max(m => m.Average));
            yield return new(
                $"{name}.busiest_second_percent",
                measured.Max(m => m.Busiest),
                mine ? SecondBudget : null
            );
            yield return new($"{name}.cpu_ms_a_frame", Median(measured.Select(m => m.CpuPerFrame)));
            yield return new($"{name}.frames_per_s", Median(measured.Select(m => m.FramesPerSecond)));
            yield return new($"{name}.p99_frame_ms", measured.Max(m => m.P99));
            yield return new($"{name}.resident_mb", measured.Max(m => m.Megabytes), mine ? MegabytesBudget : null);
            yield return new($"{name}.peak_resident_mb", measured.Max(m => m.PeakMegabytes));
        }
    }

    private static double Median(IEnumerable<double> samples) => Figure.Percentile(samples, 0.5);

    private static Minute Measure(string executable)
    {
        using var data = new TempFolder();
        // The first start makes the account; the second is the player's return, as the other benchmarks measure it.
        using (var first = new PublishedGame(data.Path, executable, "--skip-tutorial"))
            first.WaitFor("home");
        using var game = new PublishedGame(data.Path, executable, "--skip-tutorial");
        game.WaitFor("home");
        Thread.Sleep(5000);
        game.Click(FourPlayers.X, FourPlayers.Y);
        Thread.Sleep(1000);
        var played = PublishedGame.Now();
        game.Click(BistrotPlay.X, BistrotPlay.Y);
        List<double> seconds = [];
        var used = game.CpuSeconds;
        var (start, previous) = (PublishedGame.Now(), PublishedGame.Now());
        for (var second = 1; second <= Seconds; second++)
        {
            Thread.Sleep(TimeSpan.FromMilliseconds(Math.Max(0, start + second * 1000 - PublishedGame.Now())));
            var (now, spent) = (PublishedGame.Now(), game.CpuSeconds);
            seconds.Add((spent - used) / ((now - previous) / 1000) * 100);
            (used, previous) = (spent, now);
        }
        var megabytes = game.Megabytes("VmRSS");
        var peak = game.Megabytes("VmHWM");
        var frames = game.FramesBetween(played, previous).ToList();
        var total = seconds.Sum() / 100;
        return new(
            seconds.Average(),
            seconds.Max(),
            frames.Count == 0 ? double.NaN : total * 1000 / frames.Count,
            frames.Count / Seconds,
            frames.Count == 0 ? double.NaN : Figure.Percentile(frames, 0.99),
            megabytes,
            peak,
            seconds
        );
    }

    private readonly record struct Minute(
        double Average,
        double Busiest,
        double CpuPerFrame,
        double FramesPerSecond,
        double P99,
        double Megabytes,
        double PeakMegabytes,
        List<double> Seconds
    )
    {
        public override string ToString() =>
            string.Create(
                CultureInfo.InvariantCulture,
                $"{Average:0.0} % of a core, busiest second {Busiest:0} %, {CpuPerFrame:0.00} ms a frame at {FramesPerSecond:0.0} frames a second, p99 {P99:0.0} ms, {Megabytes:0} MB (peak {PeakMegabytes:0}); seconds: {string.Join(' ', Seconds.Select(s => s.ToString("0", CultureInfo.InvariantCulture)))}"
            );
    }
}
