namespace Com.Ondrel.Utils.Timer;

public sealed partial class TimerManager
{
    /// <summary>Calls back every <paramref name="duration"/> seconds, <paramref name="repeat"/> times (0: for ever).</summary>
    public sealed class Timer(float duration, int repeat, Action? callback) : SteppedTimer
    {
        private bool _isPause;
        private bool _isRunning;
        private double _countDuration;

        public float Delay { get; set; } = duration;
        public int Repeat { get; set; } = repeat;
        public int CurrentRepeat { get; private set; }
        public override bool IsAlive => !IsSpent && (_isRunning || _isPause);

        private bool IsSpent => Repeat > 0 && CurrentRepeat >= Repeat;

        /// <param name="delay">Replaces <see cref="Delay"/> when positive.</param>
        /// <param name="callbackOnStart">Also calls back now; that call is not counted.</param>
        public void StartTimer(float delay = 0, bool callbackOnStart = false)
        {
            if (_isRunning)
                return;
            _countDuration = Time.Elapsed;
            if (delay > 0)
                Delay = delay;
            ResumeTimer();
            if (callbackOnStart)
                callback?.Invoke();
        }

        public void StopTimer() => _isRunning = false;

        public void PauseTimer() => (_isPause, _isRunning) = (true, false);

        /// <summary>The time spent paused counts towards the next call.</summary>
        public void ResumeTimer()
        {
            (_isPause, _isRunning) = (false, !IsSpent);
            Instance._timers.Add(this);
        }

        public void ResetTimer() => (_isPause, _isRunning, CurrentRepeat) = (false, false, 0);

        internal override void Update()
        {
            if (!_isRunning || IsSpent || Time.Elapsed - _countDuration < Delay)
                return;
            // The next wait runs from this call: the lateness of a call is not carried over.
            _countDuration = Time.Elapsed;
            CurrentRepeat++;
            _isRunning = !IsSpent;
            callback?.Invoke();
        }
    }
}
