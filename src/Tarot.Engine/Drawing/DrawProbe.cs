/*
 * Holds timing sums in stopwatch ticks, one row reported as new and one as old, and formats their
 * averages in microseconds.
 */
using System.Diagnostics;

namespace Tarot.Engine;

internal static class DrawProbe
{
    public static bool On, Old;
    public static long Frames;
    public static readonly long Parity = Environment.GetEnvironmentVariable("TAROT_PROBE_FLIP") is null ? 1 : 0;
    public static readonly long[,] Split = new long[2, 8];

    public static long Now => Stopwatch.GetTimestamp();

    public static double Us(long ticks) => ticks * 1e6 / Stopwatch.Frequency;

    public static string SplitReport()
    {
        // Columns 1, 5 and 7 are the divisors, raised to at least 1 so that an empty row gives
        // 0.0; the division drops fractions of a tick.
        string One(int o) =>
            $"survey_us={Us(Split[o, 0] / Math.Max(1, Split[o, 1])):F1} walk_us={Us(Split[o, 2] / Math.Max(1, Split[o, 5])):F1} end_us={Us(Split[o, 3] / Math.Max(1, Split[o, 5])):F1} play_us={Us(Split[o, 4] / Math.Max(1, Split[o, 5])):F1} straight_us={Us(Split[o, 6] / Math.Max(1, Split[o, 7])):F1} rec={Split[o, 5]} str={Split[o, 7]}";
        return $"split new: {One(0)} | old: {One(1)}";
    }
}
