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

    /// <summary>Tests the condition now, then once a frame.</summary>
    public static Task Until(Func<bool> condition, CancellationToken token = default) =>
        condition() ? Task.CompletedTask : Stage.Current.FrameWaits.Add(condition, token);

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
