using System.Globalization;

namespace Tarot.Bench;

/// <summary>One measured value beside its budget.</summary>
internal sealed record Figure(string Name, double Value, double? AtMost = null, double? AtLeast = null)
{
    /// <summary>The sample below which the given share of the samples lie: 0.5 gives the median.</summary>
    public static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToArray();
        return sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * share))];
    }

    public override string ToString()
    {
        var measured = string.Create(CultureInfo.InvariantCulture, $"{Name}={Value:0.###}");
        if ((AtMost ?? AtLeast) is not { } budget)
            return measured;
        var bound = AtMost is null ? "at least" : "at most";
        var verdict = Value > AtMost || Value < AtLeast ? "MISSED" : "ok";
        return string.Create(CultureInfo.InvariantCulture, $"{measured, -48} {bound} {budget:0.###}: {verdict}");
    }
}
