/*
 * Declares the subscription requests; none returns a value, so an outcome is known only through
 * the callback.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Subscription;

/// <summary>The subscription on sale, its purchase and its shares.</summary>
public interface ISubscriptionService : IService
{
    void LoadItem(Action<Response> callback);
    void LoadReward(Action<Response> callback);
    void Receive(Action<Response> callback);
    /// <summary>
    /// SubscriptionManager passes the purchase receipt's payload and its publish store here.
    /// </summary>
    void PurchaseItem(int itemId, int store, string payload, Action<Response> callback);
    void LoadStripe(int itemId, Action<Response> callback);
    void LoadStripePortal(Action<Response> callback);
}
