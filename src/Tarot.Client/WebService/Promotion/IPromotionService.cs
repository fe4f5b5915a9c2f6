/*
 * Declares the promotion calls to the server, none of which returns a value: the reply arrives in
 * the callback as a Response. PromotionManager works through this interface, and PromotionService
 * implements it with web requests.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Promotion;

/// <summary>Offers, promo codes and the progressive promotion.</summary>
public interface IPromotionService : IService
{
    void LoadPromotionItems(int store, Action<Response> callback);
    /// <summary>
    /// Sends the ids along, so that PromotionManager can merge the reply into the offers it already
    /// holds.
    /// </summary>
    void LoadPromotionItems(int[] promotionIds, int store, Action<Response> callback);
    void PurchaseItem(int itemId, int store, string payload, Action<Response> callback);
    void RedeemPromoCode(string code, Action<Response> callback);
    void LoadProgress(Action<Response> callback);
    void LoadProgressLevel(int progressId, Action<Response> callback);
    void Accept(int progressId, int itemId, Action<Response> callback);
    void ClaimReward(int progressId, Action<Response> callback);
    void UpdateLevelProgress(int progressId, Action<Response> callback);
    void LoadStripe(int itemId, Action<Response> callback);
    void LoadStripeProgress(int progressId, Action<Response> callback);
}
