/*
 * Draws one news item and handles its button. UpdateData fills the row and remembers the item,
 * which Open and OnRead use later. Open shows the article or follows the target and then reports
 * the item as read; the unread mark goes when ReadEventArgs comes back for the same id.
 */
using Com.Ondrel.WebService.News;
using GameLogic;
using GameLogic.News;
using GameLogic.Review;

namespace Com.Ondrel.View.Popup.Inbox;

/// <summary>One news item. Its button opens its article or, when it has none, follows its target.</summary>
public sealed class NewsItem : BaseView
{
    /// <summary>
    /// NewsPage passes this to its list as the row size, so the layout in Build has to fit it.
    /// </summary>
    public const float Height = 248;

    private readonly Box _background = new() { Radius = Corners.Tile };
    private readonly DownloadableImage _thumbnail = WebPicture(346, 216);
    private Label _title = null!;
    private Label _summary = null!;
    private Label _startDay = null!;
    private Label _duration = null!;
    private Node _hasReadMark = null!;
    private Node _startDate = null!;
    private Node _endDate = null!;
    private ThemedButton _seeMoreButton = null!;
    /// <summary>
    /// Null until the first UpdateData; a click or a read event before that does nothing.
    /// </summary>
    private News? _newsData;

    [Inject]
    public NewsController NewsController { get; set; } = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public ReviewController ReviewController { get; set; } = null!;

    public void UpdateData(News news, bool isOdd)
    {
        // Stored before the call to Read below, so that a read event raised during that call
        // already finds the right item.
        _newsData = news;
        _background.Stripe(isOdd);
        (_title.Text, _summary.Text) = (news.Title, news.Summary);
        _hasReadMark.Active = !NewsController.HasRead(news.Id);
        // Set on each fill, since the row may have held an item with a picture before.
        _thumbnail.Node.Active = news.Thumbnail != "";
        _thumbnail.DownloadImage(news.Thumbnail);
        ShowDates(news);

        var hasArticle = news.Content != "";
        // An article is enough for a button; without one the target must hold a popup or a link.
        // An item with no article and only a review target therefore has no button.
        _seeMoreButton.Node.Active = hasArticle || NewsDisplay.HasOpenableTarget(news.Target);
        _seeMoreButton.Label.Localize(hasArticle ? "NEWS_ITEM_SEE_MORE_BUTTON" : "NEWS_POPUP_BUTTON_OPEN");
        // With no article, filling the row is enough to count the item as read. The mark was set
        // above from the earlier state, so it is left to OnRead to remove it.
        if (!hasArticle)
            NewsController.Read(news.Id);
    }

    protected override Node Build() =>
        Row(
                Space.Large,
                _thumbnail,
                Column(
                        Space.Tiny,
                        Row(
                                Space.Small,
                                _title = PlayerText().Left(),
                                _hasReadMark = Ribbon(Text(Fonts.Tag, "NEWS_UNREAD"), Palette.Red).Named("Unread")
                            )
                            .Arranged(Align.Start),
                        _summary = PlayerText(Fonts.Caption).Left().Wrapping().AtMost(height: 96),
                        Row(
                                Space.Large,
                                _startDate = Row(
                                    Space.Tiny,
                                    Icon("calendar", 36, Palette.Quiet),
                                    _startDay = Caption()
                                ),
                                _endDate = Row(
                                    Space.Tiny,
                                    Icon("clock", 36, Palette.Gold),
                                    _duration = Caption(color: Palette.Gold)
                                )
                            )
                            .Arranged(Align.Start)
                    )
                    .Growing(),
                _seeMoreButton = SecondaryButton().Compact().Named("Open").OnClick(Open).AtLeast(width: 240)
            )
            .Padded(new(Space.Small, 0, Space.Large, 0))
            .With(_background);

    protected override void OnInit()
    {
        _thumbnail.RawImage.Radius = Space.Small;
        AddEvent();
    }

    // Held from the row's creation to its teardown: an article read anywhere, here or in its popup, loses its mark.
    protected override void OnAddEvent() => Listen<ReadEventArgs>(OnRead);

    /// <summary>
    /// Arrives for whichever item was read, so the id decides whether this row is meant.
    /// </summary>
    private void OnRead(ReadEventArgs e)
    {
        if (_newsData?.Id == e.ItemId)
            _hasReadMark.Active = false;
    }

    /// <summary>
    /// A timestamp of 0 or less hides its date: an item with only an end time shows the clock but
    /// no calendar. An end that has passed counts as zero time left.
    /// </summary>
    private void ShowDates(News news)
    {
        (_startDate.Active, _endDate.Active) = (news.StartTime > 0, news.EndTime > 0);
        _startDay.Text = news.StartDay();
        _duration.Text = news.RemainingTime();
    }

    private void Open()
    {
        if (_newsData is not { } news)
            return;
        // The article takes precedence over the target, in line with the button's label.
        if (news.Content != "")
            PopupController.ShowPopup(PopupName.News, news);
        else if (!PopupController.FollowTarget(ReviewController, news.Target))
            return;
        // Reached only when an article, a popup or a link was opened. FollowTarget gives false for
        // a review or an unknown target, and the method has then returned without reporting the
        // item as read.
        NewsController.Read(news.Id);
    }
}
