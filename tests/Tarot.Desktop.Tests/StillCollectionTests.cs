using System.Runtime.CompilerServices;

namespace Tarot.Desktop.Tests;

public sealed class StillCollectionTests
{
    private const long Fragmented = 16 << 20;

    [Fact]
    public void At_rest_the_room_left_between_large_objects_is_compacted_away()
    {
        // The runtime hands some of the room back by itself: batches pile up until what it leaves is past the mark.
        List<byte[]> kept = [];
        for (var batch = 0; batch < 8 && GC.GetGCMemoryInfo().FragmentedBytes <= 2 * Fragmented; batch++)
        {
            kept.AddRange(EveryOtherLargeArray());
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
        }
        Assert.True(GC.GetGCMemoryInfo().FragmentedBytes > Fragmented);

        new StillCollection().AtRest();

        Assert.True(GC.GetGCMemoryInfo().FragmentedBytes < Fragmented);
        GC.KeepAlive(kept);
    }

    // Every other one survives, so that room is left between them.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static byte[][] EveryOtherLargeArray() =>
        [.. Enumerable.Range(0, 400).Select(_ => new byte[100 << 10]).Where((_, i) => i % 2 == 0)];
}
