using Com.Ondrel.Utils.Timer;

namespace Com.Ondrel.WebService;

/// <summary>Calls back at a steady period while it runs.</summary>
public sealed class Ticker(TimeSpan period, Action tick)
{
    private const int Endlessly = 0;
    private readonly TimerManagerX.TimerX _timer = new((int)period.TotalMilliseconds, Endlessly, tick);

    /// <summary>How many periods the latest tick stands for. Whoever counts time counts these, not the ticks.</summary>
    public int PeriodsPassed => _timer.PeriodsPassed;

    public static Ticker EverySecond(Action tick) => new(TimeSpan.FromSeconds(1), tick);

    /// <summary>Changes nothing when it already runs.</summary>
    public void Start() => _timer.StartTimer();

    public void Stop() => _timer.ResetTimer();
}
