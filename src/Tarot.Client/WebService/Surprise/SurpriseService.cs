/*
 * Loads a category's surprises and buys one for a set of recipients.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Surprise;

/// <summary>The endpoints for surprises.</summary>
public sealed class SurpriseService : ServiceBase, ISurpriseService
{
    public override void OnDependenciesInjected()
    {
        // Registered as an array because SurpriseItemList reads its list from the reply's root,
        // not from a named field.
        ResponseParser.RegisterArray(SurpriseItemList.Create);
    }

    public void LoadItemList(int categoryId, Action<Response> callback) =>
        Send<SurpriseItemList>(Get("surprise/item/{0}", categoryId).SetReportFailure(), callback);

    /// <summary>
    /// Limited to a single attempt, since a repeated post could charge the chips twice.
    /// </summary>
    public void BuyItem(int itemId, int[] recipientIds, Action<Response>? callback) =>
        Send<string>(
            Post("surprise/item/{0}/buy", itemId).SetField("recipientIds", recipientIds).SetSingleAttempt(),
            callback
        );
}
