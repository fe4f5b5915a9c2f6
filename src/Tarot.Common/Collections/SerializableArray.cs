namespace Com.Ondrel.DataStructures;

/// <summary>One of the inner lists of a list of lists in a settings file.</summary>
public sealed class SerializableArray<T>
{
    public List<T> Values { get; init; } = [];
}
