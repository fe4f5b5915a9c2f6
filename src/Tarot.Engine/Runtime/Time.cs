namespace Tarot.Engine;

/// <summary>The one clock of the program, and the frame time taken from it.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    public static TimeProvider Clock => Stage.CurrentOrNull?.Clock ?? TimeProvider.System;

    public static DateTimeOffset UtcNow => Clock.GetUtcNow();

    public static Random Chance => Stage.CurrentOrNull?.Chance ?? Random.Shared;

    /// <summary>Seconds since the previous frame, capped so that a stall does not skip whole animations.</summary>
    public static float Delta => Stage.Current.Delta;

    /// <summary>Seconds since the previous frame as they really passed, stalls included.</summary>
    public static float RealDelta => Stage.Current.RealDelta;

    /// <summary>The sum of all frame times, in seconds.</summary>
    public static double Elapsed => Stage.Current.Elapsed;

    public static long FrameCount => Stage.Current.FrameCount;
}
