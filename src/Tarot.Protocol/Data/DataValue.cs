/*
 * Pairs a value with the DataKind that tags it on the wire. Values are made by the implicit
 * conversions, or by Text for a long string, through a private constructor that settles the kind.
 * DataWriter sends Kind as the tag and picks the layout from the type of Content, and DataReader
 * uses the same conversions to rebuild a value. Changing the C# type of an expression that becomes
 * a DataValue therefore changes the bytes sent.
 */
using System.Collections;
using System.Globalization;

namespace Tarot.Protocol;

/// <summary>One typed value. The C# type picks the kind: write <c>(byte)seat</c> to send a byte.</summary>
public readonly struct DataValue : IEquatable<DataValue>
{
    private DataValue(DataKind kind, object? content)
    {
        // A null string, array or object loses its declared kind here, so it goes out as a bare
        // Null tag and the reader can't tell which kind was meant.
        Kind = content is null ? DataKind.Null : kind;
        Content = content;
    }

    public static DataValue Null => default;

    /// <summary>
    /// Content alone is not enough: String and Text both hold a C# string but differ in the width
    /// of their length prefix.
    /// </summary>
    public DataKind Kind { get; }

    /// <summary>The number, string, array or object itself.</summary>
    public object? Content { get; }

    /// <summary>A string that may outgrow 65,535 bytes.</summary>
    public static DataValue Text(string? value) => new(DataKind.Text, value);

    public static implicit operator DataValue(bool value) => new(DataKind.Bool, value);

    public static implicit operator DataValue(byte value) => new(DataKind.Byte, value);

    public static implicit operator DataValue(short value) => new(DataKind.Short, value);

    public static implicit operator DataValue(int value) => new(DataKind.Int, value);

    public static implicit operator DataValue(long value) => new(DataKind.Long, value);

    public static implicit operator DataValue(float value) => new(DataKind.Float, value);

    public static implicit operator DataValue(double value) => new(DataKind.Double, value);

    /// <summary>A signed byte (a seat or a contract that may be -1) travels as a byte.</summary>
    public static implicit operator DataValue(sbyte value) => (byte)value;

    public static implicit operator DataValue(string? value) => new(DataKind.String, value);

    /// <summary>
    /// The array is wrapped, not copied, so a later change to its elements shows in this value too.
    /// </summary>
    public static implicit operator DataValue(bool[]? value) => new(DataKind.BoolArray, value);

    public static implicit operator DataValue(byte[]? value) => new(DataKind.ByteArray, value);

    public static implicit operator DataValue(short[]? value) => new(DataKind.ShortArray, value);

    public static implicit operator DataValue(int[]? value) => new(DataKind.IntArray, value);

    public static implicit operator DataValue(long[]? value) => new(DataKind.LongArray, value);

    public static implicit operator DataValue(float[]? value) => new(DataKind.FloatArray, value);

    public static implicit operator DataValue(double[]? value) => new(DataKind.DoubleArray, value);

    public static implicit operator DataValue(string[]? value) => new(DataKind.StringArray, value);

    public static implicit operator DataValue(DataArray? value) => new(DataKind.Array, value);

    public static implicit operator DataValue(DataObject? value) => new(DataKind.Object, value);

    /// <summary>
    /// Goes through sbyte and then byte, so the kind is Byte. A contract of -1 is held as 255, and
    /// AsLong returns 255 until the caller casts it back to sbyte.
    /// </summary>
    public static implicit operator DataValue(TarotBidContract value) => (sbyte)value;

    public static implicit operator DataValue(TarotPlayerAction value) => (byte)value;

    /// <summary>The value of any whole-number kind; 0 for the other kinds.</summary>
    public long AsLong() =>
        Content switch
        {
            byte number => number,
            short number => number,
            int number => number,
            long number => number,
            _ => 0,
        };

    /// <summary>The value of any number kind; 0 for the other kinds.</summary>
    public double AsDouble() =>
        Content switch
        {
            float number => number,
            double number => number,
            _ => AsLong(),
        };

    /// <summary>
    /// Arrays compare element by element. The kinds must match as well, so (byte)1 differs from 1,
    /// and a String differs from a Text with the same characters.
    /// </summary>
    public bool Equals(DataValue other) =>
        Kind == other.Kind && StructuralComparisons.StructuralEqualityComparer.Equals(Content, other.Content);

    public override bool Equals(object? obj) => obj is DataValue other && Equals(other);

    /// <summary>
    /// Equal values have equal kinds, so this agrees with Equals. An array's own hash would not,
    /// because it goes by reference.
    /// </summary>
    public override int GetHashCode() => (int)Kind;

    public override string ToString() =>
        Content switch
        {
            null => "null",
            string text => $"\"{text}\"",
            Array items => $"[{string.Join(", ", items.Cast<object>().Select(Invariant))}]",
            _ => Invariant(Content),
        };

    private static string Invariant(object value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
