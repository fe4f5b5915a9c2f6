using GameLogic.Service;

namespace Com.Ondrel.WebService.PiggyBank;

/// <summary>The piggy bank, its advert boost and its purchase.</summary>
public interface IPiggyBankService : IService
{
    void LoadPiggy(Action<Response> callback);
    void PurchaseItem(int store, string payload, Action<Response> callback);
    void LoadStripe(Action<Response> callback);
    void Boost(Action<Response> callback);
}
