using System.Diagnostics;

namespace Tarot.Engine;

/// <summary>Runs a stage without a window, on a clock that moves only when a frame is stepped.</summary>
public sealed partial class HeadlessHost : IDisposable
{
    private static readonly TimeSpan LongestBackgroundWork = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan LongestNap = TimeSpan.FromMilliseconds(5);

    private readonly Action<TimeSpan> _advance;

    /// <param name="advance">Moves <paramref name="clock"/> on, for instance a fake time provider's Advance.</param>
    public HeadlessHost(string dataFolder, string assetsFolder, TimeProvider clock, Action<TimeSpan> advance)
    {
        _advance = advance;
        EngineLog.Received += Record;
        Stage = new(Platform, clock, dataFolder, assetsFolder) { DeliversInOrder = true };
    }

    public Stage Stage { get; }

    public HeadlessPlatform Platform { get; } = new();

    public TimeSpan FrameTime { get; set; } = TimeSpan.FromSeconds(1 / 60.0);

    /// <summary>The errors and exceptions logged so far, with their stack traces.</summary>
    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    /// <summary>Besides the stage's background work, what the clock must wait for.</summary>
    public Func<bool>? HoldsClock { get; set; }

    /// <summary>Lets background work finish, then moves the clock on by one frame.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Settle();
            _advance(FrameTime);
            Stage.Step();
            CompareDamage();
        }
    }

    public void Advance(double seconds) => Step((int)Math.Ceiling(seconds / FrameTime.TotalSeconds));

    /// <summary>Steps until the condition holds; false when it still does not after that much clock time.</summary>
    public bool TryUntil(Func<bool> condition, double seconds)
    {
        for (var left = seconds; !condition(); left -= FrameTime.TotalSeconds)
        {
            if (left <= 0)
                return false;
            Step();
        }
        return true;
    }

    public void Until(
        Func<bool> condition,
        double seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryUntil(condition, seconds))
            throw new TimeoutException($"Still not so after {seconds} s: {what}\n{string.Join('\n', Errors)}");
    }

    /// <summary>Steps frames that take no time for as long as something is under way off the frame thread.</summary>
    public void Settle()
    {
        var started = Stopwatch.GetTimestamp();
        var backOff = new SpinWait();
        while (Stage.IsBusy || HoldsClock?.Invoke() == true)
        {
            if (Stopwatch.GetElapsedTime(started) > LongestBackgroundWork)
                throw new TimeoutException($"Background work does not end.\n{string.Join('\n', Errors)}");
            if (Stage.IsBusy)
                Stage.WaitForPost(LongestNap);
            else
                backOff.SpinOnce();
            Stage.Step();
        }
    }

    /// <summary>
    /// Closes the stage once the background work that it started has ended, so that nothing writes into its data
    /// folder afterwards. Work that does not end is recorded as an error.
    /// </summary>
    public void Dispose()
    {
        if (!Stage.WaitForRunningWork(LongestBackgroundWork))
            Record("Background work still runs as the stage closes.", Environment.StackTrace, LogType.Error);
        Stage.Dispose();
        _kept?.Dispose();
        EngineLog.Received -= Record;
    }

    private void Record(string message, string stackTrace, LogType type)
    {
        lock (Errors)
        {
            if (type == LogType.Warning)
                Warnings.Add(message);
            else if (type != LogType.Log)
                Errors.Add($"{message}\n{stackTrace}");
        }
    }
}
