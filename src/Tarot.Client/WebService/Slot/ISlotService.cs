using GameLogic.Service;

namespace Com.Ondrel.WebService.Slot;

/// <summary>The web requests for the slot machine.</summary>
public interface ISlotService : IService
{
    void Buy(int price, Action<Response> callback);
    void GetJackpot(Action<Response> callback);
    void LoadConfig(Action<Response> callback);
}
