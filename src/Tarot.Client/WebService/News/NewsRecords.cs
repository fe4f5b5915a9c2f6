/*
 * Turns the news replies into articles, either one alone for a publication or the whole array for
 * a load.
 */
namespace Com.Ondrel.WebService.News;

/// <summary>An article with an optional deep link; times are epoch milliseconds, 0 for none.</summary>
public sealed class News(JsonData json) : Domain<News>
{
    public int Id { get; } = json.GetInt("id");
    /// <summary>
    /// Missing texts become empty strings, here and below, so readers need no null checks.
    /// </summary>
    public string Title { get; } = json.GetString("title") ?? "";
    public string Summary { get; } = json.GetString("summary") ?? "";
    public string Content { get; } = json.GetString("content") ?? "";
    public string Thumbnail { get; } = json.GetString("thumbnail") ?? "";
    public string Target { get; } = json.GetString("target") ?? "";
    public long StartTime { get; } = json.GetLong("startTime");
    public long EndTime { get; } = json.GetLong("endTime");
}

/// <summary>Every published article.</summary>
public sealed class NewsList(JsonData json) : Domain<NewsList>
{
    /// <summary>
    /// Read from the reply's root, which is itself the array; NewsManager copies it before editing.
    /// </summary>
    public IReadOnlyList<News> ListNews { get; } = json.GetList<News>();
}
