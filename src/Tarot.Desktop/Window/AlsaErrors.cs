using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tarot.Desktop;

/// <summary>
/// Keeps the Linux sound library from writing to the terminal. On a machine without a sound card it complains in a dozen
/// lines before SDL learns that there is no device; the game then plays silently, and says so once in its own log.
/// </summary>
internal static unsafe class AlsaErrors
{
    private static bool _silenced;

    /// <summary>Gives the library a handler that drops its messages. SDL loads the same library, so it reports to it.</summary>
    public static void Silence()
    {
        if (_silenced || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libasound.so.2", out var library))
            return;
        _silenced = true;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            (
                (delegate* unmanaged[Cdecl]<
                    delegate* unmanaged[Cdecl]<byte*, int, byte*, int, byte*, void>,
                    int>)setHandler
            )(&Drop);
    }

    /// <remarks>The library passes the format's arguments after these; a handler that reads none may ignore them.</remarks>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(byte* file, int line, byte* function, int error, byte* format) { }
}
