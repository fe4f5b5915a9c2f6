namespace Tarot.Backend.News;

/// <summary>A news item. Each text is a translation key, or else is shown as it stands in every language.</summary>
/// <param name="Content">The article; a story without one leads to its target.</param>
/// <param name="Thumbnail">A path on the image host.</param>
/// <param name="Target">"popup:Shop", "link:https://..." or "review:".</param>
/// <param name="End">When the story is withdrawn by itself.</param>
public sealed record NewsStory(
    string Title,
    string Summary,
    string Content = "",
    string Thumbnail = "",
    string Target = "",
    DateTimeOffset? End = null
);
