/*
 * Tests friendship between accounts: requests, the size limit, the news friends get of each other,
 * and daily gifts. Actions go through the web API or realtime commands, and results are read from
 * replies, from messages the players heard, and from chip balances. FriendsAsync skips the request
 * exchange for tests that need an existing friendship.
 */
using Tarot.Backend.Friends;

namespace Tarot.Backend.Tests.Friends;

public sealed class FriendsTests : TableTest
{
    [Fact]
    public async Task Only_the_one_who_was_asked_can_accept_and_either_can_part()
    {
        var (anne, bob) = (await PlayerAsync("Anne"), await PlayerAsync("Bob"));
        await anne.Web.PostAsync($"friend/request/{bob.AccountId}");

        Assert.Equal("Anne", (string)(await bob.Web.GetAsync("friend/request/received")).Data[0]!["name"]!);
        // Anne sent the request, so there is none from Bob for her to accept.
        Assert.Equal(
            ResponseCode.NothingFound,
            (await anne.Web.PutAsync($"friend/request/{bob.AccountId}/accept")).Code
        );
        await bob.Web.PutAsync($"friend/request/{anne.AccountId}/accept");
        Assert.True((await anne.Web.GetAsync($"friend/{bob.AccountId}")).Bool("online"));

        await anne.Web.DeleteAsync($"friend/{bob.AccountId}");
        Assert.Empty((await bob.Web.GetAsync("friend/all")).Data.AsArray());
        // Bob's messages are filtered to those of friendship and compared in order, so an extra or
        // swapped one fails the test.
        Assert.Equal(
            ["f.1", "f.2", "f.6", "f.3"],
            NamesOf(await bob.CatchUpAsync()).Where(name => name.StartsWith("f."))
        );
    }

    /// <summary>
    /// Carl's request to Anne has to be made before the limit drops to 1. Anne and Bob have one
    /// friend each and are then both full: Carl cannot ask Bob, Anne cannot accept Carl, and Carl's
    /// request stays in her list.
    /// </summary>
    [Fact]
    public async Task A_full_list_refuses_on_either_side_and_keeps_the_request()
    {
        var (anne, bob) = await FriendsAsync();
        var carl = await PlayerAsync();
        await carl.Web.PostAsync($"friend/request/{anne.AccountId}");
        Backend.With((Friendships friendships) => friendships.Limit = 1);

        Assert.Equal(
            ResponseCode.FriendRecipientFull,
            (await carl.Web.PostAsync($"friend/request/{bob.AccountId}")).Code
        );
        Assert.Equal(
            ResponseCode.FriendRequestFull,
            (await anne.Web.PutAsync($"friend/request/{carl.AccountId}/accept")).Code
        );
        Assert.Single((await anne.Web.GetAsync("friend/request/received")).Data.AsArray());
    }

    [Fact]
    public async Task Friends_see_each_other_sit_down_play_and_go()
    {
        var (anne, bob) = await FriendsAsync();
        await StartGameAsync(BetOf(seats: 3), bob);
        await anne.AskAsync(ModulePrefix.Friend, FriendCommand.AllFriendsState);

        // Anne hears one state per stage of Bob's evening, 0, 1 and 2 in that order, without
        // asking for them.
        Assert.Equal([0, 1, 2], anne.Heard.Where(it => it.Name == "f.6").Select(it => (int)it.Params.GetShort("s")));
        // Reads the last message heard, so it must stay right after the AllFriendsState command.
        Assert.Equal([bob.AccountId], anne.Heard[^1].Params.GetIntArray("i")!);

        Backend.Cut(bob.AccountId);
        await AdvanceAsync(TimeSpan.FromMinutes(5));
        var seen = await anne.Web.GetAsync($"friend/{bob.AccountId}");
        // Five minutes after the cut, the time offline is given in seconds: 5 * 60 = 300.
        Assert.Equal((false, 300), (seen.Bool("online"), seen.Int("offlineTime")));
    }

    [Fact]
    public async Task Connections_that_trade_one_token_tell_friends_nothing_and_a_leaving_is_told()
    {
        var (anne, bob) = await FriendsAsync();
        await anne.CatchUpAsync();
        // Counted after catching up, so news from the set-up is not mistaken for news of the
        // logins below.
        var heardBefore = anne.Heard.Count;

        // Each login takes the place of the one before, which the backend closes.
        List<RealtimeLink> links = [];
        for (var login = 0; login < 10; login++)
        {
            links.Add(Owned(await RealtimeLink.OpenAsync(Backend.Url)));
            links[^1].Send(new LoginRequest(RealtimeLink.Zone, RealtimeLink.ClientVersion, bob.Web.Token));
            // Waiting for the reply makes the logins strictly successive, so each one finds its
            // predecessor in place.
            Assert.IsType<LoginReply>(await links[^1].ReadAsync());
        }
        await anne.CatchUpAsync();
        Assert.Equal(heardBefore, anne.Heard.Count);

        Backend.Cut(bob.AccountId);
        await anne.CatchUpAsync();
        // The silence above must not come from lost notices: a real departure is told exactly
        // once, with "o" false.
        var told = Assert.Single(anne.Heard.Skip(heardBefore), it => it.Name == "f.5");
        Assert.False(told.Params.GetBool("o"));
    }

    /// <summary>
    /// Anne sends and Bob opens twice a day, but a day adds one gift's worth: OpeningChips + worth
    /// after day one, OpeningChips + 2 * worth after day two. A player who is not a friend is
    /// refused.
    /// </summary>
    [Fact]
    public async Task A_gift_goes_to_a_friend_once_a_day_and_pays_once()
    {
        var (anne, bob) = await FriendsAsync();
        var (send, open) = ($"gift/send/{bob.AccountId}", $"gift/receive/{anne.AccountId}");
        var worth = Backend.With((Gifts gifts) => gifts.Rules.GiftChips);

        Assert.Equal(ResponseCode.BadRequest, (await (await PlayerAsync()).Web.PutAsync(send)).Code);
        for (var day = 1; day <= 2; day++)
        {
            Assert.Equal(ResponseCode.Ok, (await anne.Web.PutAsync(send)).Code);
            await bob.Web.PutAsync(open);
            await anne.Web.PutAsync(send);
            await bob.Web.PutAsync(open);
            Assert.Equal(OpeningChips + day * worth, ChipsOf(bob));
            // Lowered to one after the first day, so the second round shows that a limit of one
            // still lets one gift through and that yesterday's does not count.
            Backend.With((Gifts gifts) => gifts.Rules = gifts.Rules with { GiftsSentADay = 1, GiftsReceivedADay = 1 });
            await AdvanceAsync(TimeSpan.FromDays(1));
        }

        // The gift is not taken from the sender's chips.
        Assert.Equal(OpeningChips, ChipsOf(anne));
    }

    private async Task<(ScriptedPlayer, ScriptedPlayer)> FriendsAsync()
    {
        var (one, other) = (await PlayerAsync(), await PlayerAsync());
        Backend.With((Friendships friendships) => friendships.Befriend(one.AccountId, other.AccountId));
        return (one, other);
    }
}
