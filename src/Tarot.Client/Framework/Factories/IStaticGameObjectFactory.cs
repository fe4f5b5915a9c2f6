namespace MotraGameDK.Runtime;

/// <summary>Makes components on nodes that outlive every scene.</summary>
public interface IStaticGameObjectFactory
{
    /// <summary>Adds the component to the one shared node and injects it.</summary>
    T BuildSharedGameObject<T>()
        where T : Component, new();

    /// <summary>The same for a class derived from <typeparamref name="T"/>; nothing for any other.</summary>
    T? BuildSharedGameObject<T>(Type type)
        where T : Component;

    /// <summary>Puts the component on a node of its own, without injecting it.</summary>
    T BuildUniqueGameObject<T>()
        where T : Component, new();

    /// <summary>Puts the named class on a node of its own, injects it and binds it as <typeparamref name="T"/>.</summary>
    T? BuildUniqueGameObject<T>(string? typeName)
        where T : class;
}
