namespace MotraGameDK.Runtime;

/// <summary>Makes a node and puts a component on it, a step at a time.</summary>
public interface IGameObjectBuilder
{
    void CreateInstance(string name);

    void AttachComponent(Type type);

    /// <summary>The node's first component of that class.</summary>
    T? GetResult<T>()
        where T : class;
}

/// <summary>A new node each time, outside the tree until its owner places it in a scene.</summary>
public class GameObjectBuilder : IGameObjectBuilder
{
    private Node? _gameObject;

    public void CreateInstance(string name) => _gameObject = NodeFor(name);

    public void AttachComponent(Type type) => _gameObject?.Add((Component)Activator.CreateInstance(type)!);

    public T? GetResult<T>()
        where T : class => _gameObject?.Get<T>();

    protected virtual Node NodeFor(string name) => new(name);
}

/// <summary>A new node each time, which outlives every scene.</summary>
public class StaticUniqueObjectBuilder : GameObjectBuilder
{
    protected override Node NodeFor(string name) => Stage.Current.AddPersistent(base.NodeFor(name));
}

/// <summary>Always the same node, which outlives every scene.</summary>
public sealed class StaticSharedObjectBuilder : StaticUniqueObjectBuilder
{
    private Node? _sharedGO;

    protected override Node NodeFor(string name) => _sharedGO ??= base.NodeFor("SharedGameObject");
}

/// <summary>The order of a builder's steps.</summary>
public static class GameObjectDirector
{
    public static T? Build<T>(IGameObjectBuilder builder, Type type)
        where T : class
    {
        builder.CreateInstance(type.Name);
        builder.AttachComponent(type);
        return builder.GetResult<T>();
    }
}
