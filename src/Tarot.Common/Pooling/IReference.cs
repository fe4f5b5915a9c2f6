namespace GameDK;

/// <summary>An object that is borrowed from the <see cref="ReferencePool"/> and given back.</summary>
public interface IReference
{
    /// <summary>Resets every field; the pool calls it on release.</summary>
    void Clear();
}
