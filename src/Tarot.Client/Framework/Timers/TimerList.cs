namespace Com.Ondrel.Utils.Timer;

/// <summary>The started timers of a manager, oldest first. A callback may start and stop any of them.</summary>
internal sealed class TimerList<T>
    where T : SteppedTimer
{
    private readonly List<T> _timers = [];

    public IReadOnlyList<T> Timers => _timers;

    public void Add(T timer)
    {
        if (!_timers.Contains(timer))
            _timers.Add(timer);
    }

    public void Step()
    {
        RemoveDead();
        for (int i = 0, count = _timers.Count; i < count; i++)
        {
            try
            {
                _timers[i].Update();
            }
            catch (Exception exception)
            {
                EngineLog.Exception(exception);
            }
        }
    }

    // In place and in order; the list is seldom written to, since most frames find no timer dead.
    private void RemoveDead()
    {
        var kept = 0;
        for (var i = 0; i < _timers.Count; i++)
            if (_timers[i] is { IsAlive: true } timer)
            {
                if (kept != i)
                    _timers[kept] = timer;
                kept++;
            }
        if (kept < _timers.Count)
            _timers.RemoveRange(kept, _timers.Count - kept);
    }
}
