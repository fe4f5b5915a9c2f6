namespace Tarot.Protocol;

/// <summary>The kind of a value, numbered as its type byte on the wire.</summary>
public enum DataKind : byte
{
    Null = 0,
    Bool = 1,
    Byte = 2,
    Short = 3,
    Int = 4,
    Long = 5,
    Float = 6,
    Double = 7,
    String = 8,
    BoolArray = 9,
    ByteArray = 10,
    ShortArray = 11,
    IntArray = 12,
    LongArray = 13,
    FloatArray = 14,
    DoubleArray = 15,
    StringArray = 16,
    Array = 17,
    Object = 18,
    Text = 20,
}
