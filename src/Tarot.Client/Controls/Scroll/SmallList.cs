/*
 * Stores items at the front of one array, with Count marking where the used part ends. Additions
 * go through Insert and single removals through RemoveAt, which shift the items behind the index
 * to keep the order without gaps.
 */
namespace Com.Ondrel.View.Component.Control.Scroll;

/// <summary>A list that allocates nothing until it is used, keeps its storage, and answers the default when empty.</summary>
public sealed class SmallList<T>
{
    private const int FirstCapacity = 64;

    private T[] _data = [];

    public int Count { get; private set; }

    /// <summary>
    /// A copy, so the list may change while a caller walks through it.
    /// </summary>
    public T[] Items => _data[..Count];

    /// <summary>Bounded by the capacity, not by the count.</summary>
    public T this[int index]
    {
        get => _data[index];
        set => _data[index] = value;
    }

    public void ResizeArray() => Array.Resize(ref _data, Math.Max(2 * _data.Length, FirstCapacity));

    public void Clear() => Count = 0;

    public T? First() => Count > 0 ? _data[0] : default;

    public T? Last() => Count > 0 ? _data[Count - 1] : default;

    public bool Contains(T item) => IndexOf(item) >= 0;

    public void Add(T item) => Insert(item, Count);

    public void AddStart(T item) => Insert(item, 0);

    public void Insert(T item, int index)
    {
        if (Count == _data.Length)
            ResizeArray();
        // Count++ yields the old count: inserting at 2 into five items moves three of them up.
        Array.Copy(_data, index, _data, index + 1, Count++ - index);
        _data[index] = item;
    }

    public T? RemoveAt(int index)
    {
        // Also covers Remove for an absent item and RemoveEnd on an empty list, which both pass
        // -1.
        if (index < 0 || index >= Count)
            return default;
        var removed = _data[index];
        Array.Copy(_data, index + 1, _data, index, --Count - index);
        // Empties the vacated slot, so the array does not keep a removed object alive.
        Array.Clear(_data, Count, 1);
        return removed;
    }

    public T? Remove(T item) => RemoveAt(IndexOf(item));

    public T? RemoveStart() => RemoveAt(0);

    public T? RemoveEnd() => RemoveAt(Count - 1);

    private int IndexOf(T item) => Array.IndexOf(_data, item, 0, Count);
}
