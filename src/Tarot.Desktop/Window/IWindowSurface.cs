using SkiaSharp;

namespace Tarot.Desktop;

/// <summary>The way from Skia to the window's pixels.</summary>
internal interface IWindowSurface : IDisposable
{
    /// <summary>Whether <see cref="Present"/> waits for the screen, which then paces the frames.</summary>
    bool WaitsForScreen { get; }

    /// <summary>Draws the stage's next frame, and tells which rectangles of pixels it drew: null for all of them.</summary>
    IReadOnlyList<SKRectI>? Draw(Stage stage);

    /// <summary>Shows what was drawn: those rectangles of pixels, or the whole canvas when null.</summary>
    void Present(IReadOnlyList<SKRectI>? drawn);

    /// <summary>Lets go of the textures that no frame has used for that long, and tells how many bytes that freed.</summary>
    long ReleaseUnused(TimeSpan unused) => 0;
}
