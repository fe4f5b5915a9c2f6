/*
 * Sends the slot machine's requests and registers its two records for parsing; the jackpot is a
 * plain int and needs no record.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Slot;

/// <summary>The endpoints for the slot machine.</summary>
public sealed class SlotService : ServiceBase, ISlotService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(SlotResult.Create);
        ResponseParser.Register(SlotItem.Create);
    }

    /// <summary>
    /// A resent spin could be charged twice, so it gets a single attempt.
    /// </summary>
    public void Buy(int price, Action<Response> callback) =>
        Send<SlotResult>(Post("slot/account/buy").SetField("price", price).SetSingleAttempt(), callback);

    public void GetJackpot(Action<Response> callback) => Send<int>(Get("slot/account/jackpot"), callback);

    public void LoadConfig(Action<Response> callback) => Send<SlotItem>(Get("slot/item"), callback);
}
