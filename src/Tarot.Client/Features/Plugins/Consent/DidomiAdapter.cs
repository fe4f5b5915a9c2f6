using GameLogic.Analytics;

namespace GameLogic.Plugin.Didomi;

public sealed record DidomiAdapterConfig : PluginAdapterConfig<DidomiAdapter>;

/// <summary>The place of a consent-preferences platform. None is connected.</summary>
public sealed class DidomiAdapter : PluginAdapter
{
    /// <summary>False: without a platform there are no preferences to show.</summary>
    public bool ShowPreferences() => false;

    public void OnConsentCollectComplete(bool accept) => FireNow(ConsentCollectCompleteEventArgs.Create(accept));
}
