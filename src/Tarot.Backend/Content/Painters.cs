using System.Collections.Concurrent;

namespace Tarot.Backend.Content;

/// <summary>
/// A few threads of their own that draw pictures, one at a time each, so that a stranger who asks for many cannot take
/// the threads that serve requests, nor spread large drawings over the heaps of all of them.
/// </summary>
internal sealed class Painters : IDisposable
{
    private readonly BlockingCollection<Action> _work = [];

    public Painters(int count)
    {
        for (var lane = 0; lane < count; lane++)
            new Thread(Draw) { Name = "Picture painter", IsBackground = true }.Start();
    }

    public Task<T> RunAsync<T>(Func<T> paint)
    {
        var outcome = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        try
        {
            _work.Add(() =>
            {
                try
                {
                    outcome.SetResult(paint());
                }
                catch (Exception error)
                {
                    outcome.SetException(error);
                }
            });
        }
        catch (InvalidOperationException)
        {
            outcome.SetCanceled();
        }
        return outcome.Task;
    }

    public void Dispose() => _work.CompleteAdding();

    private void Draw()
    {
        foreach (var paint in _work.GetConsumingEnumerable())
            paint();
    }
}
