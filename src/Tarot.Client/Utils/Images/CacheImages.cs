namespace Com.Ondrel.Helper;

/// <summary>A picture kept by key, with the number of its holders.</summary>
public sealed class StorageImage(string key, Picture texture)
{
    public string Key => key;

    /// <summary>Gone once the entry is disposed and nobody holds it any more.</summary>
    public Picture? Texture { get; private set; } = texture;

    public int Count { get; set; } = 1;

    public bool IsDisposed { get; private set; }

    /// <summary>Lets go of one holder; the picture goes with the last.</summary>
    public void Dispose()
    {
        IsDisposed = true;
        if (--Count <= 0)
            Texture = null;
    }
}

/// <summary>Keeps a number of pictures by key, and drops the one that has gone unused for longest.</summary>
public sealed class CacheImages(int numberCache)
{
    private readonly List<StorageImage> _entries = [];

    public int NumberCache => numberCache;

    /// <summary>The entry of that key, which counts as the latest used.</summary>
    public StorageImage? GetStorageImage(string key)
    {
        var index = _entries.FindIndex(entry => entry.Key == key);
        if (index < 0)
            return null;
        var entry = _entries[index];
        _entries.RemoveAt(index);
        _entries.Add(entry);
        return entry;
    }

    public void AddStorage(string key, Picture texture)
    {
        _entries.Add(new StorageImage(key, texture));
        if (_entries.Count <= NumberCache)
            return;
        _entries[0].Dispose();
        _entries.RemoveAt(0);
    }
}
