namespace GameDK;

/// <summary>Finishes a binding by saying where the object comes from.</summary>
public interface IBinder
{
    void AsInstance<T>(T instance)
        where T : notnull;

    void AsSingle<T>()
        where T : new();

    void ToProvider<T>(IProvider<T> provider);

    /// <summary>Aims the binder at a contract of the container.</summary>
    IBinder Bind<T>(IInternalContainer container);

    IBinder Bind(Type type, IInternalContainer container);

    /// <summary>Registers, for each interface of the class but <see cref="IInitialize"/>, an object of its own.</summary>
    IBinder BindInterfaces(Type type, IInternalContainer container);

    /// <summary>Registers the object under each interface of its class but <see cref="IInitialize"/>.</summary>
    IBinder BindInterfaces(object instance, IInternalContainer container);
}
