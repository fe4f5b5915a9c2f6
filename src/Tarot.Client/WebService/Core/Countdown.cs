namespace Com.Ondrel.WebService;

/// <summary>Counts seconds down: from 3 it ticks 2, 1 and 0, then stops and ends one second later.</summary>
public sealed class Countdown
{
    private readonly Ticker _ticker;

    public Countdown(Action<long>? onTick = null, Action? onEnd = null) =>
        _ticker = Ticker.EverySecond(() => Tick(onTick, onEnd));

    /// <summary>Setting it changes the figure without starting or stopping the count.</summary>
    public long Remaining { get; set; }

    /// <summary>A running countdown takes the new value and keeps its rhythm.</summary>
    public void Start(long seconds)
    {
        Remaining = seconds;
        _ticker.Start();
    }

    /// <summary>Stops without ending, and leaves <see cref="Remaining"/> at the given value.</summary>
    public void Stop(long remaining = 0)
    {
        Remaining = remaining;
        _ticker.Stop();
    }

    private void Tick(Action<long>? onTick, Action? onEnd)
    {
        var isOver = _ticker.PeriodsPassed > Remaining;
        if (Remaining > 0)
        {
            Remaining = Math.Max(0, Remaining - _ticker.PeriodsPassed);
            onTick?.Invoke(Remaining);
        }
        if (!isOver)
            return;
        _ticker.Stop();
        onEnd?.Invoke();
    }
}
