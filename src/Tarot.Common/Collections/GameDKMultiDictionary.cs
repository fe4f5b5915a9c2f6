/*
 * Keeps the values of all keys in one linked list, where a key's values stand together, followed
 * by a terminal node holding a default value. The dictionary stores, per key, the range from the
 * first value to that terminal. Add and the removals keep both in step: a key exists as long as
 * its run has a value, and its range starts at the run's current first node. A range is a copy, so
 * fetch it again after a removal: the old one may start at a recycled node.
 */
using System.Collections;
using System.Runtime.CompilerServices;

namespace GameDK;

/// <summary>Maps a key to an ordered run of values; all runs share one list, each closed by an empty node.</summary>
public sealed class GameDKMultiDictionary<TKey, TValue> : IEnumerable<KeyValuePair<TKey, GameDKLinkedListRange<TValue>>>
    where TKey : notnull
{
    private readonly GameDKLinkedList<TValue> _linkedList = [];
    private readonly Dictionary<TKey, GameDKLinkedListRange<TValue>> _dictionary = [];

    /// <summary>The number of keys.</summary>
    public int Count => _dictionary.Count;

    /// <summary>
    /// An unknown key yields a default range, with Count 0 and both ends null; enumerating it
    /// throws.
    /// </summary>
    public GameDKLinkedListRange<TValue> this[TKey key] => _dictionary.GetValueOrDefault(key);

    public bool Contains(TKey key) => _dictionary.ContainsKey(key);

    public bool Contains(TKey key, TValue value) => this[key].Contains(value);

    public bool TryGetValue(TKey key, out GameDKLinkedListRange<TValue> range) =>
        _dictionary.TryGetValue(key, out range);

    public void Add(TKey key, TValue value)
    {
        // Inserting before the terminal appends to the run and leaves the stored range valid.
        // After Add(1, a), Add(2, b), Add(1, c) the list is a, c, end, b, end.
        if (this[key].Terminal is { } terminal)
            _linkedList.AddBefore(terminal, value);
        else
            _dictionary[key] = new(_linkedList.AddLast(value), _linkedList.AddLast(default(TValue)!));
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public bool Remove(TKey key, TValue value)
    {
        var range = this[key];
        // The search stops before the terminal, so the terminal's default value is not matched.
        if (range.Find(value) is not { } node)
            return false;
        // The range must move off the node while it is still linked, because removal clears its
        // Next.
        if (node == range.First)
        {
            if (node.Next == range.Terminal)
            {
                // This was the last value, so the terminal and the key go with it.
                _linkedList.Remove(range.Terminal!);
                _dictionary.Remove(key);
            }
            else
                _dictionary[key] = new(node.Next, range.Terminal);
        }
        _linkedList.Remove(node);
        return true;
    }

    public bool RemoveAll(TKey key)
    {
        if (!_dictionary.Remove(key, out var range))
            return false;
        // One past the terminal, so that the loop removes the terminal too; null when this run is
        // last in the list.
        var end = range.Terminal!.Next;
        for (var node = range.First; node is not null && node != end; )
        {
            var next = node.Next;
            _linkedList.Remove(node);
            node = next;
        }
        return true;
    }

    public void Clear()
    {
        _dictionary.Clear();
        _linkedList.Clear();
    }

    public Enumerator GetEnumerator() => new(_dictionary);

    IEnumerator<KeyValuePair<TKey, GameDKLinkedListRange<TValue>>> IEnumerable<
        KeyValuePair<TKey, GameDKLinkedListRange<TValue>>
    >.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Walks the keys and their runs by value, so that a walk allocates nothing.</summary>
    public struct Enumerator : IEnumerator<KeyValuePair<TKey, GameDKLinkedListRange<TValue>>>
    {
        private Dictionary<TKey, GameDKLinkedListRange<TValue>>.Enumerator _enumerator;

        internal Enumerator(Dictionary<TKey, GameDKLinkedListRange<TValue>> dictionary) =>
            _enumerator = (dictionary ?? throw new GameDKException("Dictionary is invalid.")).GetEnumerator();

        public readonly KeyValuePair<TKey, GameDKLinkedListRange<TValue>> Current => _enumerator.Current;

        public readonly void Dispose() { }

        public bool MoveNext() => _enumerator.MoveNext();

        readonly object IEnumerator.Current => Current;

        // The inner walker is a struct: reset a boxed copy and take it back, or the field would never move.
        void IEnumerator.Reset()
        {
            IEnumerator<KeyValuePair<TKey, GameDKLinkedListRange<TValue>>> walker = _enumerator;
            walker.Reset();
            _enumerator = (Dictionary<TKey, GameDKLinkedListRange<TValue>>.Enumerator)walker;
        }
    }
}
