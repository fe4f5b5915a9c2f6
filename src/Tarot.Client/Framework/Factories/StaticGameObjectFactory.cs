/*
 * Has the director create a node and attach a component, with one builder for separate nodes and
 * another for the shared node. The methods differ in what follows: injection, injection and
 * binding, or neither.
 */
namespace MotraGameDK.Runtime;

/// <inheritdoc/>
public sealed class StaticGameObjectFactory(
    IContainer container,
    IDirector director,
    IBuilder uniqueBuilder,
    IBuilder sharedBuilder
) : IStaticGameObjectFactory
{
    private readonly IGameObjectDirector _director = (IGameObjectDirector)director;
    private readonly IGameObjectBuilder _uniqueBuilder = (IGameObjectBuilder)uniqueBuilder;
    private readonly IGameObjectBuilder _sharedBuilder = (IGameObjectBuilder)sharedBuilder;

    /// <summary>
    /// The type is tested before the build, so a class that does not fit leaves no component
    /// behind.
    /// </summary>
    public T? BuildSharedGameObject<T>(Type type)
        where T : Component =>
        type.IsAssignableTo(typeof(T)) ? container.Inject(_director.Build<T>(_sharedBuilder, type)) : null;

    public T BuildSharedGameObject<T>()
        where T : Component, new() => BuildSharedGameObject<T>(typeof(T))!;

    public T BuildUniqueGameObject<T>()
        where T : Component, new() => _director.Build<T>(_uniqueBuilder, typeof(T))!;

    public T? BuildUniqueGameObject<T>(string? typeName)
        where T : class
    {
        // T may be an interface, so matching it does not prove that the class can be attached to a
        // node.
        if (ClassIntanceFactory.Find<T>(typeName) is not { } type || !type.IsAssignableTo(typeof(Component)))
            return null;
        var result = container.Inject(_director.Build<T>(_uniqueBuilder, type)!);
        // A Container injects a bound instance on its first request too, so an IInitialize
        // component is told again then.
        container.Bind<T>().AsInstance(result);
        return result;
    }
}
