/*
 * Encodes a DataValue tree into one growing buffer, in the layout that DataReader expects.
 * WriteValue puts down the tag and then the content, and calls itself through WriteArray and
 * WriteObject for nested values. Strings, objects and arrays have a 16-bit count in front, except
 * Text and byte arrays, which have a 32-bit length. A change to a layout here needs the same
 * change in DataReader.
 */
using System.Buffers;
using System.Numerics;
using System.Text;

namespace Tarot.Protocol;

/// <summary>Writes tagged values, big-endian.</summary>
internal sealed class DataWriter
{
    private readonly ArrayBufferWriter<byte> _output = new();

    /// <summary>
    /// A view of the live buffer, not a copy: take it after the last write, since growing the
    /// buffer moves the data.
    /// </summary>
    public ReadOnlySpan<byte> Written => _output.WrittenSpan;

    public void WriteValue(DataValue value, int depth = 0)
    {
        // The tag comes first. A null Content matches no case below, so a Null value is this one
        // byte.
        Write((byte)value.Kind);
        switch (value.Content)
        {
            case bool flag:
                WriteBool(flag);
                break;
            case byte number:
                Write(number);
                break;
            case short number:
                Write(number);
                break;
            case int number:
                Write(number);
                break;
            case long number:
                Write(number);
                break;
            case float number:
                WriteFloat(number);
                break;
            case double number:
                WriteDouble(number);
                break;
            // Must stand before the plain string case, which would otherwise catch Text and give
            // it a 16-bit count.
            case string text when value.Kind == DataKind.Text:
                WriteBytes(Encoding.UTF8.GetBytes(text));
                break;
            case string text:
                WriteString(text);
                break;
            case bool[] items:
                WriteAll(items, WriteBool);
                break;
            case byte[] items:
                WriteBytes(items);
                break;
            case short[] items:
                WriteAll(items, Write);
                break;
            case int[] items:
                WriteAll(items, Write);
                break;
            case long[] items:
                WriteAll(items, Write);
                break;
            case float[] items:
                WriteAll(items, WriteFloat);
                break;
            case double[] items:
                WriteAll(items, WriteDouble);
                break;
            case string[] items:
                WriteAll(items, WriteString);
                break;
            // Containers may nest 32 deep. The outermost has depth 0, and Deeper throws for the
            // 33rd, whose depth is 32.
            case DataArray items:
                WriteArray(items, FrameCodec.Deeper(depth));
                break;
            case DataObject entries:
                WriteObject(entries, FrameCodec.Deeper(depth));
                break;
        }
    }

    /// <summary>
    /// Keys are written as bare strings without a tag; only the values carry one.
    /// </summary>
    private void WriteObject(DataObject entries, int depth)
    {
        WriteCount(entries.Count);
        foreach (var (key, value) in entries)
        {
            WriteString(key);
            WriteValue(value, depth);
        }
    }

    /// <summary>
    /// Each item has its own tag, so kinds may mix. The typed arrays write bare elements: short[] {
    /// 1, 2 } gives 00 02 00 01 00 02 after its tag.
    /// </summary>
    private void WriteArray(DataArray items, int depth) => WriteAll(items, item => WriteValue(item, depth));

    private void WriteAll<T>(IReadOnlyList<T> items, Action<T> write)
    {
        WriteCount(items.Count);
        foreach (var item in items)
            write(item);
    }

    private void WriteString(string text)
    {
        // Counts bytes, since one character may take several: "é" is one character but counts as
        // 2.
        WriteCount(Encoding.UTF8.GetByteCount(text));
        Encoding.UTF8.GetBytes(text, _output);
    }

    private void WriteBytes(byte[] bytes)
    {
        Write(bytes.Length);
        _output.Write(bytes);
    }

    /// <summary>
    /// Throws instead of letting the cast wrap: 65,536 would become 0, and the reader would take
    /// the content for the next value.
    /// </summary>
    private void WriteCount(int count) =>
        Write(
            count <= ushort.MaxValue ? (ushort)count : throw new ProtocolException($"{count} exceeds a 16-bit count.")
        );

    private void WriteBool(bool flag) => Write((byte)(flag ? 1 : 0));

    /// <summary>
    /// The generic Write accepts only integers, so the bits of the number travel as an int of the
    /// same width.
    /// </summary>
    private void WriteFloat(float number) => Write(BitConverter.SingleToInt32Bits(number));

    private void WriteDouble(double number) => Write(BitConverter.DoubleToInt64Bits(number));

    /// <summary>
    /// The static type of the argument sets the width: a ushort takes 2 bytes, an int 4. GetSpan
    /// asks for 8, enough for the widest type used, and Advance keeps only the bytes that were
    /// written.
    /// </summary>
    private void Write<T>(T number)
        where T : IBinaryInteger<T> => _output.Advance(number.WriteBigEndian(_output.GetSpan(sizeof(long))));
}
