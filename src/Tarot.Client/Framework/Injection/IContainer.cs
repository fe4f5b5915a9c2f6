using System.Reflection;

namespace GameDK;

/// <summary>Maps contracts to objects and fills the properties marked with <see cref="InjectAttribute"/>.</summary>
public interface IContainer
{
    IBinder Bind<T>();

    IBinder Bind(Type type);

    /// <summary>Binds each interface of the class to an object of its own, created on first request.</summary>
    IBinder BindInterfaces(Type type);

    IBinder BindInterfaces(object instance);

    void BindSelf<T>()
        where T : new();

    /// <summary>The object bound to the contract here or in a fallback container, if any.</summary>
    T? Build<T>()
        where T : class;

    void Release<T>();

    T Inject<T>(T instance);

    object? CreateDependency(Type contract, PropertyInfo? info);
}
