using Com.Ondrel.Language;
using Com.Ondrel.Utils;

namespace Com.Ondrel.View.Component;

/// <summary>Shows a remaining time: one that its owner sets, or one that runs down by itself.</summary>
public sealed class Countdown(Label label) : SceneComponent
{
    private const int DaysPerMonth = 30;

    private (long EndTime, Action? OnEnd)? _running;
    private long _shownSeconds;

    /// <summary>Months, days, or hours, minutes and seconds. The last second is not shown.</summary>
    public TimeSpan RemainTime
    {
        set =>
            label.Text = value switch
            {
                { TotalDays: > DaysPerMonth } => $"{value.Days / DaysPerMonth} {Texts.Get("COUNTDOWN_MONTH")}",
                { TotalDays: > 1 } => $"{value.Days} {Texts.Get("COUNTDOWN_DAY")}",
                { TotalSeconds: > 1 } => $"{(int)value.TotalHours:D2}:{value.Minutes:D2}:{value.Seconds:D2}",
                _ => label.Text,
            };
    }

    /// <summary>Counts down to a stamp in epoch milliseconds, as "2j 5h" or "4:05", for as long as it is shown.</summary>
    public void RunUntil(long endTime, Action? onEnd = null)
    {
        _running = (endTime, onEnd);
        Show(DateTimeUtils.GetByPassTime(endTime));
    }

    public void Stop() => _running = null;

    /// <summary>Writes the time left to a stamp once, for an owner whose own timer writes it again.</summary>
    public void ShowUntil(long endTime)
    {
        Stop();
        Show(DateTimeUtils.GetByPassTime(endTime));
    }

    protected override void OnFrame()
    {
        if (_running is not var (endTime, onEnd))
            return;
        var left = DateTimeUtils.GetByPassTime(endTime);
        if ((long)left.TotalSeconds != _shownSeconds)
            Show(left);
        if (left > TimeSpan.Zero)
            return;
        Stop();
        onEnd?.Invoke();
    }

    private void Show(TimeSpan left) =>
        (_shownSeconds, label.Text) = ((long)left.TotalSeconds, StringUtils.FormatRemainTime(left));
}
