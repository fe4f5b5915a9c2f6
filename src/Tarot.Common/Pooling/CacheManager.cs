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
        if (TryGet(key, out var known))
        {
            cache = known;
            return true;
        }
        cache = Add(key);
        return false;
    }

    public void Remove(T key)
    {
        if (_storage.Remove(key, out var cache))
            Dealloc(cache);
    }

    public void Clear()
    {
        foreach (var cache in _storage.Values)
            Dealloc(cache);
        _storage.Clear();
    }

    private ICacheData<U> Add(T key) => _storage[key] = Alloc();

    private static ICacheData<U> Alloc() => ReferencePool.Acquire<CacheData<U>>();

    private static void Dealloc(ICacheData<U> cache) => ReferencePool.Release(cache);
}
