/*
 * Keeps the news in a table and tells the players when a story appears or goes. The seed is
 * published at the start through the same Publish as other stories, and a timer passes ended ones
 * to Withdraw. Withdrawing only marks the row, which hides it from readers but keeps its title
 * known to the seed check. Texts are stored as given and translated when a player reads them.
 */
using Tarot.Backend.Accounts;
using Tarot.Backend.Content;

namespace Tarot.Backend.News;

/// <summary>Publishes and withdraws the news, which each player reads in their own language.</summary>
public sealed class NewsDesk(
    Database database,
    AccountStore accounts,
    Translations translations,
    Players players,
    Assets assets,
    TimeProvider clock
) : IFeature
{
    private static readonly TimeSpan ExpiryCheck = TimeSpan.FromMinutes(1);

    private readonly NewsStory[] _seed = assets.Seed<NewsStory[]>("news");

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "news",
            """
            CREATE TABLE news (
                id INTEGER PRIMARY KEY AUTOINCREMENT,
                title TEXT NOT NULL,
                summary TEXT NOT NULL,
                content TEXT NOT NULL,
                thumbnail TEXT NOT NULL,
                target TEXT NOT NULL,
                starts_at INTEGER NOT NULL,
                ends_at INTEGER,
                withdrawn INTEGER NOT NULL DEFAULT 0
            )
            """
        );
        setup.Started(PublishSeed);
        setup.Every(ExpiryCheck, WithdrawEnded);
        setup.Get("news", call => For(call.AccountId));
        // Searches the same list as above, so a withdrawn or unknown id gives null.
        setup.Get("news/{id}", call => For(call.AccountId).Find(article => article.Id == call.Int("id")));
    }

    /// <summary>Tells everybody of a story, and gives its id.</summary>
    public int Publish(NewsStory story)
    {
        var id = database.First<int>(
            $"""
            INSERT INTO news VALUES (NULL, {story.Title}, {story.Summary}, {story.Content}, {story.Thumbnail},
                {story.Target}, {clock.GetUtcNow()}, {story.End}, 0) RETURNING id
            """
        );
        players.PushToAll(ModulePrefix.News, NewsCommand.PublishNews, new() { ["id"] = id });
        return id;
    }

    public void Withdraw(int id)
    {
        // The update matches only a story that is still up, so an unknown id or a second
        // withdrawal changes no row and pushes nothing.
        if (database.Execute($"UPDATE news SET withdrawn = 1 WHERE id = {id} AND NOT withdrawn") > 0)
            players.PushToAll(ModulePrefix.News, NewsCommand.UnpublishNews, new() { ["id"] = id });
    }

    // The newest story is listed first, so the seed is published from its end.
    private void PublishSeed()
    {
        // Withdrawn stories are included, so a seed story that was taken down does not return at
        // the next start. Stories are told apart by title alone: a seed story with a changed title
        // is published as a new one, and one with only a changed text is not published again.
        var known = database.Query<string>($"SELECT title FROM news");
        foreach (var story in _seed.ExceptBy(known, story => story.Title).Reverse())
            Publish(story);
    }

    /// <summary>
    /// A story without an end has NULL there, which the comparison does not match, so it stays.
    /// Reading does not look at the end, so an ended story remains listed until this check has run.
    /// </summary>
    private void WithdrawEnded() =>
        database
            .Query<int>($"SELECT id FROM news WHERE NOT withdrawn AND ends_at <= {clock.GetUtcNow()}")
            .ForEach(Withdraw);

    /// <summary>
    /// The ids grow with publication, so descending ids put the latest first. A missing end is
    /// given as 0.
    /// </summary>
    private List<Article> For(int accountId)
    {
        var locale = accounts.Get(accountId).Locale;
        return database
            .Query<Article>(
                $"""
                SELECT id, title, summary, content, thumbnail, target, starts_at, IFNULL(ends_at, 0)
                FROM news WHERE NOT withdrawn ORDER BY id DESC
                """
            )
            .ConvertAll(article =>
                article with
                {
                    Title = translations.Text(locale, article.Title),
                    Summary = translations.Text(locale, article.Summary),
                    Content = translations.Text(locale, article.Content),
                }
            );
    }

    /// <summary>
    /// The parameters stand in the order of the columns that For selects; keep the two in step.
    /// </summary>
    private sealed record Article(
        int Id,
        string Title,
        string Summary,
        string Content,
        string Thumbnail,
        string Target,
        long StartTime,
        long EndTime
    );
}
