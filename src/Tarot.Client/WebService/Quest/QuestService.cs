/*
 * Builds the HTTP requests for quests and boosts and passes them to Send with the expected answer
 * type. OnDependenciesInjected registers parsers for the answers, so it has to run before the
 * first of them arrives. Item ids set as forward data come back with the response, which is how
 * QuestManager knows the quest a claim was for.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Quest;

/// <summary>The endpoints for quests and their boosts.</summary>
public sealed class QuestService : ServiceBase, IQuestService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.RegisterArray(QuestBoostItemList.Create);
        ResponseParser.Register(QuestBoostTime.Create);
        ResponseParser.Register(QuestAds.Create);
        ResponseParser.RegisterArray(QuestList.Create);
        ResponseParser.Register(QuestStatistic.Create);
        ResponseParser.Register(QuestStripe.Create);
    }

    /// <summary>
    /// Failures are reported so that QuestManager can mark the quests for another load.
    /// </summary>
    public void LoadQuestItems(Action<Response> callback) =>
        Send<QuestList>(Get("quest/game").SetReportFailure(), callback);

    public void LoadBoostItems(Action<Response> callback) => Send<QuestBoostItemList>(Get("quest/boost"), callback);

    public void LoadBoostItems(int itemId, Action<Response> callback) =>
        Send<QuestBoostItem>(Get("quest/boost/{0}", itemId), callback);

    public void LoadBoostTime(Action<Response> callback) => Send<QuestBoostTime>(Get("quest/boost/time"), callback);

    /// <summary>
    /// The failure report lets PurchaseFlow release the receipt's payload, which it otherwise holds
    /// as being posted and would not send again.
    /// </summary>
    public void BuyBoostItem(int itemId, int store, string payload, Action<Response> callback) =>
        Send<string>(
            Post("quest/boost/{0}/buy", itemId)
                .SetField("store", store)
                .SetField("payload", payload)
                .SetReportFailure()
                .SetForwardData(itemId),
            callback
        );

    public void LoadStripe(int itemId, Action<Response> callback) =>
        Send<QuestStripe>(Get("quest/boost/{0}/stripe", itemId), callback);

    public void ClaimReward(int itemId, Action<Response> callback) =>
        Send<QuestAds>(Put("quest/game/{0}/receive", itemId).SetForwardData(itemId), callback);

    /// <summary>
    /// Uses the same endpoint as ClaimReward; only the protection setting differs.
    /// </summary>
    public void ClaimAdsReward(int itemId, Action<Response> callback) =>
        Send<QuestAds>(Put("quest/game/{0}/receive", itemId).SetProtection(true).SetForwardData(itemId), callback);
}
