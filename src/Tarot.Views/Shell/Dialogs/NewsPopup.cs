/*
 * Shows a single news item and acts on the target text that comes with it. OnShow fills the dialog
 * from the item and hides the parts it has no data for; OnHideComplete marks it as read. The open
 * button sorts the target by its prefix: a popup to show, a web link, or a deep link whose JSON
 * names a window or the review page. A target with none of the prefixes does nothing.
 */
using System.Globalization;
using System.Text.Json;
using Com.Ondrel.Helper;
using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Arena;
using GameLogic;
using GameLogic.News;
using GameLogic.Review;
using NewsItem = Com.Ondrel.WebService.News.News;

namespace Com.Ondrel.View.Popup;

/// <summary>One news item, with a button that follows its target.</summary>
public sealed class NewsPopup : ThemedPopup
{
    private const string _popupPrefix = "popup:";
    private const string _linkPrefix = "link:";
    private const string _deepLinkPrefix = "deeplink:";

    private DownloadableImage _picture = null!;
    private ScrollArea _scroll = null!;
    private Label _content = null!;
    private Label _startDate = null!;
    private Label _endDate = null!;
    private Node _header = null!;
    private Node _footer = null!;
    /// <summary>
    /// Kept from OnShow, because the open button and OnHideComplete need the item later; null until
    /// a first news has been shown.
    /// </summary>
    private NewsItem? _news;

    [Inject]
    public NewsController NewsController { get; set; } = null!;

    [Inject]
    public ReviewController ReviewController { get; set; } = null!;

    public override PopupName Name => PopupName.News;

    protected override Node Build() =>
        Dialog(
            titleKey: null,
            new(1900, 1000),
            Column(
                Space.Large,
                _header = Row(
                    Space.Small,
                    Icon("calendar", 44, Palette.Quiet),
                    _startDate = Caption(),
                    Spacer(),
                    Icon("clock", 44, Palette.Gold),
                    _endDate = Caption(color: Palette.Gold).Named("Remaining")
                ),
                Row(
                        Space.Huge,
                        _picture = WebPicture(640, 400).Aligned(Align.Start),
                        _scroll = Scrolling(Column(0, _content = Paragraph().Left()))
                    )
                    .Arranged(Align.Start, Align.Stretch)
                    .Growing(),
                _footer = Row(0, PrimaryButton("NEWS_POPUP_OPEN").Named("Open").OnClick(OnClickOpenButton))
            )
        );

    protected override void OnInit() =>
        (_picture.RawImage.Radius, _picture.DefaultImage, TitleLabel.MayBeCut) = (
            Corners.Tile,
            Art.Get("brand/logo"),
            true
        );

    protected override void OnShow()
    {
        base.OnShow();
        AnalyticsHelper.Instance.TrackNewsOpenScreen();
        if (Data is not NewsItem news)
            return;
        _news = news;
        TitleLabel.Text = news.Title == "" ? Texts.Get("NEWS_POPUP_TITLE") : news.Title;
        _content.Text = news.Content;
        _footer.Active = news.Target != "";
        // The row of dates needs both times above 0; an item with only a start or only an end
        // shows neither.
        _header.Active = news is { StartTime: > 0, EndTime: > 0 };
        _startDate.Node.Active = news.StartTime > 0;
        _startDate.Text = DateTimeUtils
            .JavaTimeStampToDateTime(news.StartTime)
            .ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);
        _endDate.Node.Active = news.EndTime > 0;
        _endDate.Text = news.RemainingTime();
        // The place reached in an earlier news would otherwise carry over to this one.
        _scroll.JumpTo(0);
        _picture.Node.Active = !string.IsNullOrEmpty(news.Thumbnail);
        if (_picture.Node.Active)
            _picture.DownloadImage(news.Thumbnail);
    }

    /// <summary>
    /// An item counts as read once the popup has finished hiding, not when it opens, and is
    /// reported only if the controller does not hold it as read already.
    /// </summary>
    protected override void OnHideComplete()
    {
        if (_news is not null && !NewsController.HasRead(_news.Id))
            NewsController.Read(_news.Id);
        _picture.Reset();
    }

    /// <summary>
    /// Gives an undefined element when the parent is no object or lacks the name. Its text is ""
    /// and it can be passed in again, so a chain of calls goes through missing levels without
    /// throwing.
    /// </summary>
    private static JsonElement Member(JsonElement element, string name) =>
        element.ValueKind == JsonValueKind.Object && element.TryGetProperty(name, out var member) ? member : default;

    // The first prefix found wins; "deeplink:" goes before "link:", which it holds. The news stays open.
    private void OnClickOpenButton()
    {
        var target = _news?.Target ?? "";
        if (target.Contains(_popupPrefix))
            OpenPopup(target.Replace(_popupPrefix, ""));
        else if (target.Contains(_deepLinkPrefix))
            FollowDeepLink(target.Replace(_deepLinkPrefix, ""));
        else if (target.Contains(_linkPrefix))
            Links.Open(target.Replace(_linkPrefix, ""));
    }

    /// <summary>
    /// Takes what is left of the target once "popup:" is cut out. An id that names no popup is
    /// ignored; the arena is opened only while its manager holds an item, and otherwise an error
    /// message is shown.
    /// </summary>
    private void OpenPopup(string screenId)
    {
        if (!PopupController.TryParseScreenId(screenId, out var name))
            return;
        if (name == PopupName.Arena && WSModule.Find<ArenaManager>()?.Item is null)
            PopupController.ShowLocalizedErrorMessage("ARENA_NOT_AVAILABLE");
        else
            PopupController.ShowPopupLegacy(name);
    }

    /// <summary>
    /// Reads, for example, {"target":{"type":"window","data":{"a":1}}}: the type is "window" and
    /// data is an object, so OpenWindow gets it. A window without an object as data, or an unknown
    /// type, does nothing; text that is not JSON, the empty text included, ends in the warning.
    /// </summary>
    private void FollowDeepLink(string json)
    {
        try
        {
            var target = Member(JsonSerializer.Deserialize<JsonElement>(json), "target");
            var type = Member(target, "type").ToString();
            if (type == "window" && Member(target, "data") is { ValueKind: JsonValueKind.Object } data)
                OpenWindow(data);
            else if (type == "review")
                ReviewController.TryDisplayRatePage().Forget();
        }
        catch (JsonException exception)
        {
            EngineLog.Warning($"A news link cannot be read: {exception.Message}");
        }
    }

    /// <summary>
    /// Turns each member into text for the popup's table: the number 1 becomes "1", a string loses
    /// its quotes, null becomes "" and a nested object stays as its JSON text.
    /// </summary>
    private void OpenWindow(JsonElement data)
    {
        var table = new PopupData();
        foreach (var member in data.EnumerateObject())
            table[member.Name] = member.Value.ToString();
        PopupController.ShowPopup(table);
    }
}
