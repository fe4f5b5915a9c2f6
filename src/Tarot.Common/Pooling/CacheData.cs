/*
 * Holds one value until UpdateData replaces it or Clear resets it to the type's default.
 */
namespace GameDK;

/// <summary>The pooled cache entry.</summary>
public sealed class CacheData<T> : ICacheData<T>
{
    public T? Data { get; private set; }

    public void UpdateData(T? data) => Data = data;

    public void Clear() => Data = default;
}
