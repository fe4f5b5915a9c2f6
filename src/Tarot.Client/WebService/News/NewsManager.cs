/*
 * Keeps a local list of articles that a load replaces whole and that pushes then edit one by one.
 * Publish fetches the article before storing it, while Unpublish needs no request.
 */
using GameLogic.News;
using GameLogic.Service;

namespace Com.Ondrel.WebService.News;

/// <summary>The published articles: loaded at sign-in, then kept up to date by pushes.</summary>
public sealed class NewsManager : ListModule
{
    private List<News> _listNews = [];

    [Inject]
    public INewsService Service { get; set; } = null!;

    public IReadOnlyList<News> News => [.. _listNews];

    protected override void OnInitialize() => LoadNews();

    protected override void OnDispose() => _listNews.Clear();

    public void LoadNews() => Service.Load(Tracked(OnNews));

    public void Publish(int itemId) => Service.Load(itemId, OnPublished);

    public void Unpublish(int itemId)
    {
        // An id that is not in the list raises no event.
        if (_listNews.RemoveAll(article => article.Id == itemId) > 0)
            Raise(RemoveEventArgs.Create());
    }

    private void OnNews(Response response)
    {
        // A failed load keeps the articles already held.
        if (response.Data is not NewsList list)
            return;
        _listNews = [.. list.ListNews];
        Raise(LoadEventArgs.Create());
    }

    private void OnPublished(Response response)
    {
        if (response.Data is not News article)
            return;
        // A known article is replaced in its place and a new one goes to the end; AddEventArgs is
        // raised for both.
        var index = _listNews.FindIndex(known => known.Id == article.Id);
        if (index >= 0)
            _listNews[index] = article;
        else
            _listNews.Add(article);
        Raise(AddEventArgs.Create());
    }
}
