namespace Com.Ondrel.Utils.Timer;

/// <summary>A timer as its manager sees it.</summary>
internal interface ISteppedTimer
{
    bool IsAlive { get; }

    void Update();
}

/// <summary>The started timers of a manager, oldest first. A callback may start and stop any of them.</summary>
internal sealed class TimerList<T>
    where T : class, ISteppedTimer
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
        _timers.RemoveAll(static timer => !timer.IsAlive);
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
}
