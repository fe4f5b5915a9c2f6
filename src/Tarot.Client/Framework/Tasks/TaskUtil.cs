using System.Globalization;

namespace Com.Ondrel.Utils;

/// <summary>Waits that run on the frame clock and end on the frame thread.</summary>
public static class TaskUtil
{
    private const int WhenAllTimeoutMilliseconds = 3000;

    /// <summary>Cancels the previous run of something and gives the token of the next.</summary>
    public static CancellationToken RefreshToken(ref CancellationTokenSource? tokenSource)
    {
        tokenSource?.Cancel();
        tokenSource?.Dispose();
        tokenSource = new();
        return tokenSource.Token;
    }

    /// <summary>Ends, with the routine, once the routine has run to its end.</summary>
    public static async Task<Routine> Task(Routine asyncOperation)
    {
        await Wait.Until(() => asyncOperation.IsDone);
        return asyncOperation;
    }

    /// <summary>Ends at once when nothing wants to wait; otherwise asks again once a frame.</summary>
    /// <param name="keepWaiting">Answers whether the wait goes on.</param>
    public static Task Task(Func<bool>? keepWaiting) =>
        keepWaiting is null ? System.Threading.Tasks.Task.CompletedTask : Wait.Until(() => !keepWaiting());

    /// <summary>
    /// Waits for an operation and reports its progress once a frame, the last frame included. It ends when the
    /// operation does, failed or not: <see cref="IsCompleteAndSucceeded(Task)"/> tells which.
    /// </summary>
    public static async Task Task(
        Task asyncOperationHandle,
        Func<float> progress,
        Action<float>? updateCallback,
        CancellationToken cancellationToken = default
    )
    {
        do
        {
            await Wait.NextFrame(cancellationToken);
            updateCallback?.Invoke(progress());
        } while (!asyncOperationHandle.IsCompleted);
    }

    public static string DebugInfo(Task asyncOperationHandle) =>
        string.Format(
            CultureInfo.InvariantCulture,
            "Status {0}/IsDone {1}/HasResult {2}",
            asyncOperationHandle.Status,
            asyncOperationHandle.IsCompleted,
            HasResult(asyncOperationHandle)
        );

    public static bool IsCompleteAndSucceeded(Task handle) => handle.IsCompletedSuccessfully;

    /// <summary>Also asks for a result; one of value type is always there.</summary>
    public static bool IsCompleteAndSucceeded<T>(Task<T> handle) =>
        handle.IsCompletedSuccessfully && (typeof(T).IsValueType || handle.Result is not null);

    public static Task Delay(int millisecondsDelay) => Delay(millisecondsDelay, CancellationToken.None);

    /// <summary>Real time, so that a stalled frame does not stretch it; a cancelled token ends it early.</summary>
    public static Task Delay(int millisecondsDelay, CancellationToken cancellationToken) =>
        Wait.ForReal(TimeSpan.FromMilliseconds(millisecondsDelay), cancellationToken);

    /// <summary>False after three seconds; the tasks go on running.</summary>
    public static async Task<bool> WhenAllOrTimeout(params Task[] tasks)
    {
        var all = System.Threading.Tasks.Task.WhenAll(tasks);
        if (await System.Threading.Tasks.Task.WhenAny(all, Delay(WhenAllTimeoutMilliseconds)) != all)
            return false;
        await all;
        return true;
    }

    public static Task WaitForEndOfFrame() => Wait.NextFrame();

    /// <summary>Ends once another frame has been drawn.</summary>
    public static Task WaitForEndOfRenderedFrame()
    {
        var stage = Stage.Current;
        var drawn = stage.RenderedFrameCount;
        return Wait.Until(() => stage.RenderedFrameCount > drawn);
    }

    public static Task WaitUntil(Func<bool>? condition) =>
        condition is null ? System.Threading.Tasks.Task.CompletedTask : Wait.Until(condition);

    private static bool HasResult(Task handle) =>
        handle.GetType() is { IsGenericType: true } type
        && handle.IsCompletedSuccessfully
        && (type.GetGenericArguments()[0].IsValueType || type.GetProperty("Result")!.GetValue(handle) is not null);
}
