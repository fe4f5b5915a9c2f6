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

    public static Task Delay(int millisecondsDelay, CancellationToken cancellationToken = default) =>
        Wait.ForReal(TimeSpan.FromMilliseconds(millisecondsDelay), cancellationToken);

    /// <summary>Waits for an operation and reports its progress once a frame, the last frame included.</summary>
    public static async Task Track(
        Task operation,
        Func<float> progress,
        Action<float>? updateCallback,
        CancellationToken cancellationToken = default
    )
    {
        do
        {
            await Wait.NextFrame(cancellationToken);
            updateCallback?.Invoke(progress());
        } while (!operation.IsCompleted);
        await operation;
    }

    /// <summary>False after three seconds; the tasks go on running.</summary>
    public static async Task<bool> WhenAllOrTimeout(params Task[] tasks)
    {
        var all = Task.WhenAll(tasks);
        if (await Task.WhenAny(all, Delay(WhenAllTimeoutMilliseconds)) != all)
            return false;
        await all;
        return true;
    }

    public static Task WaitForEndOfFrame() => Wait.NextFrame();

    public static Task WaitUntil(Func<bool>? condition) =>
        condition is null ? Task.CompletedTask : Wait.Until(condition);
}
