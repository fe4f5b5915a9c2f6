/*
 * Starts the consent service when the required assets have arrived and turns its status reports
 * into an event for the rest of the game. The configuration record supplies the service; while it
 * is null, nothing starts and no status arrives.
 */
using Tarot.Plugins;

namespace GameLogic.Plugin.GoogleUMP;

public sealed record GoogleUMPAdapterConfig(IConsentService Service) : PluginAdapterConfig<GoogleUMPAdapter>
{
    protected override string DefaultTypeName => "GameLogic.GoogleUMPAdapter";

    protected override void Configure(GoogleUMPAdapter adapter) => adapter.Service = Service;
}

/// <summary>Settles the question of consent once the required assets are there.</summary>
public sealed class GoogleUMPAdapter : PluginAdapter
{
    public IConsentService? Service { get; set; }

    public override void Initialize() => Listen<RequiredAssetsDownloadedEventArgs>(InitializeSDK);

    public void InitializeSDK() => Service?.Start(OnChangeStatusComplete);

    public void OnRequestStatusComplete() => FireNow(RequestStatusCompleteEventArgs.Create());

    private void OnChangeStatusComplete(ConsentStatus status)
    {
        // Unknown counts as settled here, like NotRequired and Obtained. A player who must be
        // asked gives Required first, which fires nothing, and the event follows when the service
        // reports Obtained.
        if (status != ConsentStatus.Required)
            OnRequestStatusComplete();
        Service?.ShowFormIfRequired();
    }
}
