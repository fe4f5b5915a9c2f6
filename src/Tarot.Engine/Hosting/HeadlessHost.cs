using System.Diagnostics;

namespace Tarot.Engine;

/// <summary>Runs a stage without a window, on a clock that moves only when a frame is stepped.</summary>
public sealed partial class HeadlessHost : IDisposable
{
    private static readonly TimeSpan LongestBackgroundWork = TimeSpan.FromSeconds(30);

    // Work that waits on a frame of its own gets one after this long, at the price of an order that may vary.
    private static readonly TimeSpan LongestStillnessWait = TimeSpan.FromSeconds(10);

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

    /// <summary>How many frames went ahead without all being still, so that their order may vary from run to run.</summary>
    public int UnsettledFrames { get; private set; }

    /// <summary>The errors and exceptions logged so far, with their stack traces.</summary>
    public List<string> Errors { get; } = [];

    public List<string> Warnings { get; } = [];

    /// <summary>Besides the stage's background work, what the clock must wait for.</summary>
    public Func<bool>? HoldsClock { get; set; }

    /// <summary>
    /// Of what <see cref="HoldsClock"/> waits for, what comes on its own, without a frame: a frame waits for it, so that
    /// however long it takes, the same frames see the same results.
    /// </summary>
    public Func<bool>? IsInFlight { get; set; }

    /// <summary>Lets background work finish, then moves the clock on by one frame.</summary>
    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Settle();
            _advance(FrameTime);
            // What the time that passed set off elsewhere reaches this frame, not the next.
            WaitForStillness();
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

    /// <summary>
    /// Steps frames that take no time for as long as something is under way off the frame thread, each once all that
    /// was under way has come back.
    /// </summary>
    public void Settle()
    {
        var started = Stopwatch.GetTimestamp();
        while (true)
        {
            // Asked once all is still: what is merely on its way would otherwise cost a frame or not, by chance.
            WaitForStillness();
            if (!Stage.IsBusy && HoldsClock?.Invoke() != true)
                return;
            if (Stopwatch.GetElapsedTime(started) > LongestBackgroundWork)
                throw new TimeoutException($"Background work does not end.\n{string.Join('\n', Errors)}");
            Stage.Step();
        }
    }

    /// <summary>
    /// Waits, without a frame, until no background work runs and nothing is in flight. The work in turn that the last
    /// frame started goes once what it sent otherwise has arrived, so that they always meet the server in one order.
    /// </summary>
    private void WaitForStillness()
    {
        var started = Stopwatch.GetTimestamp();
        var backOff = new SpinWait();
        while (IsInFlight?.Invoke() == true && Stopwatch.GetElapsedTime(started) < LongestStillnessWait)
            backOff.SpinOnce();
        Stage.LetTurnsGo();
        while (Stage.IsWorking || IsInFlight?.Invoke() == true)
        {
            if (Stopwatch.GetElapsedTime(started) > LongestStillnessWait)
            {
                UnsettledFrames++;
                return;
            }
            backOff.SpinOnce();
        }
    }

    /// <summary>
    /// Closes the stage once the background work that it started has ended, so that nothing writes into its data
    /// folder afterwards. Work that does not end is recorded as an error.
    /// </summary>
    public void Dispose()
    {
        Stage.LetTurnsGo();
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
