namespace GameLogic.Plugin;

/// <summary>Builds the adapters, then starts them; it starts and stops them in the order of their settings.</summary>
public sealed class PluginController(params PluginAdapterConfig[] adaptersConfig) : GameDKController
{
    private readonly List<PluginAdapter> _adapterList = [];

    [Inject]
    public IStaticGameObjectFactory Factory { get; set; } = null!;

    public override void Initialize()
    {
        _adapterList.AddRange(
            adaptersConfig.Select(config => config.InstantiateAdapter(Factory)).OfType<PluginAdapter>()
        );
        _adapterList.ForEach(adapter => adapter.Initialize());
    }

    public override void Shutdown()
    {
        _adapterList.ForEach(adapter => adapter.Shutdown());
        _adapterList.Clear();
    }
}
