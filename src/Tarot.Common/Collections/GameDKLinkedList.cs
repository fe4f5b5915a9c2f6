/*
 * Wraps a LinkedList and parks the nodes it removes in a queue, so that later insertions by value
 * can refill them instead of allocating. Insertions by value take a node from AcquireNode and pass
 * it to the overload that links it. Removals, Clear included, end in Remove(LinkedListNode), which
 * unlinks the node, empties it and queues it. A caller must let go of a node once it has been
 * removed, because the next insertion may hand it out again.
 */
using System.Collections;

namespace GameDK;

/// <summary>A linked list that reuses its nodes: a removed node may come back holding another value.</summary>
public sealed class GameDKLinkedList<T> : ICollection<T>, ICollection
{
    private readonly LinkedList<T> _linkedList = [];
    /// <summary>
    /// Grows with removals and shrinks when AcquireNode takes a node or ClearCachedNodes drops them
    /// all.
    /// </summary>
    private readonly Queue<LinkedListNode<T>> _cachedNodes = [];

    public int Count => _linkedList.Count;
    public int CachedNodeCount => _cachedNodes.Count;
    public LinkedListNode<T>? First => _linkedList.First;
    public LinkedListNode<T>? Last => _linkedList.Last;
    public bool IsReadOnly => false;
    public object SyncRoot => ((ICollection)_linkedList).SyncRoot;
    public bool IsSynchronized => false;

    public void Add(T value) => AddLast(value);

    public LinkedListNode<T> AddFirst(T value)
    {
        var node = AcquireNode(value);
        AddFirst(node);
        return node;
    }

    public LinkedListNode<T> AddLast(T value)
    {
        var node = AcquireNode(value);
        AddLast(node);
        return node;
    }

    public LinkedListNode<T> AddBefore(LinkedListNode<T> node, T value)
    {
        RequireOwn(node);
        var newNode = AcquireNode(value);
        AddBefore(node, newNode);
        return newNode;
    }

    public LinkedListNode<T> AddAfter(LinkedListNode<T> node, T value)
    {
        RequireOwn(node);
        var newNode = AcquireNode(value);
        AddAfter(node, newNode);
        return newNode;
    }

    /// <summary>
    /// The caller supplies the node here, so the queue is not touched; LinkedList throws when the
    /// node already belongs to a list.
    /// </summary>
    public void AddFirst(LinkedListNode<T> newNode) => _linkedList.AddFirst(newNode);

    public void AddLast(LinkedListNode<T> newNode) => _linkedList.AddLast(newNode);

    public void AddBefore(LinkedListNode<T> node, LinkedListNode<T> newNode) => _linkedList.AddBefore(node, newNode);

    public void AddAfter(LinkedListNode<T> node, LinkedListNode<T> newNode) => _linkedList.AddAfter(node, newNode);

    public bool Contains(T value) => _linkedList.Contains(value);

    public LinkedListNode<T>? Find(T value) => _linkedList.Find(value);

    public LinkedListNode<T>? FindLast(T value) => _linkedList.FindLast(value);

    public bool Remove(T value)
    {
        // Takes the first match from the front, so of two equal values the later one stays.
        if (Find(value) is not { } node)
            return false;
        Remove(node);
        return true;
    }

    public void Remove(LinkedListNode<T> node)
    {
        // Unlinking comes first: it throws for a null or foreign node, and then nothing has been
        // emptied or queued.
        _linkedList.Remove(node);
        // A parked node would otherwise keep the removed object reachable.
        node.Value = default!;
        _cachedNodes.Enqueue(node);
    }

    public void RemoveFirst() => Remove(First ?? throw new GameDKException("First is invalid."));

    public void RemoveLast() => Remove(Last ?? throw new GameDKException("Last is invalid."));

    public void Clear()
    {
        // Goes node by node because LinkedList.Clear would not park the nodes; three elements here
        // become three more spare nodes.
        while (First is { } node)
            Remove(node);
    }

    public void ClearCachedNodes() => _cachedNodes.Clear();

    public void CopyTo(T[] array, int index) => _linkedList.CopyTo(array, index);

    public void CopyTo(Array array, int index) => ((ICollection)_linkedList).CopyTo(array, index);

    public Enumerator GetEnumerator() => new(_linkedList);

    /// <summary>
    /// Boxes the struct, so a walk through the interface does allocate.
    /// </summary>
    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    // Checked before a spare node is taken, so that a refused insertion leaves the spare nodes as they were.
    private void RequireOwn(LinkedListNode<T> node)
    {
        ArgumentNullException.ThrowIfNull(node);
        if (node.List != _linkedList)
            throw new InvalidOperationException("The node does not belong to this list.");
    }

    private LinkedListNode<T> AcquireNode(T value)
    {
        // The node parked longest is used first; a new one is made when none is left.
        if (!_cachedNodes.TryDequeue(out var node))
            return new LinkedListNode<T>(value);
        node.Value = value;
        return node;
    }

    /// <summary>Walks the list by value, so that a walk allocates nothing.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        private LinkedList<T>.Enumerator _enumerator;

        internal Enumerator(LinkedList<T> linkedList) =>
            _enumerator = (linkedList ?? throw new GameDKException("Linked list is invalid.")).GetEnumerator();

        public readonly T Current => _enumerator.Current;

        public readonly void Dispose() { }

        /// <summary>
        /// Throws InvalidOperationException when the list was changed after the walk began.
        /// </summary>
        public bool MoveNext() => _enumerator.MoveNext();

        readonly object? IEnumerator.Current => Current;

        // The inner walker is a struct: reset a boxed copy and take it back, or the field would never move.
        void IEnumerator.Reset()
        {
            IEnumerator<T> walker = _enumerator;
            walker.Reset();
            _enumerator = (LinkedList<T>.Enumerator)walker;
        }
    }
}
