using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Tarot.Desktop;

/// <summary>Draws in memory and copies to the window's own surface, for machines without GL.</summary>
internal sealed unsafe class SoftwareSurface(SDL_Window* window) : IWindowSurface
{
    private SKBitmap? _pixels;
    private SKCanvas? _canvas;

    public bool WaitsForScreen => false;

    public SKCanvas BeginFrame(int width, int height)
    {
        if (_canvas is null || (_pixels!.Width, _pixels.Height) != (width, height))
        {
            Dispose();
            _pixels = new(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            _canvas = new(_pixels);
        }
        return _canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null || _pixels is null)
            return;
        SDL_ConvertPixels(
            Math.Min(_pixels.Width, target->w),
            Math.Min(_pixels.Height, target->h),
            SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888,
            _pixels.GetPixels(),
            _pixels.RowBytes,
            target->format,
            target->pixels,
            target->pitch
        );
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        _canvas?.Dispose();
        _pixels?.Dispose();
    }
}
