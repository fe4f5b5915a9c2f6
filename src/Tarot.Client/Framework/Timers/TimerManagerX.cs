namespace Com.Ondrel.Utils.Timer;

/// <summary>Steps the timers that count in milliseconds of real time.</summary>
public sealed class TimerManagerX : Component
{
    private static TimerManagerX? _instance;

    private readonly TimerList<TimerX> _timers = new();

    protected override void OnCreate() => _instance = this;

    protected override void OnFrame() => _timers.Step();

    protected override void OnTeardown() => _instance = null;

    /// <summary>
    /// Calls back whenever more than <paramref name="duration"/> ms have passed, <paramref name="repeat"/> times (0: for
    /// ever). A late frame does not shift the beat, and periods that go by within one frame share one call.
    /// </summary>
    public sealed class TimerX(long duration, int repeat, Action? callback) : SteppedTimer
    {
        private readonly Action<double>? _elapseCallback;
        private bool _isRunning;
        private long _lastCall;
        private TimeSpan _lateness;

        /// <summary>An endless timer whose callback is given the milliseconds that really passed.</summary>
        public TimerX(long duration, Action<double> elapseCallback)
            : this(duration, 0, null) => _elapseCallback = elapseCallback;

        /// <summary>Nothing sets it: every timer reads 0.</summary>
        public int Id { get; private set; }

        public long Delay { get; set; } = duration;
        public int Repeat { get; set; } = repeat;
        public int CurrentRepeat { get; private set; }

        /// <summary>How many periods the latest call stands for: one, except after a stall.</summary>
        public int PeriodsPassed { get; private set; }
        public override bool IsAlive => _isRunning && (Repeat <= 0 || CurrentRepeat < Repeat);

        public void StartTimer()
        {
            if (IsAlive)
                return;
            (_isRunning, _lastCall, _lateness) = (true, Time.Clock.GetTimestamp(), TimeSpan.Zero);
            (_instance ?? throw new GameDKException("The timer manager is not running."))._timers.Add(this);
        }

        public void StartTimer(double delay)
        {
            Delay = (long)delay;
            StartTimer();
        }

        public void StopTimer() => _isRunning = false;

        public void ResetTimer() => (_isRunning, CurrentRepeat) = (false, 0);

        internal override void Update()
        {
            var now = Time.Clock.GetTimestamp();
            var elapsed = Time.Clock.GetElapsedTime(_lastCall, now);
            var waited = elapsed + _lateness;
            if (!IsAlive || (long)waited.TotalMilliseconds <= Delay)
                return;
            var (periods, rest) = Delay > 0 ? Math.DivRem(waited.Ticks, Delay * TimeSpan.TicksPerMillisecond) : (1, 0);
            (_lastCall, _lateness) = (now, TimeSpan.FromTicks(rest));
            PeriodsPassed = (int)Math.Min(periods, (Repeat > 0 ? Repeat : int.MaxValue) - CurrentRepeat);
            CurrentRepeat += PeriodsPassed;
            _elapseCallback?.Invoke((long)elapsed.TotalMilliseconds);
            callback?.Invoke();
        }
    }
}
