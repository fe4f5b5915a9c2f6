namespace MotraGameDK.Runtime;

/// <inheritdoc/>
public sealed class StaticGameObjectFactory(IContainer container) : IStaticGameObjectFactory
{
    private Node? _sharedGO;

    public T BuildSharedGameObject<T>()
        where T : Component, new() => BuildSharedGameObject<T>(typeof(T))!;

    public T? BuildSharedGameObject<T>(Type type)
        where T : Component
    {
        if (!type.IsAssignableTo(typeof(T)))
            return null;
        _sharedGO ??= NewNode("SharedGameObject");
        _sharedGO.Add((Component)Activator.CreateInstance(type)!);
        return container.Inject(_sharedGO.Get<T>());
    }

    public T BuildUniqueGameObject<T>()
        where T : Component, new() => NewNode(typeof(T).Name).Add<T>();

    public T? BuildUniqueGameObject<T>(string? typeName)
        where T : class
    {
        if (ClassIntanceFactory.Create(typeName) is not (Component component and T result))
            return null;
        NewNode(component.GetType().Name).Add(component);
        container.Bind<T>().AsInstance(container.Inject(result));
        return result;
    }

    private static Node NewNode(string name) => Stage.Current.AddPersistent(new Node(name));
}
