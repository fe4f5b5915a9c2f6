/*
 * Checks that the read articles survive a restart and how a stored list is taken over. Read marks
 * an article, and the profile event for the same account makes the controller load the stored ids,
 * after which UnreadNewsCount is compared.
 */
using Com.Ondrel.WebService.News;
using GameLogic.Account;
using GameLogic.News;
using Tarot.Client.Tests.WebService;

namespace Tarot.Client.Tests.Features.News;

public sealed class NewsControllerTests : ModuleTests
{
    protected override GameDKController[] CreateControllers() => [new AccountController(), new NewsController()];

    [Fact]
    public void Articles_stay_read_after_a_restart()
    {
        Server.Api("news", new[] { new { id = 1 }, new { id = 2 }, new { id = 3 } });
        Client.Get<NewsController>().Read(2);

        Restart();
        Initialized<NewsManager>();
        var after = Client.Get<NewsController>();
        Client.Fire(LoadProfileCompleteEventArgs.Create(after.AccountController.AccountId, "Inès", "fr", false));

        Assert.Equal(2, after.UnreadNewsCount);
    }

    [Theory]
    [InlineData("", 2)]
    [InlineData("{\"array\":[1,", 3)]
    public void A_stored_list_that_is_empty_keeps_what_was_read_and_one_that_is_damaged_is_dropped(
        string stored,
        int unread
    )
    {
        Server.Api("news", new[] { new { id = 1 }, new { id = 2 }, new { id = 3 } });
        Initialized<NewsManager>();
        var news = Client.Get<NewsController>();
        news.Read(2);

        // Written after Read so that it replaces what Read stored. The cut-off JSON cannot be
        // parsed, so all three articles count as unread again; the other case keeps article 2 as
        // read.
        Com.Ondrel.Storage.StorageManager.Save(Com.Ondrel.Storage.StorageKey.ReadNewsIds, stored);
        Client.Fire(LoadProfileCompleteEventArgs.Create(news.AccountController.AccountId, "Inès", "fr", false));

        Assert.Equal(unread, news.UnreadNewsCount);
    }
}
