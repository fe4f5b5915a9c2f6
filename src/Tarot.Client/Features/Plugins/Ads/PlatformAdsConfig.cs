namespace GameLogic.Plugin.Ads;

/// <summary>Chooses the advert settings of the build: this one is not a browser build, so the phone's always hold.</summary>
public sealed record PlatformAdsConfig(PluginAdapterConfig MobileConfig, PluginAdapterConfig WebglConfig)
    : PluginAdapterConfig
{
    public override PluginAdapter? InstantiateAdapter(IStaticGameObjectFactory factory) =>
        MobileConfig.InstantiateAdapter(factory);
}
