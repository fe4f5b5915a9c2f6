/*
 * Indexes the modules by their exact class, so two of the same class make the constructor throw.
 * Initialising and disposing both run in array order.
 */
namespace Com.Ondrel.WebService.Core;

/// <summary>Keeps the web-service modules in configuration order and finds them by type.</summary>
public sealed class WSModuleManager(IWSModule[] modules)
{
    private readonly Dictionary<Type, IWSModule> _modulesByType = modules.ToDictionary(module => module.GetType());

    public T? Get<T>()
        where T : class, IWSModule
    {
        if (_modulesByType.TryGetValue(typeof(T), out var known))
            return (T)known;

        // A base class or interface is not a key at first: the earliest matching module wins and
        // is remembered under that type.
        var found = modules.OfType<T>().FirstOrDefault();
        if (found is not null)
            _modulesByType[typeof(T)] = found;
        return found;
    }

    public void Initialize() => Array.ForEach(modules, module => module.Initialize());

    public void Dispose() => Array.ForEach(modules, module => module.Dispose());
}
