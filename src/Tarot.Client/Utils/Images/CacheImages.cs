namespace Com.Ondrel.Helper;

/// <summary>Keeps a number of pictures by key, and drops the one that has gone unused for longest.</summary>
public sealed class CacheImages(int numberCache)
{
    private readonly OrderedDictionary<string, Picture> _byLastUse = [];

    public Picture? GetStorageImage(string key)
    {
        if (_byLastUse.TryGetValue(key, out var picture))
            AddStorage(key, picture);
        return picture;
    }

    public void AddStorage(string key, Picture picture)
    {
        _byLastUse.Remove(key);
        _byLastUse.Add(key, picture);
        if (_byLastUse.Count > numberCache)
            _byLastUse.RemoveAt(0);
    }
}
