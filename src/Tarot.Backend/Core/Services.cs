/*
 * Holds one object per type and builds it on first request, after first building whatever its only
 * public constructor takes. OpenAsync builds all features on the loop, lets them declare
 * themselves and then migrates the database; StartFeatures relies on those declarations and so
 * comes after it. The order of building is kept, and Dispose follows it backwards.
 */
namespace Tarot.Backend;

/// <summary>Builds each class of one backend once, giving its constructor what it asks for.</summary>
internal sealed class Services : IDisposable
{
    /// <summary>
    /// Sorted by name so that features are built in the same order on every start.
    /// </summary>
    private static readonly Type[] FeatureTypes =
    [
        .. typeof(IFeature)
            .Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IFeature)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal),
    ];

    private readonly Lock _gate = new();
    /// <summary>
    /// Exposes a cycle: if A needs B and B needs A, the second request for A finds it here but not
    /// yet in _built.
    /// </summary>
    private readonly HashSet<Type> _underConstruction = [];
    private readonly OrderedDictionary<Type, object> _built;

    private Services(BackendOptions options) =>
        _built = new()
        {
            [typeof(BackendOptions)] = options,
            [typeof(TimeProvider)] = options.Clock,
            [typeof(Random)] = options.Seed is { } seed ? new Random(seed) : new Random(),
        };

    /// <summary>Opens the database, builds the features and brings their tables up to date.</summary>
    public static async Task<Services> OpenAsync(BackendOptions options)
    {
        var services = new Services(options);
        try
        {
            await services.Get<Loop>().RunAsync(services.DeclareFeatures).ConfigureAwait(false);
            return services;
        }
        catch
        {
            services.Dispose();
            throw;
        }
    }

    public T Get<T>() => (T)Get(typeof(T));

    public void StartFeatures() => Get<FeatureSetup>().StartUps.ForEach(start => start());

    public void Dispose()
    {
        // The loop goes first, before the services its work uses. There is none if building it
        // failed.
        _built.Values.OfType<Loop>().SingleOrDefault()?.Dispose();
        foreach (var service in _built.Values.OfType<IDisposable>().Reverse())
            service.Dispose();
    }

    private void DeclareFeatures()
    {
        var setup = Get<FeatureSetup>();
        foreach (var type in FeatureTypes)
            Get(type);
        // Starts only when every feature is built. Migrate must wait for the last Declare, which
        // may still add a schema.
        foreach (var feature in _built.Values.OfType<IFeature>())
            feature.Declare(setup);
        Get<Database>().Migrate(setup.Schemas);
    }

    private object Get(Type type)
    {
        lock (_gate)
        {
            if (_built.TryGetValue(type, out var service))
                return service;
            if (!_underConstruction.Add(type))
                throw new InvalidOperationException($"{type.Name} depends on itself; let one side listen to a signal.");

            var constructor = type.GetConstructors().Single();
            object[] arguments = [.. constructor.GetParameters().Select(parameter => Get(parameter.ParameterType))];
            // Unwrapped, a constructor's own exception reaches the caller of OpenAsync with its
            // type intact.
            return _built[type] = constructor.Invoke(
                System.Reflection.BindingFlags.DoNotWrapExceptions,
                binder: null,
                arguments,
                culture: null
            );
        }
    }
}
