/*
 * Sends the shop's requests and registers the parsers that turn their replies into the records
 * ItemManager reads.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Item;

/// <inheritdoc cref="IItemService"/>
public sealed class ItemService : ServiceBase, IItemService
{
    public override void OnDependenciesInjected()
    {
        // The item list is registered as an array because ItemList reads the whole reply as a
        // list.
        ResponseParser.RegisterArray(ItemList.Create);
        ResponseParser.Register(ItemRemainTime.Create);
    }

    public void LoadItems(Action<Response> callback) => Send<ItemList>(Get("item"), callback);

    public void LoadRemainTime(Action<Response> callback) => Send<ItemRemainTime>(Get("item/time"), callback);

    /// <summary>
    /// The id travels as forward data because ItemManager takes it from there to name the item when
    /// the purchase fails. The request is made in a single attempt.
    /// </summary>
    public void Buy(int itemId, Action<Response> callback) =>
        Send<int>(Post("item/{0}", itemId).SetForwardData(itemId).SetSingleAttempt(), callback);
}
