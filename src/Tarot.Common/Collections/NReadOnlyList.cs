/*
 * Wraps an NList and passes reads on to it, so changes made through the list show up here. Writes
 * throw NotSupportedException and, apart from the indexer's setter, can be reached through the
 * interfaces alone.
 */
using System.Collections;

namespace Com.Ondrel.DataStructures;

/// <summary>A live view of a list that refuses every change.</summary>
public readonly struct NReadOnlyList<T>(NList<T> list) : IList<T>
{
    public static NReadOnlyList<T> DefaultList => new(NList<T>.DefaultList);

    public int Count => list.Count;

    public bool IsReadOnly => true;

    public T this[int index]
    {
        // Bounded by the list's capacity, so an index past Count may return a parked object.
        get => list[index];
        set => throw ReadOnly();
    }

    public int IndexOf(T item) => list.IndexOf(item);

    public bool Contains(T item) => list.Contains(item);

    public void CopyTo(T[] array, int arrayIndex) => list.CopyTo(array, arrayIndex);

    /// <summary>
    /// The walk keeps the buffer and count of its start, so later additions are not visited.
    /// </summary>
    public NListEnumerator<T> GetEnumerator() => list.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    void ICollection<T>.Add(T item) => throw ReadOnly();

    void ICollection<T>.Clear() => throw ReadOnly();

    bool ICollection<T>.Remove(T item) => throw ReadOnly();

    void IList<T>.Insert(int index, T item) => throw ReadOnly();

    void IList<T>.RemoveAt(int index) => throw ReadOnly();

    // Every write is refused, as any read-only collection refuses it.
    private static NotSupportedException ReadOnly() => new("The list is read-only.");
}
