using GameLogic.Service;

namespace Com.Ondrel.WebService.Challenge;

/// <summary>The web requests for challenges.</summary>
public interface IChallengeService : IService
{
    void Load(int itemId, Action<Response> callback);
    void Accept(Action<Response> callback);
}
