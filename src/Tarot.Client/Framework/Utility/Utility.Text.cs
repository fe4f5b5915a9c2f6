using Com.Ondrel.Utils;

namespace GameDK;

public static partial class Utility
{
    /// <summary>Formats and joins texts.</summary>
    public static class Text
    {
        public static string Format(string format, params object?[] args) =>
            string.Format(Require(format, "Format"), Require(args, "Args"));

        public static string Join<T>(T[] array, char separator) => string.Join(separator, array).TrimEnd(separator);

        /// <summary>A byte count for people to read: 1536 gives "1.5 KB".</summary>
        public static string SizeSuffix(long value, int decimalPlaces = 1) =>
            StringUtils.SizeSuffix(value, decimalPlaces);
    }
}
