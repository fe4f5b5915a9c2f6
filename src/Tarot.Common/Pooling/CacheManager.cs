using System.Diagnostics.CodeAnalysis;

namespace GameDK;

/// <summary>Keeps one pooled entry per key until the key is removed.</summary>
public sealed class CacheManager<T, U>
    where T : notnull
{
    private readonly Dictionary<T, ICacheData<U>> _storage = [];

    public bool TryGet(T key, [NotNullWhen(true)] out ICacheData<U>? cache) => _storage.TryGetValue(key, out cache);

    /// <summary>False on a miss, which leaves an empty entry behind so that the value is asked for only once.</summary>
    public bool GetOrAdd(T key, out ICacheData<U> cache)
    {
        var found = TryGet(key, out var known);
        cache = _storage[key] = known ?? ReferencePool.Acquire<CacheData<U>>();
        return found;
    }

    public void Remove(T key)
    {
        if (_storage.Remove(key, out var cache))
            ReferencePool.Release(cache);
    }

    public void Clear()
    {
        foreach (var cache in _storage.Values)
            ReferencePool.Release(cache);
        _storage.Clear();
    }
}
