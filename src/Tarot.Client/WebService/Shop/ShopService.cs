/*
 * Builds the shop requests and registers the package list and the checkout session, which the
 * parser needs before their replies arrive. Both purchase calls share one request, so a gift
 * differs from a plain purchase only by its toAccountId field.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Shop;

/// <inheritdoc cref="IShopService"/>
public sealed class ShopService : ServiceBase, IShopService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.RegisterArray(ShopItemList.Create);
        ResponseParser.Register(ShopStripe.Create);
    }

    public void LoadItems(Action<Response> callback) =>
        Send<ShopItemList>(Get("shop/item").SetReportFailure(), callback);

    public void PurchaseItem(int itemId, int store, string payload, Action<Response> callback) =>
        Send<string>(Purchase(itemId, store, payload), callback);

    public void PurchaseOfferItem(int itemId, int store, string payload, int toAccountId, Action<Response> callback) =>
        Send<string>(Purchase(itemId, store, payload).SetField("toAccountId", toAccountId), callback);

    public void LoadStripe(int itemId, int toAccountId, Action<Response> callback) =>
        Send<ShopStripe>(Get("shop/item/{0}/stripe", itemId).SetField("toAccountId", toAccountId), callback);

    public void LoadStripe(int itemId, Action<Response> callback) =>
        Send<ShopStripe>(Get("shop/item/{0}/stripe", itemId), callback);

    /// <summary>
    /// The item id goes into the path, shop/item/7/buy for item 7, and also travels as forward data
    /// for whoever handles the response.
    /// </summary>
    private IRequest Purchase(int itemId, int store, string payload) =>
        Post("shop/item/{0}/buy", itemId).SetReceipt(store, payload).SetForwardData(itemId);
}
