using GameLogic.Service;

namespace Com.Ondrel.WebService.Session;

/// <summary>The keep-alive and the online count.</summary>
public interface ISessionService : IService
{
    void Ping();
    void LoadStats(Action<Response> callback);
}
