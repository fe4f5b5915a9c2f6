using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tarot.Desktop;

/// <summary>
/// Steps the stage at its frame rate and draws it when it has changed. A still screen is stepped less often, and a
/// minimised window seldom, though work posted from other threads wakes either at once.
/// </summary>
public sealed partial class FrameLoop
{
    private static readonly TimeSpan RestsAfter = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan RestingFrame = TimeSpan.FromMilliseconds(100);

    // Ornaments that move on a screen at rest are drawn at this pace, for a while after the last frame that they drew.
    private static readonly TimeSpan OrnamentFrame = TimeSpan.FromMilliseconds(40);
    private static readonly TimeSpan OrnamentsMoveFor = TimeSpan.FromMilliseconds(300);

    // Less than the stage's longest step, so that the game's clock keeps up with the real one out of sight.
    private static readonly TimeSpan MinimisedFrame = TimeSpan.FromMilliseconds(200);

    // No screen refreshes faster: a swap that returns sooner has not waited, whatever the driver promised.
    private static readonly TimeSpan ShortestSyncedFrame = TimeSpan.FromMilliseconds(4);

    private readonly GameWindow _window;
    private readonly Stage _stage;
    private readonly EventPump _events;
    private readonly StillCollection _collection = new();
    private long _lastActivity;
    private long _lastDrawn;

    public FrameLoop(GameWindow window, Stage stage)
    {
        (_window, _stage, _events) = (window, stage, new(window, stage));
        _events.FollowSize();
        stage.WorkPosted = _events.WakeUp;
    }

    public long FramesDrawn { get; private set; }

    /// <summary>How long the latest frame took, without the pause after it.</summary>
    public TimeSpan LastFrame { get; private set; }

    /// <summary>Told of each frame that was drawn, with the time that it took.</summary>
    internal Action<TimeSpan>? FrameDrawn { get; init; }

    /// <summary>Told when the loop is about to wait at its slowest pace, with nothing that moves on the screen.</summary>
    internal Action? Resting { get; init; }

    public void Run()
    {
        while (!_stage.IsQuitting)
            RunFrame();
    }

    public void RunFrame()
    {
        var started = Stopwatch.GetTimestamp();
        var hadEvents = _events.Pump();
        if (_stage.RunInBackground || !_events.IsMinimised)
            _stage.Step();
        _window.Follow(_stage.Input);
        var draws = _stage.NeedsDrawing && !_events.IsMinimised;
        if (draws)
        {
            _window.Draw(_stage);
            _lastDrawn = started;
            FramesDrawn++;
        }
        // Ornaments that loop by themselves on a screen at rest play at the resting pace.
        if (draws && !_stage.KeepsRestingPace || hadEvents)
            _lastActivity = started;
        LastFrame = Stopwatch.GetElapsedTime(started);
        if (draws)
            FrameDrawn?.Invoke(LastFrame);
        Pause(synced: draws && _window.WaitsForScreen && LastFrame > ShortestSyncedFrame);
    }

    private void Pause(bool synced)
    {
        if (_events.IsMinimised)
        {
            Resting?.Invoke();
            _events.WaitForEvent(MinimisedFrame);
        }
        // Background work keeps the full pace only while it runs, for what waits on it frame by frame.
        else if (Stopwatch.GetElapsedTime(_lastActivity) > RestsAfter && !_stage.IsBusy)
        {
            _collection.AtRest();
            if (Stopwatch.GetElapsedTime(_lastDrawn) < OrnamentsMoveFor && !_stage.OrnamentsTellTheirSteps)
                _events.WaitForEvent(
                    NoLaterThanDue(OrnamentFrame - TimeSpan.FromTicks(Math.Min(LastFrame.Ticks, OrnamentFrame.Ticks)))
                );
            else
            {
                Resting?.Invoke();
                _events.WaitForEvent(NoLaterThanDue(RestingFrame));
            }
        }
        else if (!synced && TimeSpan.FromSeconds(1.0 / _stage.TargetFrameRate) - LastFrame is { Ticks: > 0 } rest)
            Sleep(rest);
    }

    // A change that the stage expects, such as the next pixel of a slow countdown, is stepped on time.
    private TimeSpan NoLaterThanDue(TimeSpan wait) => _stage.StepDue is { } due && due < wait ? due : wait;

    /// <summary>
    /// Waits out the rest of a frame. The runtime's own sleep on Windows can be woken by queued calls, which nothing
    /// queues to this thread; under Wine that kind of sleep is a round trip to Wine's server at every frame, where the
    /// system's plain sleep waits in the process.
    /// </summary>
    private static void Sleep(TimeSpan rest)
    {
        if (OperatingSystem.IsWindows())
            SleepOnWindows((uint)rest.TotalMilliseconds);
        else
            Thread.Sleep(rest);
    }

    [LibraryImport("kernel32", EntryPoint = "Sleep")]
    private static partial void SleepOnWindows(uint milliseconds);
}
