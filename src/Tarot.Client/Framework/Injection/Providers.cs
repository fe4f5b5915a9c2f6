using System.Reflection;

namespace GameDK;

/// <summary>Yields the object for a contract.</summary>
public interface IProvider
{
    /// <returns>Whether the container must now inject the instance.</returns>
    bool Create(PropertyInfo? info, out object instance);
}

/// <summary>The typed form of a provider, as the binder takes it.</summary>
public interface IProvider<T> : IProvider;

/// <summary>Registers a provider in a container, for the binder.</summary>
public interface IInternalContainer
{
    void Register(Type type, IProvider provider);
}

/// <summary>The given object, injected on its first request only.</summary>
public sealed class SelfProvider<T>(T instance) : IProvider<T>
    where T : notnull
{
    private readonly T _instance = instance;
    private bool _mustBeInjected = true;

    public bool Create(PropertyInfo? info, out object instance)
    {
        instance = _instance;
        var mustBeInjected = _mustBeInjected;
        _mustBeInjected = false;
        return mustBeInjected;
    }
}

/// <summary>One object, made on first request and kept before it is injected, so that cycles resolve.</summary>
public class SingleProvider(Func<object> create) : IProvider
{
    private object? _object;

    public bool Create(PropertyInfo? info, out object instance)
    {
        var isFirst = _object is null;
        instance = _object ??= create();
        return isFirst;
    }
}

/// <summary>The given object, injected on its first request.</summary>
public sealed class InstanceProvider(object instance) : SingleProvider(() => instance);

/// <summary>One object of a class known only at run time.</summary>
public sealed class DefaultProvider(Type type) : SingleProvider(() => Activator.CreateInstance(type)!);

/// <summary>One <typeparamref name="T"/>.</summary>
public sealed class StandardProvider<T>() : SingleProvider(() => new T()), IProvider<T>
    where T : new();

/// <summary>A new <typeparamref name="T"/> on every request.</summary>
public sealed class MultiProvider<T> : IProvider<T>
    where T : new()
{
    public bool Create(PropertyInfo? info, out object instance)
    {
        instance = new T();
        return true;
    }
}

/// <summary>One <typeparamref name="T"/> for each <see cref="InjectAttribute.Name"/>.</summary>
public sealed class NamedProvider<T> : IProvider<T>
    where T : new()
{
    private readonly Dictionary<string, StandardProvider<T>> _namedInjection = [];

    public bool Create(PropertyInfo? info, out object instance)
    {
        var name = info?.GetCustomAttribute<InjectAttribute>()?.Name ?? "";
        if (!_namedInjection.TryGetValue(name, out var provider))
            _namedInjection[name] = provider = new();
        return provider.Create(info, out instance);
    }
}
