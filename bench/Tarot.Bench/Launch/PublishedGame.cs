using System.Diagnostics;
using System.Globalization;
using Tarot.Desktop;

namespace Tarot.Bench;

/// <summary>
/// The published executable, started as a player would under the present display, with its backend in its own
/// process. It tells its moments through the timings file that TAROT_TIMINGS names; the processor time and memory
/// are read from /proc, and the pointer and keys go through xdotool.
/// </summary>
internal sealed class PublishedGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    // The game writes its frames' lines through a buffer: a quarter of a second at most while it draws, and when it
    // comes to rest, after its ornaments' last frames.
    private static readonly TimeSpan FramesLag = TimeSpan.FromMilliseconds(600);

    private readonly Process _process;
    private readonly string _timings;
    private readonly List<Moment> _moments = [];
    private long _readUpTo;
    private string? _window;

    /// <exception cref="WindowException">There is no display, or no published build.</exception>
    public PublishedGame(string dataFolder, params string[] options)
        : this(dataFolder, Executable, options) { }

    /// <summary>That published executable, such as the build before, to be measured beside this one.</summary>
    /// <exception cref="WindowException">There is no display, or no such executable.</exception>
    public PublishedGame(string dataFolder, string executable, params string[] options)
    {
        if (Environment.GetEnvironmentVariable("DISPLAY") is null)
            throw new WindowException("There is no display: run the benchmark under xvfb-run.");
        if (!File.Exists(executable))
            throw new WindowException($"{executable} is missing: run tools/publish linux-x64 first.");
        _timings = Path.Combine(dataFolder, "timings.txt");
        File.Delete(_timings);
        var start = new ProcessStartInfo(executable)
        {
            RedirectStandardError = true,
            Environment = { ["TAROT_TIMINGS"] = _timings },
        };
        foreach (var argument in (string[])["--data", dataFolder, "--port", "0", "--size", "1280x720", .. options])
            start.ArgumentList.Add(argument);
        Launched = Now();
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, line) => Errors.Add(line.Data ?? "");
        _process.BeginErrorReadLine();
    }

    /// <summary>The published build, or another that TAROT_PUBLISHED names, such as an earlier one to compare with.</summary>
    public static string Executable =>
        Environment.GetEnvironmentVariable("TAROT_PUBLISHED")
        ?? Path.Combine(Repository.Root, "artifacts", "publish", "linux-x64", "tarot");

    /// <summary>When the process was asked for, in Unix milliseconds.</summary>
    public double Launched { get; }

    public List<string> Errors { get; } = [];

    /// <summary>Processor time that the process has used, user and system, in seconds.</summary>
    public double CpuSeconds
    {
        get
        {
            var stat = File.ReadAllText($"/proc/{_process.Id}/stat");
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            // utime and stime are the 14th and 15th fields, counted from the process id.
            return (
                    long.Parse(fields[11], CultureInfo.InvariantCulture)
                    + long.Parse(fields[12], CultureInfo.InvariantCulture)
                ) / 100.0;
        }
    }

    /// <summary>A line of /proc/PID/status in megabytes, such as VmRSS or VmHWM.</summary>
    public double Megabytes(string field) =>
        File.ReadLines($"/proc/{_process.Id}/status")
            .Where(line => line.StartsWith(field + ":", StringComparison.Ordinal))
            .Select(line =>
                long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture)
            )
            .Single() / 1024.0;

    /// <summary>How the window draws, as it tells when it opens: gl or cpu.</summary>
    public string DrawingPath => WaitFor("window").Detail ?? "without telling how";

    /// <summary>An earlier build tells neither how it draws nor when it asks for a bid.</summary>
    public bool TellsDrawingPath => WaitFor("window").Detail is not null;

    public static double Now() => (DateTime.UtcNow - DateTime.UnixEpoch).TotalMilliseconds;

    /// <summary>Seconds from the launch to the first time the game told that moment.</summary>
    public double SecondsTo(string moment) => (WaitFor(moment).At - Launched) / 1000;

    /// <summary>The first moment of that kind after the given time, once the game tells it.</summary>
    public Moment WaitFor(string moment, double after = 0, string? detail = null, TimeSpan? patience = null)
    {
        var deadline = Stopwatch.StartNew();
        while (true)
        {
            ReadTimings();
            if (
                _moments.Find(seen =>
                    seen.What == moment && seen.At >= after && (detail is null ? true : seen.Detail == detail)
                ) is
                { What: not null } found
            )
                return found;
            // Waiting once more lets the last lines of its errors arrive.
            if (_process.HasExited && _process.WaitForExit(TimeSpan.FromSeconds(5)))
                throw new InvalidOperationException(
                    $"The game stopped with {_process.ExitCode} before '{moment}': {string.Join('\n', Errors.TakeLast(20))}"
                );
            if (deadline.Elapsed > (patience ?? Patience))
                throw new TimeoutException($"The game never told '{moment} {detail}'.");
            Thread.Sleep(5);
        }
    }

    public bool TryWaitFor(string moment, double after, string? detail, TimeSpan patience, out Moment found)
    {
        try
        {
            found = WaitFor(moment, after, detail, patience);
            return true;
        }
        catch (TimeoutException)
        {
            found = default;
            return false;
        }
    }

    /// <summary>The frames drawn between two times, in milliseconds each, once their lines are all in the file.</summary>
    public IEnumerable<double> FramesBetween(double from, double to)
    {
        if (to + FramesLag.TotalMilliseconds - Now() is > 0 and var wait)
            Thread.Sleep(TimeSpan.FromMilliseconds(wait));
        ReadTimings();
        return _moments
            .Where(seen => seen.What == "frame" && seen.At >= from && seen.At <= to)
            .Select(seen => double.Parse(seen.Detail!, CultureInfo.InvariantCulture));
    }

    public void Click(int x, int y) => XDoTool("mousemove", "--window", Window, $"{x}", $"{y}", "click", "1");

    public void Press(string key) => XDoTool("key", "--window", Window, key);

    /// <summary>Asks for the window to be minimised, and sets the state that a window manager would set.</summary>
    public void Minimise(bool minimised) =>
        Run(
            "xprop",
            "-id",
            Window,
            "-f",
            "_NET_WM_STATE",
            "32a",
            "-set",
            "_NET_WM_STATE",
            minimised ? "_NET_WM_STATE_HIDDEN" : "_NET_WM_STATE_FOCUSED"
        );

    /// <summary>Asks the game to stop as Ctrl+C would, and waits for it.</summary>
    public void Dispose()
    {
        if (!_process.HasExited)
        {
            Run("kill", "-TERM", $"{_process.Id}");
            if (!_process.WaitForExit(TimeSpan.FromSeconds(20)))
                _process.Kill(entireProcessTree: true);
        }
        _process.WaitForExit();
        _process.Dispose();
    }

    private string Window => _window ??= Run("xdotool", "search", "--sync", "--name", "^Tarot$").Split('\n')[0];

    private static void XDoTool(params string[] arguments) => Run("xdotool", arguments);

    private static string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        start.Environment["LANG"] = "C.UTF-8";
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} failed: {process.StandardError.ReadToEnd()}");
        return output.Trim();
    }

    private void ReadTimings()
    {
        if (!File.Exists(_timings))
            return;
        using var file = new FileStream(_timings, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        file.Position = _readUpTo;
        using var reader = new StreamReader(file);
        var text = reader.ReadToEnd();
        // Only whole lines count; a line being written is read next time.
        var whole = text.LastIndexOf('\n') + 1;
        _readUpTo += System.Text.Encoding.UTF8.GetByteCount(text.AsSpan(0, whole));
        foreach (var line in text[..whole].Split('\n', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = line.Split(' ', 3);
            _moments.Add(
                new(parts[0], double.Parse(parts[1], CultureInfo.InvariantCulture), parts.Length > 2 ? parts[2] : null)
            );
        }
    }

    internal readonly record struct Moment(string What, double At, string? Detail);
}
