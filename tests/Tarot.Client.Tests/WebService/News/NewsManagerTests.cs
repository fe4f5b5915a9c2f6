/*
 * Publishing an id that is already listed fetches that article from its own path and puts it in
 * the old one's place, so the order holds and no duplicate appears.
 */
using Com.Ondrel.WebService.News;

namespace Tarot.Client.Tests.WebService.News;

public sealed class NewsManagerTests : ModuleTests
{
    [Fact]
    public void An_article_that_is_published_again_replaces_itself()
    {
        Server.Api("news", new[] { new { id = 1, title = "Old" }, new { id = 2, title = "Other" } });
        Server.Api("news/1", new { id = 1, title = "New" });
        var news = Initialized<NewsManager>();

        Do(() => news.Publish(1));

        Assert.Equal(["New", "Other"], news.News.Select(article => article.Title));
    }
}
