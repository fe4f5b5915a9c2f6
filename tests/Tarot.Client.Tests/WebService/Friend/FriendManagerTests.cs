/*
 * Checks the friend list, its order and the friend requests. The constructor scripts three friends
 * and one received request from account 9, then initializes the manager, so every test starts from
 * the same list. Tests change online states, add a friend or send a request, and compare the list
 * and the recorded events.
 */
using Com.Ondrel.WebService.Friend;
using GameLogic.Friend;

namespace Tarot.Client.Tests.WebService.Friend;

public sealed class FriendManagerTests : ModuleTests
{
    private readonly FriendManager _friends;

    public FriendManagerTests()
    {
        Server.Api("friend/total", 3);
        Server.Api(
            "friend/all",
            new object[]
            {
                new { accountId = 1, offlineTime = 5 },
                new { accountId = 2, online = true },
                new { accountId = 3, offlineTime = 1 },
            }
        );
        Server.Api("friend/request/received", new[] { new { accountId = 9, name = "Inès" } });
        _friends = Initialized<FriendManager>();
    }

    [Fact]
    public void Friends_online_come_first_and_then_the_most_recently_seen()
    {
        // Friend 2 is online; 3 precedes 1 because a smaller offlineTime means seen more recently.
        Assert.Equal([2, 3, 1], _friends.Friends.Select(friend => friend.AccountId));

        _friends.UpdateOnlineStatus(1, online: true);
        _friends.UpdateOnlineStatus(2, online: false);

        Assert.Equal([1, 2, 3], _friends.Friends.Select(friend => friend.AccountId));
        Assert.Equal(1, Assert.Single(_friends.OnlineFriends).AccountId);
    }

    [Fact]
    public void A_new_friend_is_added_once_with_the_state_that_came_before_the_profile()
    {
        Server.Api("friend/9", new { accountId = 9, online = true });
        var added = Client.Record((AddEventArgs e) => e.AccountId);

        // Both adds and the state come before the profile has settled. One event is raised, the
        // state InGame outlives the profile's plain online flag, and the request from 9 is gone.
        _friends.AddFriendItem(9);
        _friends.AddFriendItem(9);
        Do(() => _friends.UpdateState(9, FriendState.InGame));

        Assert.Equal([9], added);
        Assert.Equal(FriendState.InGame, _friends.FindFriend(9)?.State);
        Assert.Empty(_friends.Requests);
    }

    /// <summary>
    /// The event is raised on success too, with both flags false; 610 blames the recipient's list
    /// and 611 the sender's.
    /// </summary>
    [Theory]
    [InlineData(200, false, false)]
    [InlineData(610, true, false)]
    [InlineData(611, false, true)]
    public void A_refused_request_says_whose_list_is_full_and_can_be_sent_again(int code, bool theirs, bool mine)
    {
        Server.Api("friend/request/20", code: code);
        var limits = Client.Record((UpdateLimitEventArgs e) => (e.RecipientReachLimit, e.SelfReachLimit));

        Do(() => _friends.SendRequest(20));

        Assert.Equal([(theirs, mine)], limits);
        // Only an accepted request blocks a second one to the same account.
        Assert.Equal(code != 200, _friends.CanSendRequestTo(20));
    }
}
