namespace Com.Ondrel.Utils.Timer;

/// <summary>Steps the timers that count in milliseconds of real time.</summary>
public sealed class TimerManagerX : Component
{
    private static TimerManagerX? _instance;

    private readonly TimerList<TimerX> _timers = new();

    protected override void OnCreate() => _instance = this;

    protected override void OnFrame() => _timers.Step();

    protected override void OnTeardown() => _instance = null;

    /// <summary>Calls back whenever more than <paramref name="duration"/> ms have passed, <paramref name="repeat"/> times (0: for ever).</summary>
    public sealed class TimerX(long duration, int repeat, Action? callback) : ISteppedTimer
    {
        private readonly Action<double>? _elapseCallback;
        private bool _isRunning;
        private long _started;

        /// <summary>An endless timer whose callback is given the milliseconds that really passed.</summary>
        public TimerX(long duration, Action<double> elapseCallback)
            : this(duration, 0, null) => _elapseCallback = elapseCallback;

        public long Delay { get; set; } = duration;
        public int Repeat { get; set; } = repeat;
        public int CurrentRepeat { get; private set; }
        public bool IsAlive => _isRunning && (Repeat <= 0 || CurrentRepeat < Repeat);

        public void StartTimer()
        {
            if (IsAlive)
                return;
            (_isRunning, _started) = (true, Time.Clock.GetTimestamp());
            (_instance ?? throw new GameDKException("The timer manager is not running."))._timers.Add(this);
        }

        public void StartTimer(double delay)
        {
            Delay = (long)delay;
            StartTimer();
        }

        public void StopTimer() => _isRunning = false;

        public void ResetTimer() => (_isRunning, CurrentRepeat) = (false, 0);

        void ISteppedTimer.Update()
        {
            var elapsed = (long)Time.Clock.GetElapsedTime(_started).TotalMilliseconds;
            if (!IsAlive || elapsed <= Delay)
                return;
            _started = Time.Clock.GetTimestamp();
            CurrentRepeat++;
            _elapseCallback?.Invoke(elapsed);
            callback?.Invoke();
        }
    }
}
