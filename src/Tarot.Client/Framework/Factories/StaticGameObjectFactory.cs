namespace MotraGameDK.Runtime;

/// <inheritdoc/>
public sealed class StaticGameObjectFactory(IContainer container) : IStaticGameObjectFactory
{
    private readonly StaticUniqueObjectBuilder _uniqueBuilder = new();
    private readonly StaticSharedObjectBuilder _sharedBuilder = new();

    public T BuildSharedGameObject<T>()
        where T : Component, new() => BuildSharedGameObject<T>(typeof(T))!;

    public T? BuildSharedGameObject<T>(Type type)
        where T : Component =>
        type.IsAssignableTo(typeof(T)) ? container.Inject(GameObjectDirector.Build<T>(_sharedBuilder, type)) : null;

    public T BuildUniqueGameObject<T>()
        where T : Component, new() => GameObjectDirector.Build<T>(_uniqueBuilder, typeof(T))!;

    public T? BuildUniqueGameObject<T>(string? typeName)
        where T : class
    {
        if (ClassIntanceFactory.Find<T>(typeName) is not { } type || !type.IsAssignableTo(typeof(Component)))
            return null;
        var result = container.Inject(GameObjectDirector.Build<T>(_uniqueBuilder, type)!);
        container.Bind<T>().AsInstance(result);
        return result;
    }
}
