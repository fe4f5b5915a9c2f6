using GameLogic.Service;

namespace Com.Ondrel.WebService.DailyLogin;

/// <summary>The web requests for the daily calendar and the welcome bonus.</summary>
public interface IDailyLoginService : IService
{
    void Load(Action<Response> callback);
    void Receive(int rewardIndex, Action<Response> callback);
    void ReceiveWithBonus(int rewardIndex, Action<Response> callback);
    void Rescue(Action<Response> callback);
    void LoadWelcome(Action<Response> callback);
    void ReceiveWelcome(int reward, Action<Response> callback);
}
