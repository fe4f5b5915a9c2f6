using GameLogic.Service;

namespace Com.Ondrel.WebService.Totem;

/// <summary>The web requests for the totem.</summary>
public interface ITotemService : IService
{
    void LoadReward(Action<Response> callback);
    void Receive(Action<Response> callback);
}
