using GameLogic.Analytics;
using GameLogic.Localization;
using GameLogic.Plugin.GoogleUMP;

namespace GameLogic.Plugin.Didomi;

public sealed record DidomiAdapterConfig(string Key = "") : PluginAdapterConfig<DidomiAdapter>
{
    protected override string DefaultTypeName => "GameLogic.DidomiAdapter";

    protected override void Configure(DidomiAdapter adapter) => adapter.SetConfig(Key);
}

/// <summary>The place of a consent-preferences platform. None is connected, so it starts nothing and shows nothing.</summary>
public sealed class DidomiAdapter : PluginAdapter
{
    private string _key = "";

    [Inject]
    public LanguageController LanguageController { get; set; } = null!;

    public override void Initialize()
    {
        Listen<UpdateEventArgs>(OnUpdate);
        Listen<RequestStatusCompleteEventArgs>(OnRequestStatusCompleteEventArgs);
    }

    public void SetConfig(string key) => _key = key;

    public void InitializeSDK() { }

    // Without a platform there are no preferences to show.
    public void ShowPreferences() { }

    public void OnConsentCollectComplete(bool accept) => FireNow(ConsentCollectCompleteEventArgs.Create(accept));

    // A platform would follow the language and the consent status; there is none here.
    private void OnUpdate() { }

    private void OnRequestStatusCompleteEventArgs() { }
}
