namespace Tarot.Desktop;

/// <summary>
/// Collects the young objects while the window stands still, once enough of them have piled up since the last
/// collection. The runtime would collect them anyway, after many megabytes, and then most likely in the middle of
/// what allocates most: a popup's first opening, whose frame the pause would lengthen by tens of milliseconds.
/// </summary>
internal sealed class StillCollection
{
    // About what the first openings of two large popups allocate, and far below what the runtime lets pile up.
    private const long Piled = 2 << 20;

    private int _collections = -1;
    private long _keptThen;

    /// <summary>Called when the loop is about to wait with nothing to draw.</summary>
    public void AtRest()
    {
        if (GC.CollectionCount(0) != _collections)
            Remember();
        if (GC.GetTotalMemory(forceFullCollection: false) - _keptThen < Piled)
            return;
        GC.Collect(0, GCCollectionMode.Forced, blocking: true);
        Remember();
    }

    // What the last collection kept: anything above it has been allocated since.
    private void Remember()
    {
        _collections = GC.CollectionCount(0);
        var last = GC.GetGCMemoryInfo();
        _keptThen = 0;
        foreach (var generation in last.GenerationInfo)
            _keptThen += generation.SizeAfterBytes - generation.FragmentationAfterBytes;
    }
}
