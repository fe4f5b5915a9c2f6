using System.Runtime.InteropServices;

namespace Tarot.Desktop;

/// <summary>
/// Between frames, lets go of the textures that the screen no longer shows, and hands the memory that pictures and
/// textures have freed back to the system. The C library keeps freed blocks for later otherwise, and a scene that has
/// been left would go on weighing on the resident memory. Blocks that pass through the C heap alone, such as a picture's
/// buffers while it is drawn, are given back too once the heap's free room has grown by as much.
/// </summary>
internal sealed partial class MemoryKeeper
{
    private static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan UnusedTexture = TimeSpan.FromSeconds(10);
    private const long WorthGivingBack = 8 << 20;

    private static bool _canTrim = OperatingSystem.IsLinux();
    private static bool _canTell = OperatingSystem.IsLinux();

    private long _lastLook = Environment.TickCount64;
    private long _releasedPictures = Picture.ReleasedBytes;
    private long _freed;
    private Task _trimming = Task.CompletedTask;

    // The C heap's free room just after it was last given back, or the least seen since.
    private static long _freeRoom = long.MaxValue;

    public void AfterFrame(IWindowSurface surface)
    {
        var now = Environment.TickCount64;
        if (now - _lastLook < LookEvery.TotalMilliseconds)
            return;
        _lastLook = now;
        _freed += surface.ReleaseUnused(UnusedTexture);
        _freed += Picture.ReleasedBytes - _releasedPictures;
        _releasedPictures = Picture.ReleasedBytes;
        if (!_canTrim || !_trimming.IsCompleted)
            return;
        // Walking the heap takes a few milliseconds, which the frame need not wait for.
        if (_freed >= WorthGivingBack)
        {
            _freed = 0;
            _trimming = Task.Run(GiveBack);
        }
        else if (_canTell)
            _trimming = Task.Run(GiveBackWhatTheHeapFreed);
    }

    private static void GiveBackWhatTheHeapFreed()
    {
        if (FreeRoomNow() is not { } free)
            return;
        _freeRoom = Math.Min(_freeRoom, free);
        if (free - _freeRoom >= WorthGivingBack)
            GiveBack();
    }

    private static void GiveBack()
    {
        try
        {
            MallocTrim(0);
            _freeRoom = FreeRoomNow() ?? long.MaxValue;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc gives freed memory back by itself.
            _canTrim = false;
        }
    }

    private static long? FreeRoomNow()
    {
        if (!_canTell)
            return null;
        try
        {
            return (long)FreeRoom().Free;
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // An older C library, which cannot tell its free room: pictures and textures still count.
            _canTell = false;
            return null;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);

    [LibraryImport("libc", EntryPoint = "mallinfo2")]
    private static partial HeapInfo FreeRoom();

    /// <summary>The C heap's figures, in bytes; <c>Free</c> is the room its arenas hold free.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private readonly struct HeapInfo
    {
        private readonly nuint _arena,
            _ordinary,
            _small,
            _mapped,
            _mappedBytes,
            _usedMax,
            _smallFree,
            _used;
        public readonly nuint Free;
        private readonly nuint _keep;
    }
}
