using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Tarot.Engine;

/// <summary>
/// Asks the processor ahead for the lines of memory that a row about to be drawn writes. The window's pixels were last
/// read by whatever showed them, and a turned picture's row, read from here and there in the picture, leaves the
/// processor little room to wait for each of them in turn. Copies, which run along their rows, need no asking.
/// </summary>
internal static unsafe class CacheLines
{
    private const int Line = 64;

    /// <summary>Each line from the one that holds the first byte to the one that holds the byte before the end.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Ask(byte* first, byte* end)
    {
        if (!Sse.IsSupported)
            return;
        for (var line = (byte*)((nint)first & ~(nint)(Line - 1)); line < end; line += Line)
            Sse.Prefetch0(line);
    }
}
