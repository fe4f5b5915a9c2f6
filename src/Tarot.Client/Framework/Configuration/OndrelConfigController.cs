namespace Com.Ondrel;

/// <summary>The web API's settings for the environment that the program started in.</summary>
public sealed class OndrelConfigController : GameDKController
{
    private ServerSettings? _activeConfig;

    public int AppId => _activeConfig?.AppId ?? -1;

    /// <summary>The API's address without a final slash.</summary>
    public string Host => _activeConfig?.ApiHost ?? "";

    public string AppVersion => ClientSettings.Current.AppVersion;

    public override void Initialize() => _activeConfig = ClientSettings.Servers;

    public override void Shutdown() => _activeConfig = null;
}
