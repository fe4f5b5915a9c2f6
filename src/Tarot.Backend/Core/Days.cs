namespace Tarot.Backend;

/// <summary>The backend's days turn at midnight UTC.</summary>
public static class Days
{
    public static DateTimeOffset StartOfDay(this TimeProvider clock) => new(clock.GetUtcNow().Date, TimeSpan.Zero);
}
