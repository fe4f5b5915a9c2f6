/*
 * Translates in both directions for Database: ToStored prepares each parameter of a statement, and
 * Read turns each row of a query into a T. Both must agree on how a type is stored, so a new
 * special case belongs in both.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Tarot.Backend;

/// <summary>Converts between stored values and the program's.</summary>
internal static class Rows
{
    public static object ToStored(object? value) =>
        value switch
        {
            null => DBNull.Value,
            DateTimeOffset time => time.ToUnixTimeMilliseconds(),
            DateOnly day => day.DayNumber,
            Enum member => Convert.ToInt64(member, CultureInfo.InvariantCulture),
            _ => value,
        };

    public static T Read<T>(SqliteDataReader row)
    {
        var type = Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T);
        // A stored NULL becomes the default of T: 0 for int, null for int?.
        if (IsSingleValue(type))
            return FromStored(row.GetValue(0), type) is T value ? value : default!;

        // Columns are matched by position and count, not by name, so the SELECT must list them in
        // the constructor's order.
        var constructor = type.GetConstructors().Single(each => each.GetParameters().Length == row.FieldCount);
        var columns = constructor
            .GetParameters()
            .Select(parameter => FromStored(row.GetValue(parameter.Position), parameter.ParameterType));
        return (T)constructor.Invoke([.. columns]);
    }

    private static bool IsSingleValue(Type type) =>
        Type.GetTypeCode(type) != TypeCode.Object
        || type == typeof(byte[])
        || type == typeof(DateTimeOffset)
        || type == typeof(DateOnly);

    /// <summary>
    /// SQLite integers arrive as long. Enums need their own case because Convert.ChangeType cannot
    /// produce them from a number.
    /// </summary>
    private static object? FromStored(object stored, Type wanted) =>
        (stored, Nullable.GetUnderlyingType(wanted) ?? wanted) switch
        {
            (DBNull, _) => null,
            (long time, var type) when type == typeof(DateTimeOffset) => DateTimeOffset.FromUnixTimeMilliseconds(time),
            (long day, var type) when type == typeof(DateOnly) => DateOnly.FromDayNumber((int)day),
            (long member, { IsEnum: true } type) => Enum.ToObject(type, member),
            (byte[] bytes, _) => bytes,
            var (_, type) => Convert.ChangeType(stored, type, CultureInfo.InvariantCulture),
        };
}
