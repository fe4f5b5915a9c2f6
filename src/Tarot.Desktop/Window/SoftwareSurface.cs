using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarot.Desktop;

/// <summary>
/// Draws with the processor straight into the window's own surface, which keeps each frame, so that the next one need
/// only draw and show what changed. Where the surface's pixels are not laid out as Skia's, it draws in memory and copies.
/// </summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private const int MostRects = 16;

    // Two rectangles are shown as one where that shows no more than this many pixels besides: each costs a call.
    private const long NearbyPixels = 64 * 64;

    private readonly List<SKRectI> _shown = [];

    private SDL_Surface* _target;

    // A resized window gets a new surface, which may stand at the old one's address: what was wrapped is told by all of it.
    private (nint Pixels, int Width, int Height, int Pitch) _wrapped;
    private SKBitmap? _copy;
    private SKPixmap? _pixels;

    // Whether the pixels still hold the frame that was presented last.
    private bool _holds;

    public bool WaitsForScreen => false;

    public IReadOnlyList<SKRectI>? Draw(Stage stage)
    {
        var (width, height) = stage.PixelSize;
        var target = SDL_GetWindowSurface(window);
        (nint Pixels, int Width, int Height, int Pitch) wrapped = target is null
            ? default
            : ((nint)target->pixels, target->w, target->h, target->pitch);
        if (
            _pixels is null
            || target != _target
            || wrapped != _wrapped
            || (wrapped.Width, wrapped.Height) != (width, height)
        )
        {
            Unwrap();
            _target = target;
            _wrapped = wrapped;
            var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            if (target is not null && (target->w, target->h) == (width, height) && IsSkiaLayout(target->format))
                _pixels = new(info, (nint)target->pixels, target->pitch);
            else
            {
                _copy = new(info);
                _pixels = _copy.PeekPixels();
            }
            _holds = false;
        }
        return stage.Draw(_pixels, _holds);
    }

    public void Present(IReadOnlyList<SKRectI>? drawn)
    {
        _holds = true;
        if (_target is null || _pixels is null)
            return;
        if (drawn is null || drawn.Count > MostRects)
        {
            Copy(new(0, 0, _target->w, _target->h));
            SDL_UpdateWindowSurface(window);
            return;
        }
        for (var i = 0; i < drawn.Count; i++)
            Copy(drawn[i]);
        Join(drawn);
        var rects = stackalloc SDL_Rect[_shown.Count];
        for (var i = 0; i < _shown.Count; i++)
        {
            var rect = _shown[i];
            rects[i] = new()
            {
                x = rect.Left,
                y = rect.Top,
                w = rect.Width,
                h = rect.Height,
            };
        }
        if (_shown.Count > 0)
            SDL_UpdateWindowSurfaceRects(window, rects, _shown.Count);
    }

    /// <summary>The drawn rectangles, those that lie near each other shown as one.</summary>
    private void Join(IReadOnlyList<SKRectI> drawn)
    {
        _shown.Clear();
        for (var i = 0; i < drawn.Count; i++)
        {
            var rect = drawn[i];
            for (var j = 0; j < _shown.Count; j++)
            {
                var union = SKRectI.Union(_shown[j], rect);
                if (AreaOf(union) - AreaOf(_shown[j]) - AreaOf(rect) > NearbyPixels)
                    continue;
                rect = union;
                _shown.RemoveAt(j);
                j = -1;
            }
            _shown.Add(rect);
        }
    }

    private static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;

    public void Dispose() => Unwrap();

    // Both read as blue, green, red and a spare byte in memory on the little-endian machines that the game runs on.
    private static bool IsSkiaLayout(SDL_PixelFormat format) =>
        BitConverter.IsLittleEndian
        && format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    private void Copy(SKRectI rect)
    {
        if (_copy is null)
            return;
        rect = SKRectI.Intersect(
            rect,
            new(0, 0, Math.Min(_copy.Width, _target->w), Math.Min(_copy.Height, _target->h))
        );
        if (rect.IsEmpty)
            return;
        SDL_ConvertPixels(
            rect.Width,
            rect.Height,
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            _copy.GetPixels() + rect.Top * _copy.RowBytes + rect.Left * 4,
            _copy.RowBytes,
            _target->format,
            (nint)((byte*)_target->pixels + rect.Top * _target->pitch + rect.Left * SDL_BYTESPERPIXEL(_target->format)),
            _target->pitch
        );
    }

    private void Unwrap()
    {
        _pixels?.Dispose();
        _copy?.Dispose();
        (_pixels, _copy) = (null, null);
    }
}
