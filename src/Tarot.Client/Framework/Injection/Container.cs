using System.Reflection;

namespace GameDK;

/// <summary>The dependency container. What it does not know it asks of its fallback; what nobody knows stays empty.</summary>
public sealed class Container(string name, IContainer? fallbackContainer = null) : IContainer
{
    private readonly Dictionary<Type, PropertyInfo[]> _cachedProperties = [];
    private readonly Dictionary<Type, IProvider> _providers = [];

    public IBinder Bind<T>() => Bind(typeof(T));

    public IBinder Bind(Type type) => new Binder(this, type);

    public void BindInterfaces(Type type) => RegisterInterfaces(type, () => new DefaultProvider(type));

    public void BindInterfaces(object instance) =>
        RegisterInterfaces(instance.GetType(), () => new InstanceProvider(instance));

    public void BindSelf<T>()
        where T : new() => Bind<T>().AsSingle<T>();

    public void Register(Type type, IProvider provider) => _providers[type] = provider;

    public void Release<T>() => _providers.Remove(typeof(T));

    public T? Build<T>()
        where T : class => CreateDependency(typeof(T), null) as T;

    public object? CreateDependency(Type contract, PropertyInfo? info)
    {
        if (!_providers.TryGetValue(contract, out var provider))
            return fallbackContainer?.CreateDependency(contract, info);
        return provider.Create(info, out var instance) ? Inject(instance) : instance;
    }

    public T Inject<T>(T instance)
    {
        if (instance is null)
            return instance;
        foreach (var property in PropertiesOf(instance.GetType()))
            if (ValueFor(property, instance) is { } value)
                property.SetValue(instance, value);
        if (instance is IInitialize initialize)
            EngineLog.Guard(initialize.OnDependenciesInjected);
        return instance;
    }

    public override string ToString() => name;

    private object? ValueFor(PropertyInfo property, object owner)
    {
        var type = property.PropertyType;
        if (type == typeof(IContainer))
            return this;
        if (type.IsGenericType)
            return CreateDependency(type.GenericTypeArguments[0], property) is { } wrapped
                ? Activator.CreateInstance(type, wrapped)
                : null;
        return property.GetValue(owner) is null ? CreateDependency(type, property) : null;
    }

    private PropertyInfo[] PropertiesOf(Type type)
    {
        if (!_cachedProperties.TryGetValue(type, out var properties))
            _cachedProperties[type] = properties = [
                .. Utility.SystemType.GetInjectProperties(type, typeof(InjectAttribute)),
            ];
        return properties;
    }

    private void RegisterInterfaces(Type type, Func<IProvider> newProvider)
    {
        foreach (var contract in type.GetInterfaces().Where(contract => contract != typeof(IInitialize)))
            Register(contract, newProvider());
    }

    private sealed class Binder(Container container, Type contract) : IBinder
    {
        public void AsInstance<T>(T instance)
            where T : notnull => ToProvider(new InstanceProvider(instance));

        public void AsSingle<T>()
            where T : new() => ToProvider(new StandardProvider<T>());

        public void ToProvider(IProvider provider) => container.Register(contract, provider);
    }
}
