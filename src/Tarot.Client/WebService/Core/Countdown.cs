namespace Com.Ondrel.WebService;

/// <summary>Counts seconds down: from 3 it ticks 2, 1 and 0, then stops and ends one second later.</summary>
public sealed class Countdown
{
    private readonly Ticker _ticker;
    private readonly Action<long>? _onTick;
    private readonly Action? _onEnd;

    // The tick is a method of its own rather than a closure over the callbacks: it runs every second of every count.
    public Countdown(Action<long>? onTick = null, Action? onEnd = null)
    {
        (_onTick, _onEnd) = (onTick, onEnd);
        _ticker = Ticker.EverySecond(Tick);
    }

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

    private void Tick()
    {
        var isOver = _ticker.PeriodsPassed > Remaining;
        if (Remaining > 0)
        {
            Remaining = Math.Max(0, Remaining - _ticker.PeriodsPassed);
            _onTick?.Invoke(Remaining);
        }
        if (!isOver)
            return;
        _ticker.Stop();
        _onEnd?.Invoke();
    }
}
