/*
 * Turns amounts, counts and byte sizes into short texts. The two methods for counts choose a unit
 * by range and leave the rounding to InUnits, while SizeSuffix divides by 1,024 until the number
 * is short enough. Format and SizeSuffix write the same text under any culture; the others follow
 * the current culture or the one passed in.
 */
using System.Globalization;

namespace Com.Ondrel.Utils;

public static partial class StringUtils
{
    private const string THOUSAND_UNIT = "K";
    private const string MILLION_UNIT = "M";
    private const string CurrencySymbol = "€";

    private static readonly string[] SizeSuffixes = ["bytes", "KB", "MB", "GB", "TB", "PB", "EB", "ZB", "YB"];

    /// <summary>
    /// Without a culture, the current one is used.
    /// </summary>
    public static string FormatCurrency(float value, CultureInfo? culture = null) =>
        $"{value.ToString(culture)} {CurrencySymbol}";

    public static string Format(float value) => value.ToString(CultureInfo.InvariantCulture);

    public static string Format(double value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Numbers below ten thousand, negative ones included, are written in full: 9999 stays as it
    /// is, while 12345 gives 12.3K.
    /// </summary>
    public static string GetCharOfNumberOverThousand(int num) =>
        num switch
        {
            < 10_000 => $"{num}",
            <= 1_000_000 => InUnits(num, 1_000, THOUSAND_UNIT),
            _ => InUnits(num, 1_000_000, MILLION_UNIT),
        };

    public static string GetCharOfNumberOverMillion(int num) =>
        num < 1_000_000 ? $"{num}" : InUnits(num, 1_000_000, MILLION_UNIT);

    /// <summary>A count of bytes in the largest unit that keeps it under a thousand: "1.5 KB".</summary>
    public static string SizeSuffix(long value, int decimalPlaces = 1)
    {
        if (decimalPlaces < 0)
            return "";

        // Widened to decimal first, because the lowest long has no positive counterpart and its
        // absolute value would overflow.
        var amount = Math.Abs((decimal)value);
        var power = 0;
        // Tests the rounded amount, so that 1,023,959 bytes, or 999.96 KB, becomes 1.0 MB and not
        // 1,000.0 KB. The largest long ends at 8.0 EB, inside the table.
        for (; Math.Round(amount, decimalPlaces) >= 1_000; power++)
            amount /= 1_024;
        var number = amount.ToString($"n{decimalPlaces}", CultureInfo.InvariantCulture);
        return $"{(value < 0 ? "-" : "")}{number} {SizeSuffixes[power]}";
    }

    /// <summary>
    /// Rounds to one decimal and shows no trailing zero: 20,000 in thousands gives 20K.
    /// </summary>
    private static string InUnits(int num, float unit, string suffix) => $"{Math.Round(num / unit, 1)}{suffix}";
}
