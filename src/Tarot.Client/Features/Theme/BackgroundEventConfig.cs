namespace GameLogic.Theme;

/// <summary>The seasonal backgrounds of the lobby.</summary>
public sealed record BackgroundEventConfig(IReadOnlyList<BackgroundEvent> BackgroundEvents)
{
    public const string Key = nameof(BackgroundEventConfig);
    public const string DefaultBackground = "bg-default";

    public string BackgroundOn(DateTime date) =>
        BackgroundEvents.LastOrDefault(season => season.Covers(date))?.BackgroundId is { Length: > 0 } id
            ? id
            : DefaultBackground;
}

/// <summary>A season of every year, both ends included. It may span New Year.</summary>
public sealed record BackgroundEvent(
    string EventName,
    int StartDay,
    int StartMonth,
    int EndDay,
    int EndMonth,
    string BackgroundId
)
{
    public bool Covers(DateTime date)
    {
        var (start, end, day) = ((StartMonth, StartDay), (EndMonth, EndDay), (date.Month, date.Day));
        var (hasStarted, isNotOver) = (start.CompareTo(day) <= 0, end.CompareTo(day) >= 0);
        return start.CompareTo(end) <= 0 ? hasStarted && isNotOver : hasStarted || isNotOver;
    }
}
