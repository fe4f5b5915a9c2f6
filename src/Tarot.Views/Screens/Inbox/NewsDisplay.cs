using System.Globalization;
using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Arena;
using Com.Ondrel.WebService.News;
using GameLogic;
using GameLogic.Review;

namespace Com.Ondrel.View.Popup;

/// <summary>What a news item's row and its article have in common.</summary>
internal static class NewsDisplay
{
    public static string StartDay(this News news) =>
        DateTimeUtils.JavaTimeStampToDateTime(news.StartTime).ToString("dd/MM/yyyy", CultureInfo.InvariantCulture);

    public static string RemainingTime(this News news) =>
        StringUtils.FormatRemainTime(
            DateTimeUtils.IsOver(news.EndTime) ? TimeSpan.Zero : DateTimeUtils.GetRemainTime(news.EndTime)
        );

    public const string PopupPrefix = "popup:";
    public const string ReviewPrefix = "review:";
    public const string LinkPrefix = "link:";

    /// <summary>Whether a row's button has somewhere to go: a popup or a web page.</summary>
    public static bool HasOpenableTarget(string target) => target.Contains(PopupPrefix) || target.Contains(LinkPrefix);

    /// <summary>Follows a news target by its first prefix; true when a popup or a link was opened.</summary>
    public static bool FollowTarget(this PopupController popups, ReviewController review, string target)
    {
        if (target.Contains(PopupPrefix))
            popups.ShowLinkedPopup(target.Replace(PopupPrefix, ""));
        else if (target.Contains(ReviewPrefix))
        {
            review.TryDisplayRatePage().Forget();
            return false;
        }
        else if (target.Contains(LinkPrefix))
            Links.Open(target.Replace(LinkPrefix, ""));
        else
            return false;
        return true;
    }

    /// <summary>Opens the popup that a news item names, with or without "Popup" after it; any other name means the arena.</summary>
    public static void ShowLinkedPopup(this PopupController popups, string screenId)
    {
        var name = Named(screenId) ?? Named(screenId.Replace("Popup", "")) ?? PopupName.Arena;
        if (name == PopupName.Arena && WSModule.Find<ArenaManager>()?.Item is null)
            popups.ShowLocalizedErrorMessage("ARENA_NOT_AVAILABLE");
        else
            popups.ShowPopupLegacy(name);
    }

    private static PopupName? Named(string screenId) =>
        PopupController.TryParseScreenId(screenId, out var name) && Enum.IsDefined(name) ? name : null;
}
