/*
 * Declares the requests that list chip packages, post store receipts and open card-payment
 * checkouts. The variants with toAccountId name another account as the recipient.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Shop;

/// <summary>The chip packages and their purchase.</summary>
public interface IShopService : IService
{
    void LoadItems(Action<Response> callback);
    void PurchaseItem(int itemId, int store, string payload, Action<Response> callback);
    void PurchaseOfferItem(int itemId, int store, string payload, int toAccountId, Action<Response> callback);
    void LoadStripe(int itemId, int toAccountId, Action<Response> callback);
    void LoadStripe(int itemId, Action<Response> callback);
}
