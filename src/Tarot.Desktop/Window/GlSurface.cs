/*
 * Draws the stage with Skia on the GPU, into the back buffer of an SDL window's GL context. The
 * order is AskForContext, then the window's creation, then TryCreate, which returns null where no
 * usable context opens. Each frame is a Draw followed by Present, and the wrapped framebuffer is
 * kept between frames until the pixel size changes. The surface owns the context and Skia's state
 * but not the window, which must outlive it.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarot.Desktop;

internal sealed unsafe class GlSurface : IWindowSurface
{
    /// <summary>
    /// Used both when asking for the context and when describing its framebuffer to Skia, so the
    /// two must stay equal.
    /// </summary>
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    /// <summary>
    /// In bytes: 64 &lt;&lt; 20 is 67,108,864, or 64 MB, the limit of Skia's cache of GPU
    /// resources.
    /// </summary>
    private const long TextureBudget = 64 << 20;

    private readonly SDL_Window* _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRContext _skia;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;

    private GlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext skia)
    {
        _window = window;
        _gl = gl;
        _skia = skia;
        _skia.SetResourceCacheLimit(TextureBudget);
        // Asks for one swap per screen refresh. A driver may refuse, and then WaitsForScreen is
        // false and swaps do not pace the frames.
        WaitsForScreen = SDL_GL_SetSwapInterval(1);
    }

    public bool WaitsForScreen { get; }

    /// <summary>The name of the driver's renderer, which tells a graphics card from a software one.</summary>
    public static string? Renderer()
    {
        const uint RendererName = 0x1F01;
        // Looked up at run time, so a GL context must be current on this thread. Without the
        // function, or if it returns a null pointer, the result is null.
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        return getString is null
            ? null
            : System.Runtime.InteropServices.Marshal.PtrToStringUTF8((nint)getString(RendererName));
    }

    /// <summary>To be called before the window is created.</summary>
    public static void AskForContext()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlSurface? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;
        // On X11 the loader answers for any name, and Skia crashes when it then calls into EGL.
        using var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions is not null && GRContext.CreateGl(functions) is { } skia)
            return new(window, gl, skia);
        // Without Skia the context is of no use, and it is released here so that the caller can
        // destroy the window and fall back.
        SDL_GL_DestroyContext(gl);
        return null;
    }

    // What a swap leaves in the back buffer is undefined, so every frame is drawn whole, in one pass on the GPU.
    public IReadOnlyList<SKRectI>? Draw(Stage stage)
    {
        var (width, height) = stage.PixelSize;
        if (_surface is null || (_target!.Width, _target.Height) != (width, height))
        {
            Unwrap();
            // Framebuffer 0 is the window's own. GL counts its rows from the bottom, hence the
            // BottomLeft origin, without which the picture would be upside down.
            _target = new(width, height, 0, StencilBits, new GRGlFramebufferInfo(0, Rgba8));
            _surface = SKSurface.Create(_skia, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        stage.Draw(_surface.Canvas);
        return null;
    }

    public void Present(IReadOnlyList<SKRectI>? drawn)
    {
        // Skia holds back its GL commands, so they must be sent before the buffers are swapped.
        _skia.Flush();
        SDL_GL_SwapWindow(_window);
    }

    public long ReleaseUnused(TimeSpan unused)
    {
        _skia.GetResourceCacheUsage(out _, out var before);
        // Skia takes the age in milliseconds; the cache's size before and after gives the bytes
        // freed.
        _skia.PurgeUnusedResources((long)unused.TotalMilliseconds);
        _skia.GetResourceCacheUsage(out _, out var after);
        return before - after;
    }

    public void Dispose()
    {
        Unwrap();
        // Skia frees its GPU resources here, which needs the GL context still alive, so that
        // context is destroyed last.
        _skia.AbandonContext(releaseResources: true);
        _skia.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    /// <summary>
    /// The surface goes before the target it draws on. The fields keep their disposed objects, so a
    /// caller must replace them at once, as Draw does, or be finished, as Dispose is.
    /// </summary>
    private void Unwrap()
    {
        _surface?.Dispose();
        _target?.Dispose();
    }
}
