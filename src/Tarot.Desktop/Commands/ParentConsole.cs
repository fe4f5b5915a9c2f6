using System.Runtime.InteropServices;

namespace Tarot.Desktop;

/// <summary>
/// On Windows the executable is a windowed program, so that no console opens beside the game. Started from a console,
/// as for <c>tarot serve</c> or <c>tarot account add</c>, it writes to that console instead.
/// </summary>
internal static partial class ParentConsole
{
    private const uint OfParentProcess = unchecked((uint)-1);

    /// <summary>To be called before anything is written, since the console streams are opened on first use.</summary>
    public static void Attach()
    {
        if (OperatingSystem.IsWindows())
            AttachConsole(OfParentProcess);
    }

    [LibraryImport("kernel32.dll", SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(uint processId);
}
