/*
 * Maps each friend operation to a web request and names the type its answer is parsed into.
 * OnDependenciesInjected registers the factories for those types. Answers reach the caller only
 * through the callback, and FriendManager turns them into its lists and events.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Friend;

/// <summary>The endpoints for friends.</summary>
public sealed class FriendService : ServiceBase, IFriendService
{
    public override void OnDependenciesInjected()
    {
        // The three lists are built from a JSON array as a whole, so they use RegisterArray; a
        // single friend's profile uses Register.
        ResponseParser.RegisterArray(FriendList.Create);
        ResponseParser.RegisterArray(IncomingRequestList.Create);
        ResponseParser.RegisterArray(OutgoingRequestList.Create);
        ResponseParser.Register(Friend.Create);
    }

    public void LoadFriends(Action<Response> callback) =>
        Send<FriendList>(Get("friend/all").SetReportFailure(), callback);

    public void LoadProfile(int accountId, Action<Response> callback) =>
        Send<Friend>(Get("friend/{0}", accountId), callback);

    public void LoadIncomingRequest(Action<Response> callback) =>
        Send<IncomingRequestList>(Get("friend/request/received"), callback);

    public void LoadOutgoingRequest(Action<Response> callback) =>
        Send<OutgoingRequestList>(Get("friend/request/sent"), callback);

    /// <summary>
    /// The forwarded id is how FriendManager.OnRequestSent knows which account to take back after a
    /// failure; it must stay an int.
    /// </summary>
    public void SendRequest(int accountId, Action<Response> callback) =>
        Send<string>(Post("friend/request/{0}", accountId).SetForwardData(accountId).SetReportFailure(), callback);

    /// <summary>
    /// FriendManager.OnRequestAccepted reads the forwarded id to name the account in its events.
    /// </summary>
    public void AcceptRequest(int accountId, Action<Response> callback) =>
        Send<string>(
            Put("friend/request/{0}/accept", accountId).SetForwardData(accountId).SetReportFailure(),
            callback
        );

    public void DenyRequest(int accountId, Action<Response>? callback) =>
        Send<string>(Put("friend/request/{0}/deny", accountId), callback);

    public void RemoveFriend(int accountId, Action<Response>? callback) =>
        Send<string>(Delete("friend/{0}", accountId), callback);

    public void LoadLimit(Action<Response> callback) => Send<int>(Get("friend/limit"), callback);

    public void LoadTotal(Action<Response> callback) => Send<int>(Get("friend/total").SetReportFailure(), callback);
}
