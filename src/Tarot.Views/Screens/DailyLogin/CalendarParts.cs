using Com.Ondrel.WebService;
using Com.Ondrel.WebService.DailyLogin;

namespace Com.Ondrel.View.Popup.DailyLogin;

/// <summary>What both calendars of daily gifts share.</summary>
internal static class CalendarParts
{
    public const int MostDays = 7;

    public static DailyLoginManager Manager => WSModule.Find<DailyLoginManager>()!;

    public static string DayName(int day) => Texts.Get("DAILY_QUEST_LOGIN_DAY").Replace("{0}", $"{day}");

    /// <summary>A pile that grows with the days, and a chest on the last.</summary>
    public static Picture? PictureOf(int index, bool isLast) =>
        Art.Get(isLast ? "quests/chest" : $"currency/pile-{Math.Clamp(index + 1, 1, MostDays - 1)}");
}
