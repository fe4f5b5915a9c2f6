namespace GameLogic.Service;

/// <summary>A caller's value carried from a request to its reply, typically the id that the path was built from.</summary>
public readonly struct ForwardData(object? data)
{
    public T Get<T>() => (T)data!;
}
