namespace Com.Ondrel.WebService;

/// <summary>Gathers ids and sends at most one batch per period, so that a screen full of players costs few requests.</summary>
public sealed class IdBatcher
{
    private readonly IdQueue _queue;
    private readonly Ticker _ticker;

    public IdBatcher(TimeSpan period, Action<int[]> send, int batchLimit = IdQueue.BatchLimit)
    {
        _queue = new(batchLimit);
        _ticker = new Ticker(
            period,
            () =>
            {
                if (_queue.Count > 0)
                    send(_queue.TakeBatch());
            }
        );
    }

    public void Add(int id) => _queue.Add(id);

    public void Start() => _ticker.Start();

    /// <summary>Stops sending; the waiting ids go with the first batch after the next start.</summary>
    public void Pause() => _ticker.Stop();

    /// <summary>Stops and forgets the waiting ids.</summary>
    public void Stop()
    {
        _ticker.Stop();
        _queue.Clear();
    }
}
