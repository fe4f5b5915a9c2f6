/*
 * Maps contract types to providers and uses them to fill marked properties. Binding calls create a
 * Binder, which registers a provider; Build and Inject both reach CreateDependency, which asks
 * that provider or the fallback container. A new object is injected in turn, so one request can
 * build a whole graph of objects.
 */
using System.Reflection;

namespace GameDK;

/// <summary>The dependency container. What it does not know it asks of its fallback; what nobody knows stays empty.</summary>
public sealed class Container(string name, IContainer? fallbackContainer = null) : IContainer, IInternalContainer
{
    /// <summary>The mark that makes a property injectable.</summary>
    private static readonly Type InjectAttributeType = typeof(InjectAttribute);

    private readonly Dictionary<Type, PropertyInfo[]> _cachedProperties = [];
    /// <summary>
    /// One provider for each contract: a later registration replaces the earlier one.
    /// </summary>
    private readonly Dictionary<Type, IProvider> _providers = [];

    public IBinder Bind<T>() => Bind(typeof(T));

    public IBinder Bind(Type type) => new Binder().Bind(type, this);

    public IBinder BindInterfaces(Type type) => new Binder().BindInterfaces(type, this);

    public IBinder BindInterfaces(object instance) => new Binder().BindInterfaces(instance, this);

    public void BindSelf<T>()
        where T : new() => Bind<T>().AsSingle<T>();

    public void Register(Type type, IProvider provider) => _providers[type] = provider;

    public void Release<T>() => _providers.Remove(typeof(T));

    public T? Build<T>()
        where T : class => CreateDependency(typeof(T), null) as T;

    public object? CreateDependency(Type contract, PropertyInfo? info)
    {
        // The fallback resolves the whole request, so what a fallback Container creates is filled
        // from its own bindings and not from these.
        if (!_providers.TryGetValue(contract, out var provider))
            return fallbackContainer?.CreateDependency(contract, info);
        // The provider says when injection is due, which ends cycles. If single objects A and B
        // need each other, B's request for A gets the A already stored, without a second
        // injection.
        return provider.Create(info, out var instance) ? Inject(instance) : instance;
    }

    public T Inject<T>(T instance)
    {
        if (instance is null)
            return instance;
        // A property that finds no value is left as it was.
        foreach (var property in PropertiesOf(instance.GetType()))
            if (ValueFor(property, instance) is { } value)
                property.SetValue(instance, value);
        // Comes after the properties, so the object sees what was filled. Dependencies created on
        // the way have already had their own call.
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
        // A generic property asks for its first type argument and gets a new wrapper constructed
        // around that object. There is no check for an existing value, so each pass wraps again.
        if (type.IsGenericType)
            return CreateDependency(type.GenericTypeArguments[0], property) is { } wrapped
                ? Activator.CreateInstance(type, wrapped)
                : null;
        // A property that already has a value keeps it, so a repeated pass fills only the gaps.
        return property.GetValue(owner) is null ? CreateDependency(type, property) : null;
    }

    private PropertyInfo[] PropertiesOf(Type type)
    {
        // The reflection search runs once for each class; later objects of that class reuse the
        // array.
        if (!_cachedProperties.TryGetValue(type, out var properties))
            _cachedProperties[type] = properties = [
                .. Utility.SystemType.GetInjectProperties(type, InjectAttributeType),
            ];
        return properties;
    }

    /// <summary>One for every bind call.</summary>
    private sealed class Binder : IBinder
    {
        private static readonly Type _initializeType = typeof(IInitialize);
        private IInternalContainer? _container;
        private Type? _interfaceType;

        public void AsInstance<T>(T instance)
            where T : notnull => ToProvider(new SelfProvider<T>(instance));

        public void AsSingle<T>()
            where T : new() => ToProvider(new StandardProvider<T>());

        public void ToProvider<T>(IProvider<T> provider) => Register(provider);

        public IBinder Bind<T>(IInternalContainer container) => Bind(typeof(T), container);

        public IBinder Bind(Type type, IInternalContainer container)
        {
            (_container, _interfaceType) = (container, type);
            return this;
        }

        /// <summary>
        /// The factory runs once for each interface, so two interfaces of one class yield two
        /// separate objects.
        /// </summary>
        public IBinder BindInterfaces(Type type, IInternalContainer container) =>
            RegisterInterfaces(type, container, () => new DefaultProvider(type));

        /// <summary>
        /// The interfaces share the object but not the provider, so it is injected on the first
        /// request through each of them.
        /// </summary>
        public IBinder BindInterfaces(object instance, IInternalContainer container) =>
            RegisterInterfaces(instance.GetType(), container, () => new InstanceProvider(instance));

        private void Register(IProvider provider)
        {
            // Also reached after BindInterfaces, which sets the container but no single contract
            // to finish.
            if (_container is null || _interfaceType is null)
                throw new GameDKException("The binder is bound to nothing.");
            _container.Register(_interfaceType, provider);
        }

        private Binder RegisterInterfaces(Type type, IInternalContainer container, Func<IProvider> newProvider)
        {
            _container = container;
            foreach (var contract in type.GetInterfaces().Where(contract => contract != _initializeType))
                container.Register(contract, newProvider());
            return this;
        }
    }
}
