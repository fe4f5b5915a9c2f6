/*
 * Sends the requests for settings, configuration and chat bans, and registers the two record types
 * that the replies are parsed into.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Application;

/// <inheritdoc cref="IApplicationService"/>
public sealed class ApplicationService : ServiceBase, IApplicationService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(Settings.Create);
        ResponseParser.Register(AppConfig.Create);
    }

    public void GetSettings(Action<Response> callback) => Send<Settings>(Get("setting"), callback);

    /// <summary>
    /// Takes 1 for on and 0 for off. No callback is passed, so the caller does not learn whether
    /// the change was accepted.
    /// </summary>
    public void UpdateSound(int sound) => Send<string>(Put("setting").SetField("sound", sound));

    public void UpdateMusic(int music) => Send<string>(Put("setting").SetField("music", music));

    public void BanChat(int accountId) => Send<string>(Put("chat/account/{0}/ban", accountId));

    public void GetAppConfig(Action<Response> callback) => Send<AppConfig>(Get("app"), callback);
}
