/*
 * Covers the life of a news story: publishing through NewsDesk, reading over the web in the
 * reader's language, and withdrawal at its end or by hand. Withdrawals have to be stored, since
 * seeded stories are looked at again after a restart.
 */
using Tarot.Backend.News;

namespace Tarot.Backend.Tests.News;

public sealed class NewsDeskTests : BackendTest
{
    [Fact]
    public async Task A_story_is_announced_translated_and_withdrawn_at_its_end()
    {
        var reader = await PlayerAsync();
        await reader.Web.PutAsync("account/locale", new { locale = "en_US" });
        // The title is a text key that the reader's locale turns into a sentence, while the
        // summary matches no key and must come through unchanged.
        var story = new NewsStory("NEWS_SHOP_TITLE", "As it stands", End: Clock.GetUtcNow().AddHours(1));
        var id = Backend.With((NewsDesk desk) => desk.Publish(story));

        var article = await reader.Web.GetAsync($"news/{id}");
        Assert.Equal(("Short of chips?", "As it stands"), (article.Text("title"), article.Text("summary")));

        await AdvanceAsync(TimeSpan.FromHours(1));
        Assert.Equal(["n.1", "n.2"], NamesOf(await reader.CatchUpAsync()).Where(name => name.StartsWith("n.")));
        Assert.Equal(ResponseCode.NothingFound, (await reader.Web.GetAsync($"news/{id}")).Code);
    }

    [Fact]
    public async Task A_restart_neither_repeats_a_seeded_story_nor_brings_back_a_withdrawn_one()
    {
        var before = (await (await PlayerAsync()).Web.GetAsync("news")).Data.AsArray();
        Backend.With((NewsDesk desk) => desk.Withdraw((int)before[0]!["id"]!));

        await RestartAsync();

        // One fewer than before rules out both faults at once: a returned story would keep the
        // count, and a repeated seed would raise it.
        Assert.Equal(before.Count - 1, (await (await PlayerAsync()).Web.GetAsync("news")).Data.AsArray().Count);
    }
}
