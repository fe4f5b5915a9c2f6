namespace MotraGameDK.Runtime;

/// <summary>Marks what carries out the steps of a build.</summary>
public interface IBuilder;

/// <summary>Marks what fixes the order of a build's steps.</summary>
public interface IDirector;

/// <summary>Makes a node and puts a component on it, a step at a time.</summary>
public interface IGameObjectBuilder : IBuilder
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

/// <summary>The order of a node builder's steps.</summary>
public interface IGameObjectDirector : IDirector
{
    T? Build<T>(IGameObjectBuilder builder, Type type)
        where T : class;
}

/// <inheritdoc/>
public sealed class GameObjectDirector : IGameObjectDirector
{
    public T? Build<T>(IGameObjectBuilder builder, Type type)
        where T : class
    {
        builder.CreateInstance(type.Name);
        builder.AttachComponent(type);
        return builder.GetResult<T>();
    }
}

/// <summary>Makes a plain object, a step at a time.</summary>
public interface IClassInstanceBuilder : IBuilder
{
    void CreateInstance(Type type);

    T GetResult<T>();

    object GetResult();
}

/// <summary>An object of the class, made with its parameterless constructor.</summary>
public sealed class ClassInstanceBuilder : IClassInstanceBuilder
{
    private object? _result;

    public void CreateInstance(Type type) => _result = Activator.CreateInstance(type)!;

    public T GetResult<T>() => (T)GetResult();

    public object GetResult() => _result ?? throw new GameDKException("Nothing has been built.");
}

/// <summary>The order of a plain object builder's steps.</summary>
public interface IClassInstanceDirector : IDirector
{
    T Build<T>(IClassInstanceBuilder builder, Type type);

    object Build(IClassInstanceBuilder builder, Type type);
}

/// <inheritdoc/>
public sealed class ClassInstanceDirector : IClassInstanceDirector
{
    public T Build<T>(IClassInstanceBuilder builder, Type type) => (T)Build(builder, type);

    public object Build(IClassInstanceBuilder builder, Type type)
    {
        builder.CreateInstance(type);
        return builder.GetResult();
    }
}
