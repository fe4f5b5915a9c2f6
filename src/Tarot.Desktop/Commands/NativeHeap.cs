using System.Runtime.InteropServices;

namespace Tarot.Desktop;

/// <summary>
/// The C library's heap on Linux hands a large block back to the system when it is freed only while such blocks are
/// mapped on their own, and after each large free it maps fewer of them. A backend that draws pictures of every size
/// for strangers would then keep growing.
/// </summary>
internal static partial class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int MapThreshold = -3;
    private const int ArenaCount = -8;
    private const int LargeBlock = 128 * 1024;

    // The frame thread and those that draw its bands or bake its pictures allocate the same large blocks of pixels.
    private const int WindowArenas = 2;

    // Above a card's picture (some 600 KB at its full 300 by 520), which is baked again as it swells, and below a
    // whole frame's pixels (3.5 MB at 1280 by 720).
    private const int WindowLargeBlock = 1024 * 1024;

    public static void GiveLargeBlocksBack() => Set((MapThreshold, LargeBlock));

    /// <summary>
    /// Keeps the window's blocks of pixels in a couple of the heap's arenas, rather than one for each thread that ever
    /// allocated some, where the room freed in one could not be used by the others. Called before the threads start.
    /// A block of a megabyte or more is mapped on its own and handed back as it is freed, and the free room at the top
    /// of an arena past a megabyte too: the heap would otherwise raise both bounds to each mapped block that is freed,
    /// and keep what a passing picture or buffer of several megabytes had touched until the next trim.
    /// </summary>
    public static void SuitTheWindow() =>
        Set((ArenaCount, WindowArenas), (MapThreshold, WindowLargeBlock), (TrimThreshold, WindowLargeBlock));

    private static void Set(params ReadOnlySpan<(int Option, int Value)> options)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            foreach (var (option, value) in options)
                SetOption(option, value);
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, which manages its heap its own way.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
