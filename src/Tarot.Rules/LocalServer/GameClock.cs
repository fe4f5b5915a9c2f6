namespace GameLogic.GameBot;

/// <summary>Epoch milliseconds that never jump with the wall clock and stand still while the game is paused.</summary>
public sealed class GameClock(TimeProvider time)
{
    private TimeSpan _counted = time.GetUtcNow() - DateTimeOffset.UnixEpoch;
    private long? _runningSince = time.GetTimestamp();

    public long NowMillis => (long)Now.TotalMilliseconds;

    private TimeSpan Now => _runningSince is { } since ? _counted + time.GetElapsedTime(since) : _counted;

    public void Pause() => (_counted, _runningSince) = (Now, null);

    public void Resume() => _runningSince ??= time.GetTimestamp();
}
