/*
 * Checks the cache of account pictures by counting the lookups that reach the server. The
 * constructor scripts a picture address for each account and records each answer announced. A
 * repeated question that raises an event without raising the count was answered from the cache.
 */
using Com.Ondrel.WebService.Facebook;
using GameLogic.Facebook;

namespace Tarot.Client.Tests.WebService.Facebook;

public sealed class FacebookManagerTests : ModuleTests
{
    private readonly List<(int AccountId, string Url)> _heard;

    public FacebookManagerTests()
    {
        Server.On("facebook/account", request => HttpReply.Api(new { pictureUrl = "pic/" + request["accountId"] }));
        _heard = Client.Record((LoadEventArgs e) => (e.AccountId, e.Url));
    }

    private int Lookups(int accountId) => Sent("facebook/account", "accountId").Count(id => id == $"{accountId}");

    [Fact]
    public void The_201st_account_pushes_the_first_out_of_the_cache()
    {
        var facebook = Initialized<FacebookManager>();
        // Account 1 is settled alone first, so that it is the oldest entry when the limit is
        // passed.
        Do(() => facebook.GetFacebookId(1));
        for (var id = 2; id <= FacebookManager.CACHE_LIMIT + 1; id++)
            facebook.GetFacebookId(id);
        Client.Until(() => _heard.Count == FacebookManager.CACHE_LIMIT + 1);

        // Account 2 is asked first, because fetching 1 again adds an entry to a full cache and
        // could push 2 out.
        Do(() => facebook.GetFacebookId(2));
        Do(() => facebook.GetFacebookId(1));

        Assert.Equal(1, Lookups(2));
        Assert.Equal(2, Lookups(1));
        Assert.Equal((2, "pic/2"), _heard[^2]);
    }

    [Fact]
    public void A_cached_answer_comes_at_once_until_it_is_cleared_or_the_session_ends()
    {
        // A failed lookup is cached too, as an empty address.
        Server.On("facebook/account", request => HttpReply.Api(code: request["accountId"] == "5" ? 500 : 200));
        var facebook = Initialized<FacebookManager>();
        Do(() => facebook.GetFacebookId(5));

        facebook.GetFacebookId(5);
        Assert.Equal([(5, ""), (5, "")], _heard);
        Assert.Equal(1, Lookups(5));

        // The three lookups are the first one, the one after ClearCache and the one after Dispose.
        Do(() => facebook.ClearCache(5));
        Do(() => facebook.GetFacebookId(5));
        facebook.Dispose();
        Do(() => facebook.GetFacebookId(5));

        Assert.Equal(3, Lookups(5));
    }
}
