using SkiaSharp;

namespace Tarot.Engine;

/// <summary>Pixels that several threads draw on at once, each band on its own rows, through a canvas to each thread.</summary>
internal sealed class BandCanvases : IDisposable
{
    private readonly SKBitmap _pixels;
    private readonly SKCanvas?[] _canvases = new SKCanvas?[Bands.Shared.Threads];

    private BandCanvases(SKBitmap pixels) => _pixels = pixels;

    public int Width => _pixels.Width;

    public int Height => _pixels.Height;

    private nint Address => _pixels.GetPixels();

    /// <summary>Canvases over pixels that are not ours; the same as before while those pixels stand where they stood.</summary>
    public static BandCanvases Over(BandCanvases? wrapped, SKPixmap pixels)
    {
        if (
            wrapped is not null
            && wrapped.Address == pixels.GetPixels()
            && wrapped._pixels.Info == pixels.Info
            && wrapped._pixels.RowBytes == pixels.RowBytes
        )
            return wrapped;
        wrapped?.Dispose();
        var bitmap = new SKBitmap();
        bitmap.InstallPixels(pixels);
        return new(bitmap);
    }

    public static BandCanvases Owning(int width, int height) =>
        new(new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));

    /// <summary>The canvas of that thread, unclipped and untransformed.</summary>
    public SKCanvas CanvasFor(int thread)
    {
        if (_canvases[thread] is { } canvas)
            return canvas;
        canvas = _canvases[thread] = new(_pixels);
        if (_pixels is { ColorType: SKColorType.Bgra8888, AlphaType: SKAlphaType.Premul or SKAlphaType.Opaque })
            PixelCanvases.Add(canvas, new(Address, _pixels.RowBytes, Width, Height));
        return canvas;
    }

    /// <summary>Copies a rectangle of pixels to the same place in other pixels of the same size.</summary>
    public unsafe void CopyTo(BandCanvases other, SKRectI rect)
    {
        var from = (byte*)Address + rect.Left * 4;
        var to = (byte*)other.Address + rect.Left * 4;
        var (fromRow, toRow) = (_pixels.RowBytes, other._pixels.RowBytes);
        var bytes = rect.Width * 4;
        for (var y = rect.Top; y < rect.Bottom; y++)
            Buffer.MemoryCopy(from + y * fromRow, to + y * toRow, bytes, bytes);
    }

    public SKImage Snapshot()
    {
        _pixels.SetImmutable();
        return SKImage.FromBitmap(_pixels);
    }

    public void Dispose()
    {
        foreach (var canvas in _canvases)
            if (canvas is not null)
            {
                PixelCanvases.Remove(canvas);
                canvas.Dispose();
            }
        _pixels.Dispose();
    }
}
