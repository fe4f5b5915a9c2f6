using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Arena;
using Com.Ondrel.WebService.News;
using GameLogic;

namespace Com.Ondrel.View.Popup;

/// <summary>What a news item's row and its article have in common.</summary>
internal static class NewsDisplay
{
    public static string StartDay(this News news) =>
        DateTimeUtils.JavaTimeStampToDateTime(news.StartTime).ToString("d", Texts.Culture);

    public static string RemainingTime(this News news) =>
        StringUtils.FormatRemainTime(
            DateTimeUtils.IsOver(news.EndTime) ? TimeSpan.Zero : DateTimeUtils.GetRemainTime(news.EndTime)
        );

    /// <summary>Opens the popup that a news item names; an unknown name opens nothing.</summary>
    public static void ShowLinkedPopup(this PopupController popups, string screenId)
    {
        if (!PopupController.TryParseScreenId(screenId, out var name) || !Enum.IsDefined(name))
            return;
        if (name == PopupName.Arena && WSModule.Find<ArenaManager>()?.Item is null)
            popups.ShowLocalizedErrorMessage("ARENA_NOT_AVAILABLE");
        else
            popups.ShowPopup(name);
    }
}
