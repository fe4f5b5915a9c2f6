/*
 * Describes a run of nodes inside a linked list by two node references, copying nothing. Count,
 * Find and the enumerator start at the first node and follow Next until they meet the terminal or
 * the list ends. The constructor refuses a missing or empty run, but a default range skips it:
 * there Count is 0 and Find returns null, while GetEnumerator throws.
 */
using System.Collections;

namespace GameDK;

/// <summary>Consecutive nodes of a list, from the first up to, but not including, the terminal.</summary>
public readonly struct GameDKLinkedListRange<T> : IEnumerable<T>
{
    private const string Invalid = "Range is invalid.";

    public GameDKLinkedListRange(LinkedListNode<T>? first, LinkedListNode<T>? terminal)
    {
        (First, Terminal) = (first, terminal);
        if (!IsValid)
            throw new GameDKException(Invalid);
    }

    public LinkedListNode<T>? First { get; }
    public LinkedListNode<T>? Terminal { get; }
    /// <summary>
    /// Compares the two ends without walking, so it does not prove that the terminal comes after
    /// the first node.
    /// </summary>
    public bool IsValid => First is not null && Terminal is not null && First != Terminal;

    public int Count
    {
        get
        {
            var count = 0;
            // Walks the run on each call: for nodes a, b, c with c as terminal the count is 2.
            for (var node = First; node is not null && node != Terminal; node = node.Next)
                count++;
            return count;
        }
    }

    public bool Contains(T value) => Find(value) is not null;

    public LinkedListNode<T>? Find(T value)
    {
        for (var node = First; node is not null && node != Terminal; node = node.Next)
            if (EqualityComparer<T>.Default.Equals(node.Value, value))
                return node;
        return null;
    }

    public Enumerator GetEnumerator() => new(this);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks a range without allocating.</summary>
    public struct Enumerator : IEnumerator<T>
    {
        private readonly GameDKLinkedListRange<T> _range;
        private LinkedListNode<T>? _next;

        // Only the range makes its walker, so that an invalid range is always refused.
        internal Enumerator(GameDKLinkedListRange<T> range)
        {
            if (!range.IsValid)
                throw new GameDKException(Invalid);
            (_range, _next) = (range, range.First);
        }

        public T Current { get; private set; } = default!;

        readonly object? IEnumerator.Current => Current;

        /// <summary>
        /// The following node is saved before the caller sees the value, so the current node may be
        /// removed during the walk.
        /// </summary>
        public bool MoveNext()
        {
            if (_next is null || _next == _range.Terminal)
                return false;
            (Current, _next) = (_next.Value, _next.Next);
            return true;
        }

        public void Reset() => this = new Enumerator(_range);

        public readonly void Dispose() { }
    }
}
