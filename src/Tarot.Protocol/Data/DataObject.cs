namespace Tarot.Protocol;

/// <summary>
/// The typed key-value object of a message: <c>new DataObject { ["p"] = (byte)seat, ["c"] = cards }</c>.
/// A key that is absent, or holds something else, reads as 0, false or null.
/// </summary>
public sealed class DataObject : IEquatable<DataObject>
{
    private readonly Dictionary<string, DataValue> _entries = new(StringComparer.Ordinal);
    private bool _isReadOnly;

    /// <summary>One empty object to share where there are no parameters; writing to it throws.</summary>
    public static DataObject Empty { get; } = new() { _isReadOnly = true };

    public int Count => _entries.Count;

    public bool IsReadOnly => _isReadOnly;

    public IEnumerable<string> Keys => _entries.Keys;

    public DataValue this[string key]
    {
        get => _entries.GetValueOrDefault(key);
        set
        {
            CheckWritable();
            _entries[key] = value;
        }
    }

    public bool ContainsKey(string key) => _entries.ContainsKey(key);

    public bool Remove(string key)
    {
        CheckWritable();
        return _entries.Remove(key);
    }

    /// <summary>Adds an optional key and returns this object.</summary>
    public DataObject With(string key, DataValue value, bool when = true)
    {
        if (when)
            this[key] = value;
        return this;
    }

    /// <summary>A new object with the same entries; nested values are shared.</summary>
    public DataObject Copy()
    {
        var copy = new DataObject();
        foreach (var (key, value) in _entries)
            copy[key] = value;
        return copy;
    }

    public bool GetBool(string key) => this[key].Content is true;

    public byte GetByte(string key) => (byte)this[key].AsLong();

    /// <summary>A byte read as a signed value, so that 255 is -1.</summary>
    public sbyte GetSByte(string key) => (sbyte)this[key].AsLong();

    public short GetShort(string key) => (short)this[key].AsLong();

    public int GetInt(string key, int absent = 0) => ContainsKey(key) ? (int)this[key].AsLong() : absent;

    public long GetLong(string key) => this[key].AsLong();

    public float GetFloat(string key) => (float)this[key].AsDouble();

    public double GetDouble(string key) => this[key].AsDouble();

    /// <summary>The number under an optional key; null when the key is absent.</summary>
    public int? FindInt(string key) => ContainsKey(key) ? GetInt(key) : null;

    public float? FindFloat(string key) => ContainsKey(key) ? GetFloat(key) : null;

    public string? GetString(string key) => this[key].Content as string;

    public bool[]? GetBoolArray(string key) => this[key].Content as bool[];

    public byte[]? GetByteArray(string key) => this[key].Content as byte[];

    public short[]? GetShortArray(string key) => this[key].Content as short[];

    public int[]? GetIntArray(string key) => this[key].Content as int[];

    public long[]? GetLongArray(string key) => this[key].Content as long[];

    public float[]? GetFloatArray(string key) => this[key].Content as float[];

    public double[]? GetDoubleArray(string key) => this[key].Content as double[];

    public string[]? GetStringArray(string key) => this[key].Content as string[];

    public DataObject? GetObject(string key) => this[key].Content as DataObject;

    public DataArray? GetArray(string key) => this[key].Content as DataArray;

    /// <summary>The objects of a mixed array; none when the key is absent.</summary>
    public IEnumerable<DataObject> GetObjects(string key) => GetArray(key)?.Objects ?? [];

    public Dictionary<string, DataValue>.Enumerator GetEnumerator() => _entries.GetEnumerator();

    public bool Equals(DataObject? other) =>
        other?.Count == Count
        && _entries.All(entry => other._entries.TryGetValue(entry.Key, out var value) && value.Equals(entry.Value));

    public override bool Equals(object? obj) => Equals(obj as DataObject);

    public override int GetHashCode() => Count;

    private void CheckWritable()
    {
        if (_isReadOnly)
            throw new InvalidOperationException("The shared empty object is read only: build a new one.");
    }

    public override string ToString() => $"{{{string.Join(", ", _entries.Select(e => $"{e.Key}: {e.Value}"))}}}";
}
