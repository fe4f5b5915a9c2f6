namespace GameLogic.Theme;

/// <summary>The seasonal backgrounds of the lobby.</summary>
public sealed record BackgroundEventConfig(IReadOnlyList<BackgroundEvent> BackgroundEvents)
{
    public const string Key = nameof(BackgroundEventConfig);
    public const string DefaultBackground = "bg-default";

    public string BackgroundOn(DateTime date) =>
        BackgroundEvents.FirstOrDefault(season => season.Covers(date))?.BackgroundId ?? DefaultBackground;
}

/// <summary>A season within the calendar year; one that spans New Year takes two entries.</summary>
public sealed record BackgroundEvent(
    string EventName,
    int StartDay,
    int StartMonth,
    int EndDay,
    int EndMonth,
    string BackgroundId
)
{
    public bool Covers(DateTime date) =>
        (StartMonth, StartDay).CompareTo((date.Month, date.Day)) <= 0
        && (EndMonth, EndDay).CompareTo((date.Month, date.Day)) >= 0;
}
