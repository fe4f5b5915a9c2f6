using GameLogic.Service;

namespace Com.Ondrel.WebService.Application;

/// <summary>The player's settings, the application's configuration and the moderators' chat ban.</summary>
public interface IApplicationService : IService
{
    void GetSettings(Action<Response> callback);
    void UpdateSound(int sound);
    void UpdateMusic(int music);
    void BanChat(int accountId);
    void GetAppConfig(Action<Response> callback);
}
