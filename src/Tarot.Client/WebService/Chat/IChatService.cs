using GameLogic.Service;

namespace Com.Ondrel.WebService.Chat;

/// <summary>The web requests for canned sentences and the mute status.</summary>
public interface IChatService : IService
{
    void LoadSentences(Action<Response> callback);
    void LoadMuteStatus(Action<Response> callback);
}
