namespace GameLogic.Service;

/// <summary>A caller's value carried from a request to its reply, typically the id that the path was built from.</summary>
public readonly struct ForwardData(object? data)
{
    /// <summary>The value, which the request must have carried; none reads as null where null can be read.</summary>
    public T Get<T>() =>
        data switch
        {
            T value => value,
            null when default(T) is null => default!,
            _ => throw new InvalidCastException($"The reply carries no {typeof(T).Name} as forward data."),
        };

    /// <summary>The value, or the fallback when the request carried none of that type.</summary>
    public T GetOr<T>(T fallback) => data is T value ? value : fallback;

    public bool TryGet<T>(out T value)
    {
        (var found, value) = data is T carried ? (true, carried) : (false, default!);
        return found;
    }
}
