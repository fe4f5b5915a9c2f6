namespace MotraGameDK.Runtime;

/// <summary>Makes components on nodes that outlive every scene.</summary>
public interface IStaticGameObjectFactory
{
    /// <summary>
    /// Adds a component of the class, derived from <typeparamref name="T"/>, to the one shared node and injects it;
    /// nothing for any other class.
    /// </summary>
    T? BuildSharedGameObject<T>(Type type)
        where T : Component;

    /// <summary>The same for <typeparamref name="T"/> itself.</summary>
    T BuildSharedGameObject<T>()
        where T : Component, new();

    /// <summary>Puts the component on a node of its own, without injecting it.</summary>
    T BuildUniqueGameObject<T>()
        where T : Component, new();

    /// <summary>Puts the named class on a node of its own, injects it and binds it as <typeparamref name="T"/>.</summary>
    T? BuildUniqueGameObject<T>(string? typeName)
        where T : class;
}
