/*
 * Declares the web calls behind quests and boosts, whose results arrive through the callback.
 * BuyBoostItem must run its callback even on failure, because PurchaseFlow does not post that
 * receipt again before then.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Quest;

/// <summary>The web requests for quests and their boosts.</summary>
public interface IQuestService : IService
{
    void LoadQuestItems(Action<Response> callback);
    void LoadBoostItems(Action<Response> callback);
    void LoadBoostItems(int itemId, Action<Response> callback);
    void LoadBoostTime(Action<Response> callback);
    void BuyBoostItem(int itemId, int store, string payload, Action<Response> callback);
    void LoadStripe(int itemId, Action<Response> callback);
    void ClaimReward(int itemId, Action<Response> callback);
    void ClaimAdsReward(int itemId, Action<Response> callback);
}
