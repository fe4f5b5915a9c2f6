/*
 * Declares the friend requests that FriendManager sends and FriendService carries out, with each
 * result handed to a callback instead of returned.
 */
using GameLogic.Service;

namespace Com.Ondrel.WebService.Friend;

/// <summary>The web requests for friends.</summary>
public interface IFriendService : IService
{
    void LoadFriends(Action<Response> callback);
    void LoadProfile(int accountId, Action<Response> callback);
    void LoadIncomingRequest(Action<Response> callback);
    void LoadOutgoingRequest(Action<Response> callback);
    void SendRequest(int accountId, Action<Response> callback);
    void AcceptRequest(int accountId, Action<Response> callback);
    /// <summary>
    /// The callback may be null here and in RemoveFriend: FriendManager passes none and acts on the
    /// push.
    /// </summary>
    void DenyRequest(int accountId, Action<Response>? callback);
    void RemoveFriend(int accountId, Action<Response>? callback);
    void LoadLimit(Action<Response> callback);
    void LoadTotal(Action<Response> callback);
}
