/*
 * Declares the item-list and purchase requests; only the purchase accepts a null callback.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Surprise;

/// <summary>The web requests for surprises.</summary>
public interface ISurpriseService : IService
{
    void LoadItemList(int categoryId, Action<Response> callback);
    void BuyItem(int itemId, int[] recipientIds, Action<Response>? callback);
}
