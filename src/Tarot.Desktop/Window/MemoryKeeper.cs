using System.Runtime.InteropServices;

namespace Tarot.Desktop;

/// <summary>
/// Between frames, lets go of the textures that the screen no longer shows, and hands the memory that pictures and
/// textures have freed back to the system. The C library keeps freed blocks for later otherwise, and a scene that has
/// been left would go on weighing on the resident memory.
/// </summary>
internal sealed partial class MemoryKeeper
{
    private static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan UnusedTexture = TimeSpan.FromSeconds(10);
    private const long WorthGivingBack = 8 << 20;

    private static bool _canTrim = OperatingSystem.IsLinux();

    private long _lastLook = Environment.TickCount64;
    private long _releasedPictures = Picture.ReleasedBytes;
    private long _freed;
    private Task _trimming = Task.CompletedTask;

    public void AfterFrame(IWindowSurface surface)
    {
        var now = Environment.TickCount64;
        if (now - _lastLook < LookEvery.TotalMilliseconds)
            return;
        _lastLook = now;
        _freed += surface.ReleaseUnused(UnusedTexture);
        _freed += Picture.ReleasedBytes - _releasedPictures;
        _releasedPictures = Picture.ReleasedBytes;
        if (_freed < WorthGivingBack || !_canTrim || !_trimming.IsCompleted)
            return;
        _freed = 0;
        // Walking the heap takes a few milliseconds, which the frame need not wait for.
        _trimming = Task.Run(GiveBack);
    }

    private static void GiveBack()
    {
        try
        {
            MallocTrim(0);
        }
        catch (Exception exception) when (exception is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library than glibc gives freed memory back by itself.
            _canTrim = false;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
