using System.Globalization;
using Com.Ondrel.Storage;

namespace Com.Ondrel.Utils;

/// <summary>Dates, stamps and remaining times on the engine's clock. A stamp is in epoch milliseconds unless named.</summary>
public static class DateTimeUtils
{
    private const string EventDateKey = "EventDate";
    private const string EventDatePattern = "yyyy-MM-dd";

    public static DateTime Now => ToLocal(UtcNow);

    public static DateTime UtcNow => Time.Clock.GetUtcNow().UtcDateTime;

    /// <summary>The day that seasonal decorations go by: today, unless a tester has stored another.</summary>
    public static DateTime EventDate => Parse(StorageManager.Load(EventDateKey, ""), EventDatePattern) ?? Now;

    public static long GetEpochNow() => GetEpoch(UtcNow);

    /// <summary>Epoch seconds.</summary>
    public static long GetGMTNowEpoch() => (long)ToSecond(UtcNow);

    /// <summary>The local wall clock in epoch seconds, counted as if it were UTC.</summary>
    public static long GetNowEpoch() => (long)ToSecond(Now);

    /// <summary>The local wall clock in epoch milliseconds, counted as if it were UTC.</summary>
    public static long CurrentTotalMillisecond() => GetEpoch(Now);

    public static long ToEndTime(long seconds) => GetEpoch(UtcNow.AddSeconds(seconds));

    public static DateTime FromRemain(long seconds) => Now.AddSeconds(seconds);

    /// <summary>The next time that the local clock shows this.</summary>
    public static DateTime GetSpecificDateTime(int hour, int minute, int second)
    {
        var today = Now.Date + new TimeSpan(hour, minute, second);
        return today > Now ? today : today.AddDays(1);
    }

    public static DateTime JavaTimeStampToDateTimeUTC(double ms) => DateTime.UnixEpoch.AddMilliseconds(Math.Round(ms));

    public static DateTime JavaTimeStampToDateTime(double milliseconds) =>
        ToLocal(JavaTimeStampToDateTimeUTC(milliseconds));

    public static DateTime ToUTCFromSecond(double seconds) => JavaTimeStampToDateTimeUTC(seconds * 1000);

    public static DateTime ToDateTimeFromSecond(double seconds) => JavaTimeStampToDateTime(seconds * 1000);

    public static long GetEpoch(DateTime date) => (date - DateTime.UnixEpoch).Ticks / TimeSpan.TicksPerMillisecond;

    public static double ToMilliSecond(DateTime? date) => (date - DateTime.UnixEpoch)?.TotalMilliseconds ?? 0;

    public static double ToSecond(DateTime date) => (date - DateTime.UnixEpoch).TotalSeconds;

    public static TimeSpan GetTimeSpan(double second) =>
        TimeSpan.FromMilliseconds(Math.Round(Math.Max(second, 0) * 1000));

    /// <summary>The distance to a stamp, also when it has passed: ask <see cref="IsOver"/> first.</summary>
    public static TimeSpan GetRemainTime(long endTime) => GetByPassTime(endTime).Duration();

    /// <summary>The signed distance to a stamp. It is taken in UTC, so that a change to summer time adds no hour.</summary>
    public static TimeSpan GetByPassTime(long milliseconds) => JavaTimeStampToDateTimeUTC(milliseconds) - UtcNow;

    public static double DaysBetweenDate(DateTime endTime, DateTime startTime) => (endTime - startTime).TotalDays;

    public static double TotalDaysFromDate(DateTime date) => DaysBetweenDate(UtcNow, date);

    public static double TotalWeeksFromDate(DateTime date) => DaysBetweenDate(Now.Date, date) / 7;

    public static bool IsOver(long ms) => ms < ToMilliSecond(UtcNow);

    public static bool IsTimeOver(long second) => second < ToSecond(UtcNow);

    public static bool IsBetween(long fromTime, long toTime) =>
        GetEpochNow() is var now && fromTime <= now && now <= toTime;

    public static bool IsBetween(DateTime date, DateTime startDate, DateTime endDate) =>
        startDate <= date && date <= endDate;

    /// <summary>
    /// Whether a date falls in a range of days of its own year, the whole end day included. A range that runs over the
    /// new year never matches, and a day that the year does not have is refused.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">No such day in the date's year.</exception>
    public static bool IsBetween(DateTime date, int startDay, int startMonth, int endDay, int endMonth) =>
        new DateTime(date.Year, startMonth, startDay) <= date
        && date <= new DateTime(date.Year, endMonth, endDay, 23, 59, 59);

    /// <summary>Whether the text is a day, written dd/MM/yyyy, before today.</summary>
    public static bool DateIsValid(string dateString) => Parse(dateString, "dd/MM/yyyy") < Now.Date;

    /// <summary>"02:05"; the minutes are not capped.</summary>
    public static string GetMinute(int second) => $"{second / 60:D2}:{second % 60:D2}";

    /// <summary>"02:05"; whole hours are dropped.</summary>
    public static string GetMinute(double second) => $@"{TimeSpan.FromSeconds(second):mm\:ss}";

    public static string GetHHMMSS(double second) => $@"{TimeSpan.FromSeconds(second):hh\:mm\:ss}";

    public static string ToReadableFormat(DateTime date) => $"{date:yyyy-MM-ddTHH:mm:ss.ffffffK}";

    public static bool VerifyDate(string dateString) => Parse(dateString, EventDatePattern) is not null;

    public static void SetEventDate(string dateString)
    {
        if (VerifyDate(dateString))
            StorageManager.Save(EventDateKey, dateString);
    }

    public static void ClearEventDate() => StorageManager.Remove(EventDateKey);

    private static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, Time.Clock.LocalTimeZone), DateTimeKind.Local);

    private static DateTime? Parse(string text, string pattern) =>
        DateTime.TryParseExact(text, pattern, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
            ? date
            : null;
}
