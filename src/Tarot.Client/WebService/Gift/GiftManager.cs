/*
 * Tracks how many gifts the player may still send and accept, and with whom. GetInfo loads limits,
 * counters and ids, and OnInfo replaces them together. SendGift and AcceptGift change the local
 * state before the server answers, and ReloadIfRefused corrects it by calling GetInfo again.
 * ReceiveGift is the push that makes a gift available to accept.
 */
using GameLogic.Gift;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Gift;

/// <summary>Gifts between friends. A gift counts at once; if the server refuses it, its own counts are fetched again.</summary>
public sealed class GiftManager : WSModule
{
    private HashSet<int> _sentToIds = [];
    private HashSet<int> _receiveFromIds = [];

    [Inject]
    public IGiftService Service { get; set; } = null!;

    public int SendLimit { get; set; }
    public int ReceiveLimit { get; set; }
    public int SentCounter { get; set; }
    public int ReceivedCounter { get; set; }

    protected override void OnInitialize() => GetInfo();

    protected override void OnDispose()
    {
        SendLimit = ReceiveLimit = SentCounter = ReceivedCounter = 0;
        (_sentToIds, _receiveFromIds) = ([], []);
    }

    public void GetInfo() => Service.Load(OnInfo);

    /// <summary>
    /// One gift per friend, within the limit: with SendLimit 5 and SentCounter 5, the answer is
    /// false for everybody.
    /// </summary>
    public bool CanSendGift(int accountId) => SentCounter < SendLimit && !_sentToIds.Contains(accountId);

    public bool CanAcceptGift(int accountId) => IsReachAcceptLimit() && _receiveFromIds.Contains(accountId);

    /// <summary>Despite its name, true while the limit is not reached.</summary>
    public bool IsReachAcceptLimit() => ReceivedCounter < ReceiveLimit;

    /// <summary>Pushed: a friend has sent a gift.</summary>
    public void ReceiveGift(int accountId)
    {
        _receiveFromIds.Add(accountId);
        Raise(ReceiveEventArgs.Create(accountId));
    }

    public void SendGift(int accountId)
    {
        // Neither the limit nor a repeat is checked here, so callers ask CanSendGift first.
        _sentToIds.Add(accountId);
        SentCounter++;
        Service.SendGift(accountId, ReloadIfRefused);
        Raise(SendEventArgs.Create());
    }

    public void AcceptGift(int accountId)
    {
        // CanAcceptGift turns false for this friend until another gift is pushed or the counts are
        // loaded again.
        _receiveFromIds.Remove(accountId);
        ReceivedCounter++;
        Service.ReceiveGift(accountId, ReloadIfRefused);
        Raise(AcceptEventArgs.Create(accountId));
    }

    private void ReloadIfRefused(Response response)
    {
        if (!response.IsOk)
            GetInfo();
    }

    private void OnInfo(Response response)
    {
        // An answer without gift data leaves the present counts alone and raises no event.
        if (response.Data is not GiftInfo info)
            return;
        (SendLimit, SentCounter, _sentToIds) = (info.SendLimit, info.SentCounter, [.. info.SentToIds]);
        (ReceiveLimit, ReceivedCounter, _receiveFromIds) = (
            info.ReceiveLimit,
            info.ReceivedCounter,
            [.. info.ReceiveFromIds]
        );
        Raise(LoadEventArgs.Create());
    }
}
