/*
 * Tests the binary frame format: a flag byte, a big-endian length of two or four bytes, then one
 * tagged object, compressed with zlib when it is long enough. Fixed hex frames pin the layout and
 * the refusals, while CsCheck generators supply random objects for the round trip and for damaged
 * frames. Decode runs a single frame through the shared default codec; FrameReader tests read from
 * a stream instead. Broken input must end in a ProtocolException and in no other exception.
 */
using System.Buffers;
using CsCheck;

namespace Tarot.Protocol.Tests.Framing;

public class FrameCodecTests
{
    private static readonly FrameCodec Codec = FrameCodec.Default;
    /// <summary>
    /// In UTF-8 é and ç take two bytes and ♠ three, so a length counted in characters would not
    /// match one counted in bytes. This field must stay above Leaves: static initialisers run in
    /// textual order, and Leaves uses it.
    /// </summary>
    private static readonly Gen<string> Words = Gen.String[Gen.Char["aZ0 éç♠"], 0, 12];

    /// <summary>
    /// Generates the values that hold no further object. Strings come in twice, once through the
    /// cast and once through DataValue.Text.
    /// </summary>
    private static readonly Gen<DataValue> Leaves = Gen.OneOf(
        Gen.Const(DataValue.Null),
        Gen.Bool.Select(v => (DataValue)v),
        Gen.Byte.Select(v => (DataValue)v),
        Gen.Short.Select(v => (DataValue)v),
        Gen.Int.Select(v => (DataValue)v),
        Gen.Long.Select(v => (DataValue)v),
        Gen.Float.Select(v => (DataValue)v),
        Gen.Double.Select(v => (DataValue)v),
        Words.Select(v => (DataValue)v),
        Words.Select(DataValue.Text),
        Gen.Bool.Array.Select(v => (DataValue)v),
        Gen.Byte.Array.Select(v => (DataValue)v),
        Gen.Short.Array.Select(v => (DataValue)v),
        Gen.Int.Array.Select(v => (DataValue)v),
        Gen.Long.Array.Select(v => (DataValue)v),
        Gen.Float.Array.Select(v => (DataValue)v),
        Gen.Double.Array.Select(v => (DataValue)v),
        Words.Array.Select(v => (DataValue)v)
    );

    [Fact]
    public void Any_object_comes_back_as_it_was_sent() =>
        Objects(depth: 3).Sample(sent => Assert.Equal(sent, Decode(Codec.Encode(sent))));

    [Fact]
    public void A_frame_is_laid_out_big_endian_with_tagged_values() =>
        Assert.Equal(
            Convert.FromHexString("80000F" + "120002" + "000161030102" + "000162" + "0800" + "00"),
            Codec.Encode(new DataObject { ["a"] = (short)0x0102, ["b"] = "" })
        );

    [Fact]
    public void A_frame_too_long_for_sixteen_bits_is_read_whole()
    {
        var noise = new byte[100_000];
        // Random bytes do not compress, so the payload stays above 65,535 bytes even when the
        // codec packs it. The seed keeps the run repeatable.
        new Random(1).NextBytes(noise);
        var sent = new DataObject { ["b"] = noise };

        Assert.Equal(sent, Decode(Codec.Encode(sent)));
    }

    [Fact]
    public async Task Frames_split_at_any_byte_are_read_in_order()
    {
        DataObject[] sent = [new() { ["c"] = "21T" }, new() { ["t"] = new int[2000] }, new()];
        var bytes = sent.SelectMany(Codec.Encode).ToArray();
        // Tries every read size from one byte up to the whole stream, so headers and payloads get
        // cut at every kind of place. The empty object at the end checks the smallest frame.
        for (var chunk = 1; chunk <= bytes.Length; chunk++)
        {
            using var reader = new FrameReader(new Trickle(bytes, chunk));
            foreach (var frame in sent)
                Assert.Equal(frame, await reader.ReadAsync());
            // A stream that ends between two frames is a normal end and reads as null; ending
            // inside one is an error, as the next test shows.
            Assert.Null(await reader.ReadAsync());
        }
    }

    [Fact]
    public async Task A_stream_that_ends_inside_a_frame_is_refused()
    {
        using var reader = new FrameReader(new MemoryStream(Codec.Encode(new DataObject())[..^1]));

        var refusal = await Assert.ThrowsAsync<ProtocolException>(async () => await reader.ReadAsync());
        Assert.Contains("inside a frame", refusal.Message);
    }

    /// <summary>
    /// The announced length is checked before its bytes have arrived: the two "maximum" rows hold
    /// only a header, yet they are refused and not taken for incomplete frames. Likewise a byte
    /// array's own length is held against what is left of the payload.
    /// </summary>
    [Theory]
    [InlineData("00", "flags")] // no flag
    [InlineData("887FFFFFFF", "maximum")] // announces 2 GB
    [InlineData("88FFFFFFFF", "maximum")] // announces less than nothing
    [InlineData("800006120001000013", "type")] // unknown type
    [InlineData("80000A12000100000A7FFFFFFF", "ends")] // 2 GB of bytes inside ten
    [InlineData("80000412000000", "one object")] // a byte after the object
    [InlineData("8000020101", "one object")] // not an object
    [InlineData("A00003010203", "corrupt")] // not zlib
    public void A_broken_frame_is_refused_with_what_is_wrong_with_it(string hex, string fault) =>
        Assert.Contains(fault, Assert.Throws<ProtocolException>(() => Decode(Convert.FromHexString(hex))).Message);

    [Fact]
    public void A_frame_may_be_as_long_as_the_maximum_and_no_longer_either_way()
    {
        var codec = new FrameCodec(CompressAbove: int.MaxValue, MaxSize: 100);
        // A lone byte array under a one-letter key costs 11 bytes around its content: 3 for the
        // object, 3 for the key, 1 for the type tag and 4 for the array length. So 89 bytes fill
        // the payload to exactly 100. The maximum leaves out the 3 header bytes.
        var fits = new DataObject { ["b"] = new byte[100 - 11] };
        var buffer = new ReadOnlySequence<byte>(codec.Encode(fits));

        Assert.Equal(3 + 100, codec.Encode(fits).Length);
        Assert.True(codec.TryDecode(ref buffer, out var read));
        Assert.Equal(fits, read);
        Assert.Throws<ProtocolException>(() => codec.Encode(new DataObject { ["b"] = new byte[100 - 10] }));
    }

    [Fact]
    public void A_frame_is_packed_only_above_the_threshold_and_its_length_is_wide_only_past_sixteen_bits()
    {
        var codec = new FrameCodec(CompressAbove: 111, MaxSize: 1 << 20);
        // With the same 11 bytes of overhead, 100 bytes make a payload of 111, which is not above
        // the threshold, and 101 make 112, which is. Flag 20 on top of 80 marks a compressed
        // payload.
        Assert.Equal(0x80, codec.Encode(new DataObject { ["b"] = new byte[100] })[0]);
        Assert.Equal(0xA0, codec.Encode(new DataObject { ["b"] = new byte[101] })[0]);

        var plain = new FrameCodec(CompressAbove: int.MaxValue, MaxSize: 1 << 20);
        // The payloads are 65,535 and 65,536 bytes. The first still fits the two-byte length,
        // FFFF; the second needs four bytes, 00010000, and flag 08 to announce them.
        var narrow = plain.Encode(new DataObject { ["b"] = new byte[ushort.MaxValue - 11] });
        var wide = plain.Encode(new DataObject { ["b"] = new byte[ushort.MaxValue - 10] });
        Assert.Equal((0x80, 0xFF, 0xFF), (narrow[0], narrow[1], narrow[2]));
        Assert.Equal((0x88, 0x00, 0x01, 0x00, 0x00), (wide[0], wide[1], wide[2], wide[3], wide[4]));
    }

    [Fact]
    public void An_array_of_more_items_than_sixteen_bits_count_is_refused_when_written()
    {
        Assert.NotEmpty(
            Codec.Encode(
                new DataObject
                {
                    ["s"] = new string[ushort.MaxValue]
                        .Select(_ => "")
                        .ToArray(),
                }
            )
        );
        Assert.Contains(
            "16-bit",
            Assert
                .Throws<ProtocolException>(() =>
                    Codec.Encode(new DataObject { ["s"] = Enumerable.Repeat("", ushort.MaxValue + 1).ToArray() })
                )
                .Message
        );
    }

    [Fact]
    public async Task A_reader_leaves_its_stream_open()
    {
        var stream = new MemoryStream(Codec.Encode(new DataObject()));
        using (var reader = new FrameReader(stream))
            Assert.NotNull(await reader.ReadAsync());
        Assert.True(stream.CanRead);
    }

    [Fact]
    public void A_small_frame_that_inflates_past_the_maximum_is_refused()
    {
        // The zeros shrink to a frame well under the maximum, so its announced length passes. With
        // its 11 bytes of overhead the inflated payload is over the limit, so the size has to be
        // checked while or after inflating.
        var bomb = new FrameCodec(MaxSize: int.MaxValue).Encode(new DataObject { ["b"] = new byte[Codec.MaxSize] });

        Assert.True(bomb.Length < Codec.MaxSize);
        Assert.Throws<ProtocolException>(() => Decode(bomb));
    }

    [Fact]
    public void Nesting_stops_at_the_maximum_depth()
    {
        // Builds the frame by hand: each outer level is an object with one entry under an empty
        // key (12 0001 0000), and the innermost is an empty object (12 0000). Depth 1 is therefore
        // just that empty object.
        static byte[] Nested(int depth)
        {
            var payload = string.Concat(Enumerable.Repeat("1200010000", depth - 1)) + "120000";
            return Convert.FromHexString($"80{payload.Length / 2:X4}{payload}");
        }

        Assert.NotNull(Decode(Nested(FrameCodec.MaxDepth)));
        Assert.Contains(
            "nested",
            Assert.Throws<ProtocolException>(() => Decode(Nested(FrameCodec.MaxDepth + 1))).Message
        );
    }

    [Fact]
    public void Damaged_frames_fail_only_as_protocol_errors() =>
        Gen.Select(Objects(depth: 2), Gen.Select(Gen.Int.Positive, Gen.Byte).Array[1, 8])
            .Sample(
                (content, damage) =>
                {
                    var frame = Codec.Encode(content);
                    foreach (var (position, value) in damage)
                        frame[position % frame.Length] = value;
                    Assert.True(Record.Exception(() => Decode(frame)) is null or ProtocolException);
                },
                iter: 2000
            );

    /// <summary>
    /// Gives null when the bytes do not yet make a whole frame, and lets the codec's exception
    /// through when they are broken.
    /// </summary>
    private static DataObject? Decode(byte[] frame)
    {
        var buffer = new ReadOnlySequence<byte>(frame);
        return Codec.TryDecode(ref buffer, out var content) ? content : null;
    }

    /// <summary>
    /// Needs a depth of at least 1: Values stops at exactly 0, so a smaller start would recurse
    /// without end. The seed object is created inside the lambda, which gives each sample its own.
    /// Keys may repeat, so an object can have fewer entries than were drawn.
    /// </summary>
    private static Gen<DataObject> Objects(int depth) =>
        Gen.Select(Words, Values(depth - 1))
            .Array[0, 5]
            .Select(entries => entries.Aggregate(new DataObject(), (all, entry) => all.With(entry.Item1, entry.Item2)));

    private static Gen<DataValue> Values(int depth) =>
        depth == 0
            ? Leaves
            : Gen.OneOf(
                Leaves,
                Objects(depth).Select(v => (DataValue)v),
                Values(depth - 1).Array[0, 4].Select(v => (DataValue)new DataArray(v))
            );

    /// <summary>
    /// Hands out at most chunk bytes per read, as a network might. Only this overload is limited,
    /// so the reader under test has to read through it.
    /// </summary>
    private sealed class Trickle(byte[] bytes, int chunk) : MemoryStream(bytes)
    {
        public override ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancellationToken = default) =>
            base.ReadAsync(buffer[..Math.Min(chunk, buffer.Length)], cancellationToken);
    }
}
