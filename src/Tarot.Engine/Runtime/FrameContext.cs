using System.Collections.Concurrent;

namespace Tarot.Engine;

/// <summary>Brings continuations, and anything else that other threads post, back to the frame.</summary>
internal sealed class FrameContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> _posted = new();

    /// <summary>Something has been posted that the next frame has yet to run.</summary>
    public bool HasPosted => !_posted.IsEmpty;

    /// <summary>Told, on the posting thread, that something has been posted.</summary>
    public Action? Arrived { get; set; }

    public override void Post(SendOrPostCallback d, object? state)
    {
        _posted.Enqueue((d, state));
        Arrived?.Invoke();
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what was posted before this call; what those post in turn waits for the next.</summary>
    public void Drain()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var item); left--)
        {
            try
            {
                item.Callback(item.State);
            }
            catch (OperationCanceledException)
            {
                // An async handler whose view was destroyed while it waited.
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    public Scope Enter()
    {
        var scope = new Scope(Current);
        SetSynchronizationContext(this);
        return scope;
    }

    public readonly struct Scope(SynchronizationContext? outer) : IDisposable
    {
        public void Dispose() => SetSynchronizationContext(outer);
    }
}
