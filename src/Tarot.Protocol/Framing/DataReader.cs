/*
 * Decodes the payload of one frame, already unpacked by FrameCodec, into a DataValue tree.
 * ReadValue reads a tag byte and then the layout for that kind, calling itself for the members of
 * arrays and objects. Bytes are consumed only through Take, which checks the length and moves the
 * shared position, so the reads must run in the order in which DataWriter wrote them.
 */
using System.Buffers.Binary;
using System.Text;

namespace Tarot.Protocol;

/// <summary>Reads tagged values. No count is trusted beyond the bytes that are really there.</summary>
internal sealed class DataReader(byte[] bytes)
{
    private int _position;

    public int Remaining => bytes.Length - _position;

    /// <summary>
    /// The C# type of each arm selects the conversion, and so the kind of the result. Depth grows
    /// by one per array or object, so deep nesting ends in a ProtocolException before it can
    /// exhaust the stack.
    /// </summary>
    public DataValue ReadValue(int depth = 0) =>
        (DataKind)Take(1)[0] switch
        {
            DataKind.Null => DataValue.Null,
            DataKind.Bool => ReadBool(),
            DataKind.Byte => Take(1)[0],
            DataKind.Short => ReadShort(),
            DataKind.Int => ReadInt(),
            DataKind.Long => ReadLong(),
            DataKind.Float => ReadFloat(),
            DataKind.Double => ReadDouble(),
            DataKind.String => ReadString(),
            DataKind.Text => DataValue.Text(Encoding.UTF8.GetString(Take(ReadInt()))),
            DataKind.BoolArray => ReadAll(ReadBool),
            DataKind.ByteArray => Take(ReadInt()).ToArray(),
            DataKind.ShortArray => ReadAll(ReadShort),
            DataKind.IntArray => ReadAll(ReadInt),
            DataKind.LongArray => ReadAll(ReadLong),
            DataKind.FloatArray => ReadAll(ReadFloat),
            DataKind.DoubleArray => ReadAll(ReadDouble),
            DataKind.StringArray => ReadAll(ReadString),
            DataKind.Array => ReadArray(FrameCodec.Deeper(depth)),
            DataKind.Object => ReadObject(FrameCodec.Deeper(depth)),
            var unknown => throw new ProtocolException($"Unknown value type {unknown}."),
        };

    private DataObject ReadObject(int depth)
    {
        var entries = new DataObject();
        // The count is read once. In the body C# evaluates the index before the right-hand side,
        // so the key is read before its value, as on the wire.
        for (var left = ReadCount(); left > 0; left--)
            entries[ReadString()] = ReadValue(depth);
        return entries;
    }

    private DataArray ReadArray(int depth)
    {
        var items = new DataArray();
        for (var left = ReadCount(); left > 0; left--)
            items.Add(ReadValue(depth));
        return items;
    }

    private T[] ReadAll<T>(Func<T> read)
    {
        // An element takes at least one byte, so ReadCount can refuse an impossible count before
        // the allocation. A count of 10 ints with 12 bytes left still passes, and the fourth read
        // throws.
        var items = new T[ReadCount()];
        for (var i = 0; i < items.Length; i++)
            items[i] = read();
        return items;
    }

    private int ReadCount() => Available(BinaryPrimitives.ReadUInt16BigEndian(Take(sizeof(ushort))));

    /// <summary>
    /// The count is in UTF-8 bytes, not characters.
    /// </summary>
    private string ReadString() => Encoding.UTF8.GetString(Take(ReadCount()));

    private bool ReadBool() => Take(1)[0] != 0;

    private short ReadShort() => BinaryPrimitives.ReadInt16BigEndian(Take(sizeof(short)));

    private int ReadInt() => BinaryPrimitives.ReadInt32BigEndian(Take(sizeof(int)));

    private long ReadLong() => BinaryPrimitives.ReadInt64BigEndian(Take(sizeof(long)));

    private float ReadFloat() => BinaryPrimitives.ReadSingleBigEndian(Take(sizeof(float)));

    private double ReadDouble() => BinaryPrimitives.ReadDoubleBigEndian(Take(sizeof(double)));

    /// <summary>
    /// Returns a view into the frame's bytes without copying; a result that must stand alone needs
    /// ToArray, as the ByteArray arm does.
    /// </summary>
    private ReadOnlySpan<byte> Take(int length)
    {
        var taken = bytes.AsSpan(_position, Available(length));
        _position += length;
        return taken;
    }

    /// <summary>
    /// The test for negatives matters for Text and ByteArray, whose signed 32-bit length can arrive
    /// as FF FF FF FF, which is -1.
    /// </summary>
    private int Available(int length) =>
        length >= 0 && length <= Remaining ? length : throw new ProtocolException("The frame ends inside a value.");
}
