using System.Runtime.InteropServices;

namespace Tarot.Bench;

/// <summary>
/// The processor time of the calling thread. Beside a frame's wall time it tells the frame's own work from the time
/// that a busy machine or the rasteriser's threads kept it waiting.
/// </summary>
internal static partial class ThreadClock
{
    private const int ThreadCpuTime = 3;

    public static bool IsAvailable { get; } = OperatingSystem.IsLinux();

    public static double Milliseconds()
    {
        if (!IsAvailable || clock_gettime(ThreadCpuTime, out var time) != 0)
            return double.NaN;
        return time.Seconds * 1e3 + time.Nanoseconds / 1e6;
    }

    [LibraryImport("libc")]
    private static partial int clock_gettime(int clock, out TimeSpec time);

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }
}
