using System.Globalization;

namespace GameDK;

public static partial class Utility
{
    /// <summary>Formats and joins texts.</summary>
    public static class Text
    {
        private const int UnitStep = 1024;
        private const int NextUnitFrom = 1000;
        private static readonly string[] SizeSuffixes = ["bytes", "KB", "MB", "GB", "TB", "PB", "EB", "ZB", "YB"];

        public static string Format(string format, params object?[] args) =>
            string.Format(Require(format, "Format"), Require(args, "Args"));

        public static string Join<T>(T[] array, char separator) => string.Join(separator, array).TrimEnd(separator);

        /// <summary>A byte count for people to read: 1536 gives "1.5 KB".</summary>
        public static string SizeSuffix(long value, int decimalPlaces = 1)
        {
            if (decimalPlaces < 0)
                return "";
            decimal size = value;
            var unit = 0;
            for (; Math.Abs(Math.Round(size, decimalPlaces)) >= NextUnitFrom; unit++)
                size /= UnitStep;
            return $"{size.ToString("n" + decimalPlaces, CultureInfo.InvariantCulture)} {SizeSuffixes[unit]}";
        }
    }
}
