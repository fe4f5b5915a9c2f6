/*
 * Lends and takes back the objects of one class, keeping the free ones in a queue and counting the
 * traffic. Acquire takes from the queue and falls back on Create, while Release clears an object
 * and puts it at the end. Those methods, like Add and Remove, change the queue and the counters
 * under a lock on the queue.
 */
namespace GameDK;

/// <summary>The free objects of one class, oldest first.</summary>
internal sealed class ReferenceCollection(Type referenceType)
{
    private readonly Queue<IReference> _references = [];
    private int _acquired;
    private int _released;
    private int _added;
    private int _removed;

    /// <summary>
    /// In use is acquired minus released: three acquired and one released leave two. Add and Remove
    /// do not alter that figure.
    /// </summary>
    public ReferencePoolInfo Info =>
        new(referenceType, _references.Count, _acquired - _released, _acquired, _released, _added, _removed);

    public IReference Acquire()
    {
        lock (_references)
        {
            _acquired++;
            return _references.TryDequeue(out var free) ? free : Create();
        }
    }

    public void Release(IReference reference, bool strict)
    {
        // Runs before the lock is taken, so a reset that releases further objects does not do so
        // while holding this queue.
        reference.Clear();
        lock (_references)
        {
            // Compares by identity, so two distinct objects that count as equal can both be free.
            // The scan grows with the queue.
            if (strict && _references.Contains(reference, ReferenceEqualityComparer.Instance))
                throw new GameDKException("The reference has been released.");
            _references.Enqueue(reference);
            _released++;
        }
    }

    public void Add(int count)
    {
        lock (_references)
            for (var i = 0; i < count; i++)
                _references.Enqueue(Create());
    }

    public void Remove(int count)
    {
        // Stops at an empty queue, so a count above its length removes what is there and counts
        // only that.
        lock (_references)
            for (var i = 0; i < count && _references.TryDequeue(out _); i++)
                _removed++;
    }

    /// <summary>
    /// Called with the lock held, which guards the counter. The class needs a public constructor
    /// without parameters.
    /// </summary>
    private IReference Create()
    {
        _added++;
        return (IReference)Activator.CreateInstance(referenceType)!;
    }
}
