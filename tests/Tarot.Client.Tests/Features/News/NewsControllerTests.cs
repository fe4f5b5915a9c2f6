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
}
