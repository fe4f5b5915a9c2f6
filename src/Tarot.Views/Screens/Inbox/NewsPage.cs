/*
 * Lists the news that NewsManager holds. Showing the tab and each news or list state event lead to
 * the same Refresh, which hands over the whole list again, with LoadNews as the retry.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.News;
using GameLogic.News;

namespace Com.Ondrel.View.Popup.Inbox;

/// <summary>The list of the news.</summary>
public sealed class NewsPage : TabContent
{
    private ItemList<(int Index, News Item)> _mainScroll = null!;

    public override void Show()
    {
        base.Show();
        // Only opening the tab asks for the top of the list; a refresh by an event does not.
        _mainScroll.ScrollToStart();
        Refresh();
    }

    public override void Hide()
    {
        base.Hide();
        _mainScroll.ClearAll();
    }

    /// <summary>
    /// The index starts at 0, so an even index is an odd row when counted from 1: index 0 is the
    /// first row and passes true for isOdd.
    /// </summary>
    protected override Node Build() =>
        _mainScroll = ListOf(
            NewsItem.Height,
            () => new NewsItem(),
            (NewsItem row, (int Index, News Item) entry) => row.UpdateData(entry.Item, int.IsEvenInteger(entry.Index)),
            "NEWS_EMPTY",
            "news"
        );

    protected override void OnAddEvent()
    {
        Listen<ListStateEventArgs>(Refresh);
        Listen<LoadEventArgs>(Refresh);
        Listen<AddEventArgs>(Refresh);
        Listen<RemoveEventArgs>(Refresh);
    }

    private void Refresh()
    {
        var news = WSModule.Find<NewsManager>()!;
        _mainScroll.Show(news.News.Index(), news, retry: news.LoadNews);
    }
}
