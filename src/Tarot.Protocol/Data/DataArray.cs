/*
 * Wraps a private list that callers can extend but not shorten or overwrite. Typed readers test
 * the Content of an item and give null for another kind, and equality compares the items in order.
 */
using System.Collections;

namespace Tarot.Protocol;

/// <summary>An ordered list of values of any kinds, most often of objects.</summary>
public sealed class DataArray : IReadOnlyList<DataValue>, IEquatable<DataArray>
{
    private readonly List<DataValue> _items = [];

    public DataArray() { }

    public DataArray(IEnumerable<DataValue> values) => _items.AddRange(values);

    /// <summary>
    /// Each object is converted to a DataValue first, since the list holds only those.
    /// </summary>
    public DataArray(IEnumerable<DataObject> objects) => _items.AddRange(objects.Select(item => (DataValue)item));

    public int Count => _items.Count;

    /// <summary>The items that are objects.</summary>
    public IEnumerable<DataObject> Objects => _items.Select(item => item.Content).OfType<DataObject>();

    public DataValue this[int index] => _items[index];

    public void Add(DataValue value) => _items.Add(value);

    /// <summary>
    /// Another kind of item gives null, but an index outside the list throws, unlike an absent key
    /// in DataObject.
    /// </summary>
    public DataObject? GetObject(int index) => _items[index].Content as DataObject;

    public int[]? GetIntArray(int index) => _items[index].Content as int[];

    public IEnumerator<DataValue> GetEnumerator() => _items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public bool Equals(DataArray? other) => other is not null && _items.SequenceEqual(other._items);

    public override bool Equals(object? obj) => Equals(obj as DataArray);

    /// <summary>
    /// Equal arrays have equal counts, so this agrees with Equals, though different arrays of one
    /// length collide. Add changes the hash, so an array must not grow while it is a key in a
    /// dictionary or set.
    /// </summary>
    public override int GetHashCode() => Count;

    public override string ToString() => $"[{string.Join(", ", _items)}]";
}
