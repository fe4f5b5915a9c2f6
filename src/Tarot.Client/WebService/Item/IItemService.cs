/*
 * Declares the shop's three requests, each answering through the callback it is given.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Item;

/// <summary>The league's ruby shop.</summary>
public interface IItemService : IService
{
    void LoadItems(Action<Response> callback);
    void LoadRemainTime(Action<Response> callback);
    void Buy(int itemId, Action<Response> callback);
}
