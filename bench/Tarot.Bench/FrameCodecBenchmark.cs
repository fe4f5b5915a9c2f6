/*
 * Builds one response frame of ten identical plays, then times 20,000 round trips of it through
 * the codec and reports the median in microseconds.
 */
using System.Buffers;
using System.Diagnostics;
using Tarot.Protocol;

namespace Tarot.Bench;

/// <summary>Encodes and decodes the batch of one trick, the most common message of a game.</summary>
internal sealed class FrameCodecBenchmark : IBenchmark
{
    private const int Samples = 20_000;
    private const int Entries = 10;

    public IEnumerable<Figure> Run()
    {
        var play = new DataObject
        {
            ["p"] = (byte)1,
            ["a"] = TarotPlayerAction.Play,
            ["c"] = "21T",
        };
        var batch = new DataObject
        {
            ["a"] = new int[Entries],
            ["t"] = new int[Entries],
            ["c"] = Enumerable.Repeat("12", Entries).ToArray(),
            ["d"] = new DataArray(Enumerable.Repeat(play, Entries)),
        };
        var frame = new ExtensionResponse("g.5", batch).ToFrame();
        // The query is lazy: the trips run when Percentile sorts them. Early, slower trips are
        // among the samples, but the median, the element at index 10,000 once sorted, hardly feels
        // them.
        var times = Enumerable.Range(0, Samples).Select(_ => RoundTripMicroseconds(frame));
        yield return new("frame_round_trip_us", Figure.Percentile(times, 0.5), AtMost: 100);
    }

    private static double RoundTripMicroseconds(DataObject frame)
    {
        var start = Stopwatch.GetTimestamp();
        // TryDecode takes the sequence by reference, so each trip wraps its own bytes.
        var bytes = new ReadOnlySequence<byte>(FrameCodec.Default.Encode(frame));
        FrameCodec.Default.TryDecode(ref bytes, out _);
        return Stopwatch.GetElapsedTime(start).TotalMicroseconds;
    }
}
