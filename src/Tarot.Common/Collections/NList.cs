using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Com.Ondrel.DataStructures;

/// <summary>An array-backed list that can park objects past its end and take them back, to spare allocations.</summary>
public class NList<T>(int initialSize) : IList<T>
{
    private const int MIN_SIZE = 0;

    private T[] _buffer = new T[initialSize];
    private int _count;

    public NList()
        : this(MIN_SIZE) { }

    public NList(ICollection<T> collection, int extraSize = 0)
        : this(collection.Count + extraSize)
    {
        collection.CopyTo(_buffer, 0);
        _count = collection.Count;
    }

    public static NList<T> DefaultList { get; } = [];

    public int Count => _count;

    public bool IsReadOnly => false;

    /// <summary>A slot of the buffer: bounded by the capacity, not by the count.</summary>
    public T this[int index]
    {
        get => _buffer[index];
        set => _buffer[index] = value;
    }

    /// <summary>An empty list with a new object parked in every slot.</summary>
    public static NList<T> PreFill<TItem>(int initialSize)
        where TItem : T, new()
    {
        var list = new NList<T>(initialSize);
        for (var i = 0; i < initialSize; i++)
            list[i] = new TItem();
        return list;
    }

    public void Add(T item) => AddRef(ref item);

    public void AddRef(ref T item)
    {
        MakeRoomForOne();
        _buffer[_count++] = item;
    }

    public void AddRange(IEnumerator<T> items, int count)
    {
        MakeRoomFor(count);
        while (items.MoveNext())
            _buffer[_count++] = items.Current;
    }

    public void AddRange(IEnumerable<T> items, int count)
    {
        using var walker = items.GetEnumerator();
        AddRange(walker, count);
    }

    public void AddRange(ICollection<T> items) => AddRange(items, items.Count);

    public void AddRange(T[] items, int count)
    {
        MakeRoomFor(count);
        Array.Copy(items, 0, _buffer, _count, count);
        _count += count;
    }

    public void Insert(int index, T item)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan((uint)index, (uint)_count, nameof(index));
        MakeRoomForOne();
        Array.Copy(_buffer, index, _buffer, index + 1, _count++ - index);
        _buffer[index] = item;
    }

    public void Swap(int i, int j) => (_buffer[i], _buffer[j]) = (_buffer[j], _buffer[i]);

    public int IndexOf(T item) => Array.IndexOf(_buffer, item, 0, _count);

    public bool Contains(T item) => IndexOf(item) >= 0;

    public bool Remove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
            RemoveAt(index);
        return index >= 0;
    }

    /// <summary>Removes an element and keeps the order. The last one, when it is removed, stays parked.</summary>
    public void RemoveAt(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)_count, nameof(index));
        if (index == --_count)
            return;
        Array.Copy(_buffer, index + 1, _buffer, index, _count - index);
        Array.Clear(_buffer, _count, 1);
    }

    public bool UnorderedRemove(T item)
    {
        var index = IndexOf(item);
        if (index >= 0)
            UnorderedRemoveAt(index);
        return index >= 0;
    }

    /// <summary>Fills the hole with the last element, and tells whether one had to move.</summary>
    public bool UnorderedRemoveAt(int index)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)index, (uint)_count, nameof(index));
        _buffer[index] = _buffer[--_count];
        Array.Clear(_buffer, _count, 1);
        return index != _count;
    }

    /// <summary>Copies the elements that follow a group over it. The count does not change.</summary>
    public void UnorderedRemoveRange(int groupStart, int groupEnd) =>
        Array.Copy(_buffer, groupEnd, _buffer, groupStart, groupEnd - groupStart);

    /// <summary>Empties the list and leaves its elements parked.</summary>
    public void FastClear() => _count = 0;

    public void Clear()
    {
        Array.Clear(_buffer);
        _count = 0;
    }

    /// <summary>Takes the slot just past the end back into the list, with whatever is parked there.</summary>
    public bool ReuseOneSlot()
    {
        if (_count == _buffer.Length)
            return false;
        _count++;
        return true;
    }

    public bool Reuse<TItem>(int index, [NotNullWhen(true)] out TItem? result)
        where TItem : class, T
    {
        result = index < _buffer.Length ? (TItem?)_buffer[index] : null;
        return result is not null;
    }

    public void Resize(int newSize)
    {
        _count = Math.Max(newSize, MIN_SIZE);
        Array.Resize(ref _buffer, _count);
    }

    public void Trim() => Resize(_count);

    public void Release() => Resize(0);

    public void Sort(IComparer<T>? comparer = null) => Array.Sort(_buffer, 0, _count, comparer);

    public T[] ToArray() => _buffer[.._count];

    /// <summary>The buffer itself, parked slots included.</summary>
    public T[] ToArrayFast() => _buffer;

    public void CopyTo(T[] array, int arrayIndex) => Array.Copy(_buffer, 0, array, arrayIndex, _count);

    public NReadOnlyList<T> AsReadOnly() => new(this);

    public NListEnumerator<T> GetEnumerator() => new(_buffer, _count);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void MakeRoomForOne()
    {
        if (_count == _buffer.Length)
            Array.Resize(ref _buffer, 2 * _buffer.Length + 2);
    }

    private void MakeRoomFor(int added)
    {
        if (_count + added <= _buffer.Length)
            return;

        var capacity = Math.Max(_buffer.Length, 1);
        while (capacity < _count + added)
            capacity *= 2;
        var grown = new T[capacity];
        CopyTo(grown, 0);
        _buffer = grown;
    }

    /// <summary>Direct access for tight loops.</summary>
    public static class NoVirt
    {
        public static int Count(NList<T> list) => list._count;

        public static T[] ToArrayFast(NList<T> list) => list._buffer;

        public static T[] ToArrayFast(NList<T> list, out int count)
        {
            count = list._count;
            return list._buffer;
        }

        /// <summary>Writes a slot and makes it the last of the list.</summary>
        public static void FastSet(NList<T> list, int index, T item)
        {
            list._buffer[index] = item;
            list._count = index + 1;
        }
    }
}
