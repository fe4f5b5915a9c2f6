using SkiaSharp;

namespace Tarot.Desktop;

/// <summary>The way from Skia to the window's pixels.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Whether <see cref="Present"/> waits for the screen, which then paces the frames.</summary>
    bool WaitsForScreen { get; }

    /// <summary>Whether the canvas of <see cref="BeginFrame"/> still holds the frame that was presented last.</summary>
    bool HoldsLastFrame { get; }

    SKCanvas BeginFrame(int width, int height);

    /// <summary>Shows what was drawn: those rectangles of pixels, or the whole canvas when null.</summary>
    void Present(IReadOnlyList<SKRectI>? drawn);

    /// <summary>Lets go of the textures that no frame has used for that long, and tells how many bytes that freed.</summary>
    long ReleaseUnused(TimeSpan unused) => 0;
}
