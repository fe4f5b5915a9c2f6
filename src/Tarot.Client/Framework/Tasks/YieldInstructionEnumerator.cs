using System.Collections;

namespace Com.Ondrel.Core.Task;

/// <summary>Lets a resumable task wait for an operation, for a limited time. The time-out does not stop the operation.</summary>
/// <param name="timeOut">Milliseconds.</param>
public sealed class YieldInstructionEnumerator : IEnumerator
{
    private readonly long _started = Time.Clock.GetTimestamp();
    private readonly int _timeOut;
    private bool _isDone;

    public YieldInstructionEnumerator(System.Threading.Tasks.Task instruction, int timeOut)
    {
        _timeOut = timeOut;
        TaskExecutor.RunCoroutine(WaitFor(instruction));
    }

    public string? Error { get; set; }
    public long Elapsed => (long)Time.Clock.GetElapsedTime(_started).TotalMilliseconds;
    public object? Current => null;

    public bool MoveNext()
    {
        if (Elapsed <= _timeOut)
            return !_isDone;
        Error = "Time Out";
        return false;
    }

    /// <summary>Forgets that the operation ended; the clock and the wait go on.</summary>
    public void Reset() => _isDone = false;

    // Resumed at a frame, so that the flag is only ever touched on the frame thread. A failed operation has ended all
    // the same; its error is its owner's to report, so the routine waits for its end rather than for its outcome.
    private IEnumerator WaitFor(System.Threading.Tasks.Task instruction)
    {
        yield return instruction.ContinueWith(
            static _ => { },
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default
        );
        _isDone = true;
    }
}
