namespace GameLogic.Plugin;

/// <summary>Builds the adapters, then starts them; it starts and stops them in the order of their settings.</summary>
public sealed class PluginController(params PluginAdapterConfig?[] adaptersConfig) : GameDKController
{
    private readonly Queue<PluginAdapter> _pluginsQueue = [];
    private readonly List<PluginAdapter> _adapterList = [];

    [Inject]
    public IStaticGameObjectFactory Factory { get; set; } = null!;

    public override void Initialize()
    {
        // Every adapter is built and bound before the first one starts, so that each may rely on the others.
        foreach (var config in adaptersConfig)
            if (config?.InstantiateAdapter(Factory) is { } adapter)
                _pluginsQueue.Enqueue(adapter);
        while (_pluginsQueue.TryDequeue(out var adapter))
        {
            _adapterList.Add(adapter);
            adapter.Initialize();
        }
    }

    public override void Shutdown()
    {
        while (_adapterList.Count > 0)
        {
            _adapterList[0].Shutdown();
            _adapterList.RemoveAt(0);
        }
    }
}
