namespace Tarot.Engine;

/// <summary>Waits on the frame clock. Await them, or yield them from a routine; they end on the frame thread.</summary>
public static class Wait
{
    public static Task NextFrame(CancellationToken token = default) => Seconds(0, token);

    /// <summary>Ends in a later frame, never in this one.</summary>
    public static Task Seconds(double seconds, CancellationToken token = default)
    {
        var stage = Stage.Current;
        var (due, frame) = (stage.Elapsed + seconds - 1e-6, stage.FrameCount);
        return stage.FrameWaits.Add(() => stage.Elapsed >= due && stage.FrameCount > frame, token);
    }

    public static Task For(TimeSpan duration, CancellationToken token = default) =>
        Seconds(duration.TotalSeconds, token);

    /// <summary>Ends in the first frame after that much real time, however long the frames were.</summary>
    public static Task ForReal(TimeSpan duration, CancellationToken token = default)
    {
        var stage = Stage.Current;
        var (due, frame) = (stage.RealElapsed + duration.TotalSeconds - 1e-6, stage.FrameCount);
        return stage.FrameWaits.Add(() => stage.RealElapsed >= due && stage.FrameCount > frame, token);
    }

    /// <summary>Tests the condition now, then once a frame.</summary>
    public static Task Until(Func<bool> condition, CancellationToken token = default)
    {
        // A failing condition faults the task on its first test as on any later one, rather than throwing at the caller.
        try
        {
            if (condition())
                return Task.CompletedTask;
        }
        catch (Exception exception)
        {
            return Task.FromException(exception);
        }
        return Stage.Current.FrameWaits.Add(condition, token);
    }

    /// <summary>Ends after this frame's layout.</summary>
    public static Task EndOfFrame(CancellationToken token = default) =>
        Stage.Current.EndOfFrameWaits.Add(static () => true, token);

    /// <summary>Lets a task run unobserved. Its failure is logged; its cancellation is not.</summary>
    public static void Forget(this Task task) =>
        task.ContinueWith(
            static failed => EngineLog.Exception(failed.Exception!.GetBaseException()),
            TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously
        );
}
