/*
 * Add queues a condition and returns its task; each Poll settles the tasks whose token is
 * cancelled or whose condition holds or throws, then drops them.
 */
namespace Tarot.Engine;

/// <summary>Conditions that are tested once a frame, each completing a task.</summary>
internal sealed class WaitList
{
    private readonly List<Entry> _entries = [];

    public Task Add(Func<bool> condition, CancellationToken token)
    {
        var entry = new Entry(condition, new(), token);
        _entries.Add(entry);
        return entry.Source.Task;
    }

    public void Poll()
    {
        // The count is fixed first: a continuation run inside SetResult may add entries, which
        // wait for the next poll.
        for (int i = 0, count = _entries.Count; i < count; i++)
        {
            var (condition, source, token) = _entries[i];
            try
            {
                // Cancellation takes effect only at a poll, and wins over a condition that also
                // holds.
                if (token.IsCancellationRequested)
                    source.SetCanceled(token);
                else if (condition())
                    source.SetResult();
            }
            catch (Exception exception)
            {
                source.TrySetException(exception);
            }
        }
        // Removing after the loop keeps its indices valid.
        _entries.RemoveAll(static entry => entry.Source.Task.IsCompleted);
    }

    private readonly record struct Entry(Func<bool> Condition, TaskCompletionSource Source, CancellationToken Token);
}
