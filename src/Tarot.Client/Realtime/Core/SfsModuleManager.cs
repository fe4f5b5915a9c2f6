namespace Com.Ondrel.Smartfox.Core;

/// <summary>Finds modules by type, and hands each server message to the modules of its prefix.</summary>
public sealed class SfsModuleManager
{
    private readonly ISfsModule[] _modules;
    private readonly ILookup<string, ISfsModule> _messageHandlers;
    private readonly Dictionary<Type, ISfsModule?> _modulesDictionary;
    private readonly Dictionary<string, CommandName> _cachedMetaData = new(StringComparer.Ordinal);
    private readonly Queue<ExtensionResponse> _extensions = new();

    public SfsModuleManager(IEnumerable<ISfsModule> modules)
    {
        _modules = [.. modules];
        _messageHandlers = _modules.ToLookup(module => module.Prefix, StringComparer.Ordinal);
        _modulesDictionary = _modules.ToDictionary(module => module.GetType(), ISfsModule? (module) => module);
        foreach (var module in _modules.OfType<SfsModule>())
            module.Registry = this;
    }

    public void Initialize() => ForEachModule(module => module.Initialize());

    public void Dispose() => ForEachModule(module => module.Dispose());

    /// <summary>Forgets what belongs to the account that was logged in.</summary>
    public void EndSession()
    {
        _extensions.Clear();
        ForEachModule(module => module.EndSession());
    }

    /// <summary>The first registered module that is a <typeparamref name="T"/>.</summary>
    public T? Get<T>()
        where T : class
    {
        if (!_modulesDictionary.TryGetValue(typeof(T), out var found))
            _modulesDictionary[typeof(T)] = found = Array.Find(_modules, module => module is T);
        return found as T;
    }

    public void OnExtensionResponse(ExtensionResponse response) => _extensions.Enqueue(response);

    /// <summary>Dispatches the queued messages, oldest first, until the session pauses.</summary>
    public void Process(in bool paused)
    {
        while (!paused && _extensions.TryDequeue(out var response))
        {
            if (TryExtractMetaData(response.Name, out var name))
                DispatchMessage(name, response.Params);
            else
                EngineLog.Warning($"A realtime message with the malformed name \"{response.Name}\" was dropped.");
        }
    }

    private bool TryExtractMetaData(string text, out CommandName name) =>
        _cachedMetaData.TryGetValue(text, out name)
        || (CommandName.TryParse(text, out name) && _cachedMetaData.TryAdd(text, name));

    private void DispatchMessage(CommandName name, DataObject parameters)
    {
        // A reply without parameters carries the shared empty object, as a request without them does.
        var message = SFSSocketData.Create(name.Prefix, name.Command, parameters.Count == 0 ? null : parameters);
        foreach (var module in _messageHandlers[name.Prefix])
            EngineLog.Guard(() => module.OnReceivedMessage(message));
        ReferencePool.Release(message);
    }

    private void ForEachModule(Action<ISfsModule> step)
    {
        foreach (var module in _modules)
            EngineLog.Guard(() => step(module));
    }
}
