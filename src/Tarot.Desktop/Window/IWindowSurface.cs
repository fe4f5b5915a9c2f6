using SkiaSharp;

namespace Tarot.Desktop;

/// <summary>The way from Skia to the window's pixels.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Whether <see cref="Present"/> waits for the screen, which then paces the frames.</summary>
    bool WaitsForScreen { get; }

    SKCanvas BeginFrame(int width, int height);

    void Present();

    /// <summary>Lets go of the textures that no frame has used for that long, and tells how many bytes that freed.</summary>
    long ReleaseUnused(TimeSpan unused) => 0;
}
