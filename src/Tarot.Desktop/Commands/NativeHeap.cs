using System.Runtime.InteropServices;

namespace Tarot.Desktop;

/// <summary>
/// The C library's heap on Linux hands a large block back to the system when it is freed only while such blocks are
/// mapped on their own, and after each large free it maps fewer of them. A backend that draws pictures of every size
/// for strangers would then keep growing.
/// </summary>
internal static partial class NativeHeap
{
    private const int MapThreshold = -3;
    private const int ArenaCount = -8;
    private const int LargeBlock = 128 * 1024;

    // The frame thread and those that draw its bands or bake its pictures allocate the same large blocks of pixels.
    private const int WindowArenas = 2;

    public static void GiveLargeBlocksBack()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(MapThreshold, LargeBlock);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which manages its heap its own way.
        }
    }

    /// <summary>
    /// Keeps the window's blocks of pixels in a couple of the heap's arenas, rather than one for each thread that ever
    /// allocated some, where the room freed in one could not be used by the others. Called before the threads start.
    /// </summary>
    public static void ShareArenas()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetOption(ArenaCount, WindowArenas);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which manages its heap its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
