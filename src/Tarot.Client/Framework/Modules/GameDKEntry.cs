/*
 * Keeps the modules in one static list, sorted by falling priority. Initialize creates four of
 * them and binds each to its interface; GetModule finds others by type and creates them on first
 * request. Update walks the list forwards and Shutdown walks it backwards, so the order set by
 * CreateModule governs both.
 */
using GameDK.Audio;
using GameDK.Resource;
using GameDK.WebRequest;

namespace GameDK;

/// <summary>The registry of the framework's modules: steps them by priority and shuts them down in reverse.</summary>
public static class GameDKEntry
{
    private static readonly GameDKLinkedList<GameDKModule> _gameDKModules = [];

    public static void Initialize(IContainer container)
    {
        // CreateModule does not look for an existing module, so a second Initialize without a
        // Shutdown between would add duplicates.
        container.Bind<IEventManager>().AsInstance(CreateModule(typeof(EventManager)));
        container.Bind<IWebRequestManager>().AsInstance(CreateModule(typeof(WebRequestManager)));
        container.Bind<IResourceManager>().AsInstance(CreateModule(typeof(ResourceManager)));
        container.Bind<IAudioManager>().AsInstance(CreateModule(typeof(AudioManager)));
    }

    public static void Update(float elapseSeconds, float realElapseSeconds)
    {
        for (var node = _gameDKModules.First; node is not null; node = node.Next)
            node.Value.Update(elapseSeconds, realElapseSeconds);
    }

    public static void Shutdown()
    {
        for (var node = _gameDKModules.Last; node is not null; node = node.Previous)
            node.Value.Shutdown();
        _gameDKModules.Clear();
        // Pools and log helper go after the modules, which may still release objects or log while
        // they shut down.
        ReferencePool.ClearAll();
        GameDKLog.SetLogHelper(null);
    }

    /// <summary>The module behind an interface: <c>GameDK.Event.IEventManager</c> names <c>GameDK.Event.EventManager</c>.</summary>
    internal static T? GetModule<T>()
        where T : class
    {
        var contract = typeof(T);
        if (!contract.IsInterface)
            throw new GameDKException($"You must get module by interface, but '{contract.FullName}' is not.");
        if (contract.FullName?.StartsWith("GameDK.", StringComparison.Ordinal) != true)
            throw new GameDKException($"You must get a GameDK module, but '{contract.FullName}' is not.");
        // Drops the first letter of the interface's name, whatever it is.
        var name = $"{contract.Namespace}.{contract.Name[1..]}";
        // A name without an assembly is sought only in this assembly and the core library, so the
        // module must live here.
        return GetModule(Type.GetType(name) ?? throw new GameDKException($"Cannot find GameDK module type '{name}'."))
            as T;
    }

    /// <summary>
    /// Matches the exact type; a derived module does not count.
    /// </summary>
    internal static GameDKModule GetModule(Type moduleType) =>
        _gameDKModules.FirstOrDefault(module => module.GetType() == moduleType) ?? CreateModule(moduleType);

    internal static GameDKModule CreateModule(Type moduleType)
    {
        if (Activator.CreateInstance(moduleType) is not GameDKModule module)
            throw new GameDKException($"Cannot create module '{moduleType.FullName}'.");
        var behind = _gameDKModules.First;
        // Passes equal priorities, so ties keep creation order: a new 5 put into 10, 5, 0 gives
        // 10, 5, 5, 0.
        while (behind is not null && behind.Value.Priority >= module.Priority)
            behind = behind.Next;
        return (behind is null ? _gameDKModules.AddLast(module) : _gameDKModules.AddBefore(behind, module)).Value;
    }
}
