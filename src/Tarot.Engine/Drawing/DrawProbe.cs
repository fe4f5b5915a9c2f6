using System.Diagnostics;

namespace Tarot.Engine;

internal static class DrawProbe
{
    public static bool Recording;
    public static long RecordedFrames, StraightFrames, RecordTicks, PlayTicks, HereTicks, RecordedBands, HereBands;
    public static long NodeDraws, NodeBandDraws, NodesMulti, GraphicDraws, GraphicBandDraws;
    public static long WholeFrames, WholeTicks;

    public static void Reset()
    {
        RecordedFrames = StraightFrames = RecordTicks = PlayTicks = HereTicks = RecordedBands = HereBands = 0;
        NodeDraws = NodeBandDraws = NodesMulti = GraphicDraws = GraphicBandDraws = 0;
        WholeFrames = WholeTicks = 0;
    }

    public static double Us(long ticks) => ticks * 1e6 / Stopwatch.Frequency;
}
