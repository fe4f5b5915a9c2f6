/*
 * Sends the requests that give, accept and load gifts, and registers the factories for the gift
 * records.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Gift;

/// <summary>The endpoints for gifts between friends.</summary>
public sealed class GiftService : ServiceBase, IGiftService
{
    public override void OnDependenciesInjected()
    {
        ResponseParser.Register(GiftInfo.Create);
        ResponseParser.Register(GiftStatistic.Create);
    }

    public void SendGift(int accountId, Action<Response> callback) =>
        Send<string>(Put("gift/send/{0}", accountId).SetReportFailure(), callback);

    /// <summary>
    /// This is the player accepting a gift, called by GiftManager.AcceptGift;
    /// GiftManager.ReceiveGift handles the push instead.
    /// </summary>
    public void ReceiveGift(int accountId, Action<Response> callback) =>
        Send<string>(Put("gift/receive/{0}", accountId).SetReportFailure(), callback);

    public void Load(Action<Response> callback) => Send<GiftInfo>(Get("gift"), callback);
}
