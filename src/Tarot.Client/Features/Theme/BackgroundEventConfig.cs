using Com.Ondrel.Utils;

namespace GameLogic.Theme;

/// <summary>The seasonal backgrounds of the lobby.</summary>
public sealed record BackgroundEventConfig(IReadOnlyList<BackgroundEvent> BackgroundEvents)
{
    public const string Key = nameof(BackgroundEventConfig);
    public const string DefaultBackground = "bg-default";

    /// <summary>The background of the last season that holds the date; a season without a picture names the default.</summary>
    public string BackgroundOn(DateTime date) =>
        BackgroundEvents.LastOrDefault(season => season.Covers(date))?.BackgroundId is { Length: > 0 } id
            ? id
            : DefaultBackground;
}

/// <summary>A season of the year, both days included. One that would span New Year holds no date: write it as two.</summary>
public sealed record BackgroundEvent(
    string EventName,
    int StartDay,
    int StartMonth,
    int EndDay,
    int EndMonth,
    string BackgroundId
)
{
    private DateTime? _startDate;
    private DateTime? _endDate;

    /// <summary>The first day's midnight in the year of the first reading; kept afterwards.</summary>
    public DateTime StartDate => _startDate ??= DayOf(StartMonth, StartDay) ?? DateTime.MaxValue;

    /// <summary>The last second of the last day in the year of the first reading; kept afterwards.</summary>
    public DateTime EndDate => _endDate ??= DayOf(EndMonth, EndDay)?.Add(new TimeSpan(23, 59, 59)) ?? DateTime.MinValue;

    public bool Covers(DateTime date) => StartDate <= date && date <= EndDate;

    // A day that the year does not have makes a season that holds no date.
    private static DateTime? DayOf(int month, int day)
    {
        var year = DateTimeUtils.Now.Year;
        return month is >= 1 and <= 12 && day >= 1 && day <= DateTime.DaysInMonth(year, month)
            ? new DateTime(year, month, day)
            : null;
    }
}
