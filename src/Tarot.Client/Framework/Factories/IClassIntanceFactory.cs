namespace MotraGameDK.Runtime;

/// <summary>Makes plain objects and injects them.</summary>
public interface IClassIntanceFactory
{
    /// <summary>Nothing when no such class exists.</summary>
    T? Build<T>(string? typeName)
        where T : class;

    object Build(Type type);
}
