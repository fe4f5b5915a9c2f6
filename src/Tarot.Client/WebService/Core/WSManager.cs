using Com.Ondrel.WebService.Core;

namespace Com.Ondrel.WebService;

/// <summary>The way to every web-service module. The application coordinator initialises them one by one.</summary>
public sealed class WSManager
{
    private WSModuleManager _moduleManager = new([]);

    public void InitializeModule(IWSModule[] modules) => _moduleManager = new WSModuleManager(modules);

    /// <summary>The module of that class or base class, initialised or not.</summary>
    public T? GetModule<T>()
        where T : class, IWSModule => _moduleManager.Get<T>();

    /// <summary>Drops what the modules hold; they stay registered for the next sign-in.</summary>
    public void Dispose() => _moduleManager.Dispose();
}
