namespace Tarot.Desktop;

/// <summary>
/// Collects the young objects while the window stands still, once enough of them have piled up since the last
/// collection. The runtime would collect them anyway, after many megabytes, and then most likely in the middle of
/// what allocates most: a popup's first opening, whose frame the pause would lengthen by tens of milliseconds.
/// </summary>
internal sealed class StillCollection
{
    // About what the first opening of a large popup allocates, and far below what the runtime lets pile up.
    private const long Piled = 1 << 20;

    // What had been allocated in all when the last collection ended, as its witness tells.
    private static long _allocatedThen;

    static StillCollection() => _ = new Witness();

    /// <summary>Called when the loop is about to wait with nothing to draw.</summary>
    public void AtRest()
    {
        if (GC.GetTotalAllocatedBytes() - Volatile.Read(ref _allocatedThen) < Piled)
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        // Its witness may be finalised only after the next look.
        Volatile.Write(ref _allocatedThen, GC.GetTotalAllocatedBytes());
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
