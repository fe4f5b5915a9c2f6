namespace Com.Ondrel.WebService;

/// <summary>Ids waiting to be looked up, each once, in the order they were asked for.</summary>
public sealed class IdQueue(int batchLimit = IdQueue.BatchLimit)
{
    public const int BatchLimit = 20;
    private readonly List<int> _ids = [];

    public int Count => _ids.Count;

    public void Add(int id)
    {
        if (!_ids.Contains(id))
            _ids.Add(id);
    }

    /// <summary>Removes and returns the oldest ids, at most the queue's batch limit of them.</summary>
    public int[] TakeBatch()
    {
        int[] batch = [.. _ids.Take(batchLimit)];
        _ids.RemoveRange(0, batch.Length);
        return batch;
    }

    public void Clear() => _ids.Clear();
}
