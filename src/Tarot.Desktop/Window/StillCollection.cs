using System.Runtime;

namespace Tarot.Desktop;

/// <summary>
/// Collects the young objects while the window stands still, once enough of them have piled up since the last
/// collection. The runtime would collect them anyway, after many megabytes, and then most likely in the middle of
/// what allocates most: a popup's first opening, whose frame the pause would lengthen by tens of milliseconds.
/// Large objects are never moved by the runtime's own collections, so the room between those that are left, after a
/// new scene has loaded, stays committed: past <see cref="Fragmented"/>, one collection that compacts them all hands it
/// back, while the window stands still.
/// </summary>
internal sealed class StillCollection
{
    // About what the first opening of a large popup allocates, and far below what the runtime lets pile up.
    private const long Piled = 1 << 20;

    // A table, built after the home, leaves some 30 MB free between large objects.
    private const long Fragmented = 16 << 20;

    private static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan CompactsEvery = TimeSpan.FromSeconds(10);

    private long _lookedAt = Environment.TickCount64 - (long)LookEvery.TotalMilliseconds;
    private long _compactedAt = Environment.TickCount64 - (long)CompactsEvery.TotalMilliseconds;
    private long _waits = (long)CompactsEvery.TotalMilliseconds;

    // What had been allocated in all when the last collection ended, as its witness tells.
    private static long _allocatedThen;

    static StillCollection() => _ = new Witness();

    /// <summary>Called when the loop is about to wait with nothing to draw.</summary>
    public void AtRest()
    {
        if (CompactsFragments())
            return;
        if (GC.GetTotalAllocatedBytes() - Volatile.Read(ref _allocatedThen) < Piled)
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        // Its witness may be finalised only after the next look.
        Volatile.Write(ref _allocatedThen, GC.GetTotalAllocatedBytes());
    }

    private bool CompactsFragments()
    {
        var now = Environment.TickCount64;
        if (now - _lookedAt < LookEvery.TotalMilliseconds || now - _compactedAt < _waits)
            return false;
        _lookedAt = now;
        if (GC.GetGCMemoryInfo().FragmentedBytes < Fragmented)
            return false;
        _compactedAt = now;
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        Volatile.Write(ref _allocatedThen, GC.GetTotalAllocatedBytes());
        // Room that a compacting collection leaves, such as between pinned objects, is not worth another one soon.
        _waits =
            GC.GetGCMemoryInfo().FragmentedBytes < Fragmented
                ? (long)CompactsEvery.TotalMilliseconds
                : Math.Min(_waits * 4, 600_000);
        return true;
    }

    /// <summary>Unreachable from the start, it is finalised after each collection, and leaves another in its place.</summary>
    private sealed class Witness
    {
        ~Witness()
        {
            Volatile.Write(ref _allocatedThen, GC.GetTotalAllocatedBytes());
            _ = new Witness();
        }
    }
}
