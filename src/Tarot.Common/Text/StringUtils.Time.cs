/*
 * Writes time spans and dates for display. The remaining-time methods choose their form by the
 * size of the span and take unit names from TimeText through Unit, so that table has to be filled
 * under the names in TimeKeys before units appear. FormatPlaceholder fills a text that carries its
 * own wording, and the date methods work from a culture instead of the table.
 */
using System.Globalization;

namespace Com.Ondrel.Utils;

public static partial class StringUtils
{
    /// <summary>
    /// Matched exactly, case and brackets included, by FormatPlaceholder.
    /// </summary>
    public const string DayPlaceholder = "[DAYS]";
    public const string HourPlaceholder = "[HOURS]";
    public const string MinutePlaceholder = "[MINUTES]";
    public const string SecondPlaceholder = "[SECONDS]";

    public const string ShortDayKey = "SHORT_DAY";
    public const string ShortHourKey = "SHORT_HOUR";
    public const string DayKey = "DAYS";
    public const string HourKey = "HOURS";
    public const string MinuteKey = "MINUTES";

    public static IReadOnlyList<string> TimeKeys { get; } = [ShortDayKey, ShortHourKey, DayKey, HourKey, MinuteKey];

    /// <summary>The translations of <see cref="TimeKeys"/>, refilled at every change of language.</summary>
    public static Dictionary<string, string?> TimeText { get; } = [];

    /// <summary>"2j 5h", "3:04:05" or "4:05".</summary>
    public static string FormatRemainTime(TimeSpan time) =>
        time switch
        {
            { Days: >= 1 } => $"{time.Days}{Unit(ShortDayKey)} {time.Hours}{Unit(ShortHourKey)}",
            { Hours: >= 1 } => $"{time.Hours}:{time.Minutes:D2}:{time.Seconds:D2}",
            { Ticks: < 0 } => "0:00",
            _ => $"{time.Minutes}:{time.Seconds:D2}",
        };

    /// <summary>Whole days, hours or minutes, with the unit spelled out.</summary>
    public static string FormatLongRemainTime(TimeSpan time) =>
        time switch
        {
            { TotalDays: > 1 } => $"{(int)time.TotalDays} {Unit(DayKey)}",
            { TotalHours: > 1 } => $"{(int)time.TotalHours} {Unit(HourKey)}",
            _ => $"{(int)time.TotalMinutes} {Unit(MinuteKey)}",
        };

    /// <summary>
    /// Fills in the parts of the span, not its totals: 26 hours give 01 for the days and 02 for the
    /// hours. A text without the day placeholder therefore does not show the day. Placeholders that
    /// are absent are simply passed over.
    /// </summary>
    public static string FormatPlaceholder(string text, TimeSpan time) =>
        text.Replace(DayPlaceholder, $"{time.Days:D2}")
            .Replace(HourPlaceholder, $"{time.Hours:D2}")
            .Replace(MinutePlaceholder, $"{time.Minutes:D2}")
            .Replace(SecondPlaceholder, $"{time.Seconds:D2}");

    /// <summary>
    /// Writes all four parts even when they are zero: 26 hours give 1d2h0m0s.
    /// </summary>
    public static string Format(TimeSpan time) => $"{time.Days}d{time.Hours}h{time.Minutes}m{time.Seconds}s";

    /// <summary>The date with its day and month spelled out, in the order of the given language.</summary>
    public static string? FormatShortDate(DateTime date, string? languageTag)
    {
        if (string.IsNullOrEmpty(languageTag))
            return null;

        var culture = CultureInfo.GetCultureInfo(languageTag);
        // Reuses the culture's own order of day, month and year. M/d/yyyy becomes "MMMM d, yyyy"
        // and dd.MM.yyyy becomes "dd MMMM, yyyy": the separators turn into spaces, the month is
        // written as a name, and the second part gets the comma.
        var parts = culture
            .DateTimeFormat.ShortDatePattern.Split('.', '-', '/')
            .Select((part, i) => (part.StartsWith('M') ? "MMMM" : part) + (i == 1 ? "," : ""));
        // The culture is passed again here so that the names of the day and month come out in its
        // language.
        return date.ToString("dddd, " + string.Join(' ', parts), culture);
    }

    /// <summary>
    /// The round-trip form keeps the fraction of the second, and marks whether the time is UTC or
    /// local when the date knows it.
    /// </summary>
    public static string ToISOString(DateTime date) => date.ToString("o", CultureInfo.InvariantCulture);

    /// <summary>
    /// A missing or null translation gives an empty text, so the numbers still show without a unit.
    /// </summary>
    private static string Unit(string key) => TimeText.GetValueOrDefault(key) ?? "";
}
