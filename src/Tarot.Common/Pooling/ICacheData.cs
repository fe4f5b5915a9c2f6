namespace GameDK;

/// <summary>One entry of a <see cref="CacheManager{T,U}"/>; empty until it is given a value.</summary>
public interface ICacheData<T> : IReference
{
    T? Data { get; }

    void UpdateData(T? data);
}
