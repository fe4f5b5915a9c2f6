namespace Tarot.Backend;

/// <summary>The backend's days turn at midnight UTC.</summary>
public static class Days
{
    public static DateTimeOffset StartOfDay(this TimeProvider clock) => new(clock.GetUtcNow().Date, TimeSpan.Zero);

    /// <summary>Rounded up, so that a countdown never ends before its time.</summary>
    public static long SecondsUntil(this TimeProvider clock, DateTimeOffset end) =>
        (long)Math.Ceiling((end - clock.GetUtcNow()).TotalSeconds);
}
