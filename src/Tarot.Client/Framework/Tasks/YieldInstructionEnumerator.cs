using System.Collections;

namespace Com.Ondrel.Core.Task;

/// <summary>Lets a resumable task wait for an operation, for a limited time. The time-out does not stop the operation.</summary>
/// <param name="timeOut">Milliseconds.</param>
public sealed class YieldInstructionEnumerator(System.Threading.Tasks.Task instruction, int timeOut) : IEnumerator
{
    private readonly long _started = Time.Clock.GetTimestamp();

    public string? Error { get; set; }
    public long Elapsed => (long)Time.Clock.GetElapsedTime(_started).TotalMilliseconds;
    public object? Current => null;

    public bool MoveNext()
    {
        if (Elapsed <= timeOut)
            return !instruction.IsCompleted;
        Error = "Time Out";
        return false;
    }

    public void Reset() => Error = null;
}
