namespace Com.Ondrel.DataStructures;

/// <summary>A pair of bounds in a settings file.</summary>
public sealed class SerializableRange
{
    public int Min { get; init; }

    public int Max { get; init; }

    public Range ToRange() => Min..Max;
}
