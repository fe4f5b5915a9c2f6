/*
 * Holds the friends, the online friends and the requests in both directions, and raises events as
 * they change. Reload fills them through IFriendService, then the pushed methods edit them in
 * place. Asking and applying are separate steps: RemoveFriend only sends the request, and
 * RemoveFriendItem drops the friend when the push arrives. A new friend also takes two steps,
 * AddFriendItem to ask for the profile and OnProfile to list it. Friends and _onlineFriends share
 * the same Friend objects, so a change to one usually needs a change to the other.
 */
using Com.Ondrel.Helper;
using GameLogic.Friend;
using GameLogic.Plugin.Clevertap;
using GameLogic.Service;

namespace Com.Ondrel.WebService.Friend;

/// <summary>Friends and friend requests. A change is asked of the web API and confirmed by a realtime push.</summary>
public sealed class FriendManager : ListModule
{
    private readonly List<Friend> _onlineFriends = [];

    /// <summary>States that were pushed before the friend's profile arrived.</summary>
    private readonly Dictionary<int, FriendState> _friendState = [];
    private List<FriendRequest> _friendRequest = [];
    private List<int> _sentRequests = [];

    [Inject]
    public IFriendService Service { get; set; } = null!;

    [Inject]
    public ClevertapAdapter ClevertapAdapter { get; set; } = null!;

    /// <summary>Those online first, then the most recently seen.</summary>
    public IReadOnlyList<Friend> Friends { get; private set; } = [];

    /// <summary>In the order they came online.</summary>
    public IReadOnlyList<Friend> OnlineFriends => _onlineFriends;

    /// <summary>The requests that wait for the player's answer, newest first.</summary>
    public IReadOnlyList<FriendRequest> Requests => [.. _friendRequest];
    public int RequestsCount => _friendRequest.Count;
    public int TotalFriend => Friends.Count;

    /// <summary>The most friends that the server allows.</summary>
    public int Limit { get; private set; }
    public int Total { get; private set; }

    protected override void OnInitialize() => Reload();

    public void Reload()
    {
        // Response data that is not an int keeps the former limit; the total below follows the
        // same rule.
        Service.LoadLimit(response => Limit = response.Data as int? ?? Limit);
        Service.LoadTotal(response =>
        {
            Total = response.Data as int? ?? Total;
            // Called from the total's callback, so the list is requested only after the total was
            // answered, even if that answer held no int.
            LoadFriends();
        });
        Service.LoadIncomingRequest(OnIncomingRequests);
        Service.LoadOutgoingRequest(response =>
        {
            if (response.Data is OutgoingRequestList sent)
                _sentRequests = [.. sent.Ids];
        });
    }

    protected override void OnDispose()
    {
        (Friends, _friendRequest, _sentRequests) = ([], [], []);
        _onlineFriends.Clear();
    }

    public Friend? FindFriend(int accountId) => Friends.FirstOrDefault(friend => friend.AccountId == accountId);

    public bool IsFriend(int accountId) => FindFriend(accountId) is not null;

    public bool IsSentRequestTo(int accountId) => _sentRequests.Contains(accountId);

    public bool IsRequestedFrom(int accountId) => _friendRequest.Exists(request => request.AccountId == accountId);

    public bool CanSendRequestTo(int accountId) =>
        !IsSentRequestTo(accountId) && !IsRequestedFrom(accountId) && !IsFriend(accountId);

    public void LoadFriends() => Service.LoadFriends(Tracked(OnFriends));

    public void RetrieveProfile(int accountId) => Service.LoadProfile(accountId, OnProfile);

    public void SendRequest(int accountId)
    {
        // Recorded before the server answers, so CanSendRequestTo turns false at once.
        // OnRequestSent takes the id out again if the request fails.
        _sentRequests.Add(accountId);
        Service.SendRequest(accountId, OnRequestSent);
    }

    public void AcceptRequest(int accountId)
    {
        // Without a pending request from this account nothing is sent. The request stays listed
        // until AddFriendItem removes it.
        if (IsRequestedFrom(accountId))
            Service.AcceptRequest(accountId, OnRequestAccepted);
    }

    /// <summary>Refuses an incoming request.</summary>
    public void RemoveRequest(int accountId) => Service.DenyRequest(accountId, null);

    public void RemoveFriend(int accountId) => Service.RemoveFriend(accountId, null);

    /// <summary>Pushed: somebody asks to be the player's friend.</summary>
    public void RequestAdded(FriendRequest request)
    {
        // An older request from the same account goes first, so a repeated push moves it to the
        // top instead of listing it twice.
        ForgetRequestFrom(request.AccountId);
        _friendRequest.Insert(0, request);
        Raise(UpdateRequestEventArgs.Create());
        Raise(ReceiveRequestEventArgs.Create(request.AccountId));
    }

    /// <summary>Pushed: a request was accepted, by either side.</summary>
    public void AddFriendItem(int accountId)
    {
        // A repeated push for a listed friend ends here, without another profile request.
        if (IsFriend(accountId))
            return;
        // The event is raised only if an incoming request was really removed, so not when the
        // player was the one who asked.
        if (ForgetRequestFrom(accountId))
            Raise(UpdateRequestEventArgs.Create());
        _sentRequests.Remove(accountId);
        RetrieveProfile(accountId);
    }

    /// <summary>Pushed: a friendship was ended, by either side.</summary>
    public void RemoveFriendItem(int accountId)
    {
        if (FindFriend(accountId) is not { } friend)
            return;
        _onlineFriends.Remove(friend);
        // The filter is lazy, but SetFriends builds the whole new list before it replaces Friends.
        SetFriends(Friends.Where(other => other != friend));
        Raise(RemoveEventArgs.Create(accountId));
    }

    /// <summary>Pushed: a request was refused, by either side.</summary>
    public void DenyRequest(int accountId)
    {
        _sentRequests.Remove(accountId);
        ForgetRequestFrom(accountId);
        Raise(UpdateRequestEventArgs.Create());
        Raise(DenyRequestEventArgs.Create(accountId));
    }

    public void UpdateOnlineStatus(int accountId, bool online)
    {
        if (FindFriend(accountId) is not { } friend)
            return;
        friend.UpdateIsOnline(online);
        // The Contains check keeps a repeated online push from adding the friend twice, and leaves
        // the friend's place in the order unchanged.
        if (!online)
            _onlineFriends.Remove(friend);
        else if (!_onlineFriends.Contains(friend))
            _onlineFriends.Add(friend);
        if (online)
            friend.UpdateOfflineTime(0);
        // The friends are the same, but the online flag and offline time are the sort keys, so the
        // list has to be sorted again.
        SetFriends(Friends);
        Raise(UpdateStatusEventArgs.Create(accountId, online, friend.State));
    }

    public void UpdateState(int accountId, FriendState state)
    {
        if (FindFriend(accountId) is not { } friend)
        {
            // No event is raised for an account that is not listed yet. The latest state is kept
            // here until OnProfile applies it.
            _friendState[accountId] = state;
            return;
        }
        friend.UpdateOfflineTime(0);
        friend.UpdateState(state);
        Raise(UpdateStatusEventArgs.Create(accountId, friend.IsOnline, state));
    }

    public void UpdateState(IEnumerable<int> accountIds, IEnumerable<sbyte> states)
    {
        // Zip pairs ids and states by position and stops at the shorter sequence. Accounts that
        // are not friends are skipped, not remembered as in the single update.
        foreach (var (accountId, state) in accountIds.Zip(states))
        {
            if (IsFriend(accountId))
                UpdateState(accountId, (FriendState)state);
        }
    }

    /// <summary>
    /// Both flags are false for any other response code.
    /// </summary>
    private static (bool Recipient, bool Self) WhoIsFull(Response response) =>
        (response.Code == ResponseCode.FriendRecipientFull, response.Code == ResponseCode.FriendRequestFull);

    /// <summary>
    /// Returns whether a request was removed, which AddFriendItem uses to decide on its event.
    /// </summary>
    private bool ForgetRequestFrom(int accountId) =>
        _friendRequest.RemoveAll(request => request.AccountId == accountId) > 0;

    /// <summary>
    /// Online friends get the smallest key and so come first. With one friend online and others
    /// last seen 600 and 30 seconds ago, the order is online, 30, 600. An unknown time of 0 sorts
    /// right after the online ones, and equal keys keep their former order.
    /// </summary>
    private void SetFriends(IEnumerable<Friend> friends) =>
        Friends = [.. friends.OrderBy(friend => friend.IsOnline ? long.MinValue : friend.OfflineTime)];

    private void OnIncomingRequests(Response response)
    {
        if (response.Data is not IncomingRequestList incoming)
            return;
        _friendRequest = [.. incoming.Requests];
        Raise(UpdateRequestEventArgs.Create());
    }

    private void OnFriends(Response response)
    {
        if (response.Data is not FriendList list)
            return;
        // Refilled from the new list, because the old Friend objects are about to be replaced and
        // would miss later updates.
        _onlineFriends.Clear();
        _onlineFriends.AddRange(list.Friends.Where(friend => friend.IsOnline));
        SetFriends(list.Friends);
        // TotalFriend counts Friends, so both reports have to come after SetFriends.
        AnalyticsHelper.Instance.NumOfFriends = TotalFriend;
        ClevertapAdapter.UpdateUserProperty(CleverTapUserProperty.FriendCount, TotalFriend);
        Raise(LoadEventArgs.Create());
    }

    private void OnProfile(Response response)
    {
        // Two profile requests for one account can overlap; the second answer is dropped here, so
        // the friend is not listed twice.
        if (response.Data is not Friend friend || IsFriend(friend.AccountId))
            return;
        if (friend.IsOnline)
            _onlineFriends.Add(friend);
        // Takes the remembered state out as it is applied, so it is used once.
        if (_friendState.Remove(friend.AccountId, out var state))
            friend.UpdateState(state);
        SetFriends(Friends.Append(friend));
        Raise(AddEventArgs.Create(friend.AccountId));
    }

    private void OnRequestSent(Response response)
    {
        // The forward data is the account id that FriendService.SendRequest attached to the
        // request.
        if (!response.IsOk)
            _sentRequests.Remove(response.ForwardData.Get<int>());
        var full = WhoIsFull(response);
        // Raised after a success too, so listeners have to read the flags.
        Raise(UpdateLimitEventArgs.Create(full.Recipient, full.Self));
    }

    private void OnRequestAccepted(Response response)
    {
        var accountId = response.ForwardData.Get<int>();
        var full = WhoIsFull(response);
        // A failure raises two events: this one with the reason, then the completion event with
        // false.
        if (!response.IsOk)
            Raise(AcceptFailureEventArgs.Create(accountId, full.Recipient, full.Self));
        Raise(AcceptCompleteEventArgs.Create(accountId, response.IsOk));
    }
}
