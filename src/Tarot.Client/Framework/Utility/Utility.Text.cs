using System.Text;
using Com.Ondrel.Utils;

namespace GameDK;

public static partial class Utility
{
    /// <summary>Formats and joins texts.</summary>
    public static class Text
    {
        [ThreadStatic]
        private static StringBuilder? _cachedStringBuilder;

        // One value is formatted as that value, even when it is null, rather than read as a missing array.
        public static string Format(string format, object? arg0) => Build(format).AppendFormat(format, arg0).ToString();

        public static string Format(string format, object? arg0, object? arg1) =>
            Build(format).AppendFormat(format, arg0, arg1).ToString();

        public static string Format(string format, object? arg0, object? arg1, object? arg2) =>
            Build(format).AppendFormat(format, arg0, arg1, arg2).ToString();

        public static string Format(string format, params object?[] args)
        {
            var buffer = Build(format);
            return buffer.AppendFormat(format, Require(args, "Args")).ToString();
        }

        public static string Join<T>(T[] array, char separator) =>
            Buffer().AppendJoin(separator, array).ToString().TrimEnd(separator);

        /// <summary>A byte count for people to read: 1536 gives "1.5 KB".</summary>
        public static string SizeSuffix(long value, int decimalPlaces = 1) =>
            StringUtils.SizeSuffix(value, decimalPlaces);

        private static StringBuilder Build(string format)
        {
            Require(format, "Format");
            return Buffer();
        }

        private static StringBuilder Buffer() => (_cachedStringBuilder ??= new StringBuilder(1024)).Clear();
    }
}
