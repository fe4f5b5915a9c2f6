/*
 * Checks how the news and league modules tell a load that succeeded from one that failed, with
 * replies served over local HTTP.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.League;
using Com.Ondrel.WebService.News;

namespace Tarot.Client.Tests.WebService;

public sealed class ListModuleTests : ModuleTests
{
    /// <summary>
    /// The first number is the HTTP status, the second the code inside the reply. A code of 404
    /// under status 200 still counts as a loaded, empty list; a 500, or status 502 around a good
    /// code, gives Missing.
    /// </summary>
    [Theory]
    [InlineData(200, 200, ListState.Loaded)]
    [InlineData(200, 404, ListState.Loaded)]
    [InlineData(200, 500, ListState.Missing)]
    [InlineData(502, 200, ListState.Missing)]
    public void An_empty_list_is_told_from_one_that_did_not_come(int status, int code, ListState expected)
    {
        Server.On("news", HttpReply.Api(code: code) with { Status = status });
        var news = Module<NewsManager>();

        news.Initialize();
        Assert.Equal(ListState.Loading, news.ListState);

        Client.Until(() => news.ListState != ListState.Loading);
        Assert.Equal(expected, news.ListState);
    }

    [Fact]
    public void A_division_that_failed_to_load_stays_stale()
    {
        Server.Api("league/account/rank/division", code: 500);

        Do(Module<LeagueManager>().LoadRank);

        Assert.True(Module<LeagueManager>().IsRankChanged);
    }
}
