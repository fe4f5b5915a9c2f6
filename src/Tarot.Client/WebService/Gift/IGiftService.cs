using GameLogic.Service;

namespace Com.Ondrel.WebService.Gift;

/// <summary>The web requests for gifts between friends.</summary>
public interface IGiftService : IService
{
    void SendGift(int accountId, Action<Response> callback);
    void ReceiveGift(int accountId, Action<Response> callback);
    void Load(Action<Response> callback);
}
