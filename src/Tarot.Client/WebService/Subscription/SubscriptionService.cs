/*
 * Maps each subscription request to its endpoint and names the record its reply is parsed into.
 * The record factories are registered once dependencies are injected, ahead of the replies that
 * need them.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Subscription;

/// <inheritdoc cref="ISubscriptionService"/>
public sealed class SubscriptionService : ServiceBase, ISubscriptionService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(SubscriptionStripe.Create);
        ResponseParser.Register(SubscriptionReward.Create);
        ResponseParser.Register(SubscriptionItem.Create);
        ResponseParser.Register(SubscriptionStripePortal.Create);
    }

    public void LoadItem(Action<Response> callback) => Send<SubscriptionItem>(Get("subscription"), callback);

    public void LoadReward(Action<Response> callback) => Send<SubscriptionReward>(Get("subscription/reward"), callback);

    /// <summary>
    /// The reply is read as plain text and holds no new reward state, which is why
    /// SubscriptionManager loads the reward afterwards.
    /// </summary>
    public void Receive(Action<Response> callback) => Send<string>(Post("subscription/receive"), callback);

    /// <summary>
    /// Item 7 posts to subscription/7/buy with the store and payload as its receipt; the id also
    /// goes along as forward data.
    /// </summary>
    public void PurchaseItem(int itemId, int store, string payload, Action<Response> callback) =>
        Send<string>(Post("subscription/{0}/buy", itemId).SetReceipt(store, payload).SetForwardData(itemId), callback);

    public void LoadStripe(int itemId, Action<Response> callback) =>
        Send<SubscriptionStripe>(Get("subscription/{0}/stripe", itemId), callback);

    public void LoadStripePortal(Action<Response> callback) =>
        Send<SubscriptionStripePortal>(Get("subscription/stripe/portal"), callback);
}
