/*
 * Opens an SDL window and settles, once, in the constructor, whether it is drawn through GL or by
 * the processor. GL is tried only if GlProbe.Decide allows it, and any failure there ends in a
 * second, plain window with a SoftwareSurface. From then on each frame goes through Draw, which
 * has the surface draw the stage, presents the result and lets the memory keeper look for memory
 * to release. Every native call relies on the SDL video start made in the constructor, so nothing
 * here may be used after Dispose, which ends SDL for the whole process.
 */
using System.Runtime.InteropServices;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarot.Desktop;

/// <summary>The native window, with the clipboard, dialogs and sound that come with it.</summary>
public sealed unsafe class GameWindow : IPlatform, IDisposable
{
    private const SDL_WindowFlags Style =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    private readonly SDL_Window* _window;
    private readonly IWindowSurface _surface;
    private readonly MemoryKeeper _memory = new();
    private readonly SoundDevice _sound = new();
    /// <summary>
    /// System cursors already created, kept for reuse. They are held as nint because a pointer type
    /// cannot be a generic argument.
    /// </summary>
    private readonly Dictionary<PointerCursor, nint> _cursors = [];
    private PointerCursor _cursor;

    /// <exception cref="WindowException">There is no display.</exception>
    public GameWindow(string title, WindowSize size, DrawingPath drawing = DrawingPath.Auto)
    {
        // Hints about start-up must precede SDL_Init. With this one SDL installs no handlers for
        // interrupt and terminate signals, so they are not turned into quit events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        // The click that brings the window to the front also reaches the game as a click, instead
        // of being swallowed.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetAppMetadata(title, typeof(GameWindow).Assembly.GetName().Version?.ToString(3), (string?)null);
        // The machine is looked at before SDL is started, so that no GL library is loaded on the way.
        (var triesGl, DrawingReason) = GlProbe.Decide(drawing);
        StartVideo();

        IWindowSurface? surface = null;
        if (triesGl)
        {
            GlSurface.AskForContext();
            _window = SDL_CreateWindow(title, size.Width, size.Height, Style | SDL_WindowFlags.SDL_WINDOW_OPENGL);
            // A window that failed to open and a context that failed to open both end as a null
            // surface, and so share the fallback below.
            surface = _window is null ? null : GlSurface.TryCreate(_window);
            if (surface is null)
                DrawingReason = $"since no GL context opens: {SDL_GetError()}";
            else if (drawing == DrawingPath.Auto && GlSurface.Renderer() is { } renderer)
            {
                // Where the probe could not tell, the context itself names its renderer.
                DrawingReason = GlProbe.Reason(renderer);
                // Only Auto reaches this check: a caller who asked for Gl outright keeps even a
                // software renderer.
                if (GlProbe.IsSoftware(renderer))
                {
                    // The surface goes before its window, since its GL context was made on that
                    // window.
                    surface.Dispose();
                    surface = null;
                }
            }
            if (surface is null)
                SDL_DestroyWindow(_window);
        }
        if (surface is null)
        {
            // Else SDL might show the window's surface through a GL renderer of its own.
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            // A new window is needed because the GL flag is fixed at creation. This replaces the
            // pointer to the one destroyed above, or is the first window where GL was not tried.
            _window = SDL_CreateWindow(title, size.Width, size.Height, Style);
        }
        if (_window is null)
            throw new WindowException($"The window cannot be opened: {SDL_GetError()}");
        _surface = surface ?? new SoftwareSurface(_window);
        SDL_SetWindowMinimumSize(_window, WindowSize.Smallest.Width, WindowSize.Smallest.Height);
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public bool FullScreen
    {
        get => (SDL_GetWindowFlags(_window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(_window, value);
    }

    public bool KeepsScreenAwake
    {
        get => !SDL_ScreenSaverEnabled();
        // The discard is there because a conditional expression cannot stand alone as a statement.
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool UsesGl => _surface is GlSurface;

    /// <summary>Why the window draws as it does, for the log.</summary>
    public string DrawingReason { get; }

    /// <summary>For <see cref="GlProbe"/>: opens a hidden GL window and tells its renderer, or null without GL.</summary>
    public static string? ProbeRenderer()
    {
        StartVideo();
        GlSurface.AskForContext();
        var window = SDL_CreateWindow(
            "probe",
            64,
            64,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN
        );
        // Each step yields null if the one before failed, so a missing window or context ends as a
        // null renderer. The name is read while the context is current and is a managed string, so
        // it outlives the teardown below.
        var gl = window is null ? null : SDL_GL_CreateContext(window);
        var renderer = gl is null ? null : GlSurface.Renderer();
        if (gl is not null)
            SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(window);
        SDL_Quit();
        return renderer;
    }

    /// <summary>
    /// Shared by the constructor and the probe. A successful SDL_Init is not enough: the driver's
    /// name is checked too, so that the game fails with an exception rather than running unseen.
    /// </summary>
    private static void StartVideo()
    {
        // With no display SDL falls back on a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw new WindowException("There is no display to open the window on.");
    }

    internal bool WaitsForScreen => _surface.WaitsForScreen;

    /// <summary>Pixels to one of the points in which the pointer is reported.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(_window);

    internal (int Width, int Height) PixelSize
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(_window, &width, &height);
            return (width, height);
        }
    }

    public void Draw(Stage stage)
    {
        // The surface's answer passes straight to Present: a list limits what is shown to those
        // rectangles, while null shows the whole canvas.
        _surface.Present(_surface.Draw(stage));
        _memory.AfterFrame(_surface);
    }

    public void SetIcon(byte[] png)
    {
        // The decode asks for a fixed layout whatever the PNG holds: blue, green, red, alpha in
        // memory, which is what SDL calls ARGB8888 on a little-endian machine. Alpha stays
        // unpremultiplied, as SDL expects of an icon.
        using var codec = SKCodec.Create(new MemoryStream(png));
        using var bitmap = SKBitmap.Decode(
            codec,
            new(codec.Info.Width, codec.Info.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul)
        );
        // SDL does not copy these pixels but points into the bitmap, which must therefore live
        // until the surface is destroyed.
        var icon = SDL_CreateSurfaceFrom(
            bitmap.Width,
            bitmap.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(_window, icon);
        SDL_DestroySurface(icon);
    }

    /// <summary>Grows the window back to the least size, which a window manager may not have enforced.</summary>
    public void KeepSmallestSize()
    {
        int width,
            height;
        SDL_GetWindowSize(_window, &width, &height);
        // Null from Regrown means that the size is left alone, so no resize is asked for.
        if (WindowSize.Regrown(width, height) is { } size)
            SDL_SetWindowSize(_window, size.Width, size.Height);
    }

    public bool OpenInBrowser(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
            return true;
        EngineLog.Warning($"No browser opened {address}: {SDL_GetError()}");
        return false;
    }

    public int ShowDialog(string title, string message, params string[] buttons)
    {
        // Title and message take the first two places, so button i has its text at i + 2: with two
        // buttons there are four texts, and button 1 uses texts[3]. The copies are unmanaged
        // because SDL reads them through raw pointers.
        var texts = Array.ConvertAll([title, message, .. buttons], Marshal.StringToCoTaskMemUTF8);
        var choices = stackalloc SDL_MessageBoxButtonData[buttons.Length];
        // The ID is the button's index in the caller's list, so the returned number can be used
        // directly as an index into it.
        for (var i = 0; i < buttons.Length; i++)
            choices[i] = new() { buttonID = i, text = (byte*)texts[i + 2] };
        var box = new SDL_MessageBoxData
        {
            flags =
                SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING | SDL_MessageBoxFlags.SDL_MESSAGEBOX_BUTTONS_LEFT_TO_RIGHT,
            window = _window,
            title = (byte*)texts[0],
            message = (byte*)texts[1],
            numbuttons = buttons.Length,
            buttons = choices,
        };
        // Stays -1 if the box cannot be shown, in which case the message goes to standard error;
        // callers must be ready for a result that is no button.
        var chosen = -1;
        if (!SDL_ShowMessageBox(&box, &chosen))
            Console.Error.WriteLine($"{title}: {message}");
        // SDL_ShowMessageBox blocks until the box is closed, so the texts are no longer read by
        // now.
        Array.ForEach(texts, Marshal.FreeCoTaskMem);
        return chosen;
    }

    public ISoundChannel? OpenSound(SoundClip clip) => _sound.Open(clip);

    public void Dispose()
    {
        // The order matters: the surface draws on the window, and the window belongs to SDL's
        // video system, which SDL_Quit shuts down along with audio.
        _surface.Dispose();
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    /// <summary>Shows the cursor and takes typed text as the stage's input wants it.</summary>
    internal void Follow(Input input)
    {
        // Text input is switched only when the wish and SDL's state differ, so calling this
        // repeatedly does not restart it.
        if (input.WantsText != SDL_TextInputActive(_window))
            _ = input.WantsText ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
        if (input.Cursor == _cursor)
            return;
        _cursor = input.Cursor;
        // Each cursor is created the first time it is wanted; any kind but Hand and Text gets the
        // system's default shape.
        if (!_cursors.TryGetValue(_cursor, out var shape))
            _cursors[_cursor] = shape = (nint)SDL_CreateSystemCursor(
                _cursor switch
                {
                    PointerCursor.Hand => SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER,
                    PointerCursor.Text => SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT,
                    _ => SDL_SystemCursor.SDL_SYSTEM_CURSOR_DEFAULT,
                }
            );
        SDL_SetCursor((SDL_Cursor*)shape);
    }
}
