/*
 * Turns each promotion call into a web request and names the type its reply is parsed into. The
 * parsers are registered once dependencies are injected, and the methods then only build a request
 * and pass it to Send with the callback. Calls sent as string are those where PromotionManager
 * goes by the response code and reads no data.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Promotion;

/// <inheritdoc cref="IPromotionService"/>
public sealed class PromotionService : ServiceBase, IPromotionService
{
    public override void OnDependenciesInjected()
    {
        // A type passed to Send needs its parser here before the first reply arrives.
        // RegisterArray is used for the two types that wrap a list of items.
        ResponseParser.Register(PromotionLevel.Create);
        ResponseParser.RegisterArray(PromotionLevelList.Create);
        ResponseParser.Register(PromotionLevelReward.Create);
        ResponseParser.RegisterArray(PromotionListData.Create);
        ResponseParser.Register(PromotionProgress.Create);
        ResponseParser.Register(PromotionStripe.Create);
    }

    public void LoadPromotionItems(int store, Action<Response> callback) =>
        Send<PromotionListData>(Get("promotion").SetField("store", store), callback);

    /// <summary>
    /// The ids are sent as a field and also kept as forward data, which comes back with the parsed
    /// response.
    /// </summary>
    public void LoadPromotionItems(int[] promotionIds, int store, Action<Response> callback) =>
        Send<PromotionListData>(
            Get("promotion")
                .SetField("store", store)
                .SetField("promotionIds", promotionIds)
                .SetForwardData(promotionIds),
            callback
        );

    public void PurchaseItem(int itemId, int store, string payload, Action<Response> callback) =>
        Send<string>(Post("promotion/{0}/buy", itemId).SetReceipt(store, payload).SetForwardData(itemId), callback);

    /// <summary>
    /// SetReportFailure makes a request with no retries left call back with ResponseCode.None,
    /// which PromotionManager announces as unanswered. Without it, the callback is not called in
    /// that case.
    /// </summary>
    public void RedeemPromoCode(string code, Action<Response> callback) =>
        Send<string>(Post("promotion/code/{0}", code).SetProtection(true).SetReportFailure(), callback);

    public void LoadProgress(Action<Response> callback) => Send<PromotionProgress>(Get("progress"), callback);

    public void LoadProgressLevel(int progressId, Action<Response> callback) =>
        Send<PromotionLevelList>(Get("progress/{0}/level", progressId), callback);

    /// <summary>
    /// Only POST fields travel as a form, so the item id of this PUT goes into the query.
    /// </summary>
    public void Accept(int progressId, int itemId, Action<Response> callback) =>
        Send<string>(Put("progress/{0}/level/accept", progressId).SetField("itemId", itemId), callback);

    public void ClaimReward(int progressId, Action<Response> callback) =>
        Send<PromotionLevelReward>(Put("progress/{0}/level/reward", progressId), callback);

    public void UpdateLevelProgress(int progressId, Action<Response> callback) =>
        Send<PromotionLevel>(Put("progress/{0}/level/ads", progressId).SetProtection(true), callback);

    public void LoadStripe(int itemId, Action<Response> callback) =>
        Send<PromotionStripe>(Get("promotion/{0}/stripe", itemId), callback);

    /// <summary>
    /// Takes the progress id, where LoadStripe takes an item id; both replies carry a session URL.
    /// </summary>
    public void LoadStripeProgress(int progressId, Action<Response> callback) =>
        Send<PromotionStripe>(Get("progress/{0}/level/stripe", progressId), callback);
}
