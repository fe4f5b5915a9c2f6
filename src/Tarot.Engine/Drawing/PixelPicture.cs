using System.Numerics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>A picture whose pixels can be read and written, from the lower left corner.</summary>
public sealed class PixelPicture(int width, int height) : Picture("pixels")
{
    private readonly SKColor[] _pixels = new SKColor[width * height];
    private SKImage? _image;

    public int Width => width;

    public int Height => height;

    public override Vector2 Size => new(width, height);

    private SKImageInfo Format => new(width, height, SKColorType.Bgra8888, SKAlphaType.Unpremul);

    public Color this[int x, int y]
    {
        get => Pixel(x, y) is var pixel ? Color.FromRgb((uint)pixel, pixel.Alpha / 255f) : default;
        set => Pixel(x, y) = value.ToSkia();
    }

    /// <summary>Lowers the opacity of one pixel to at most the given one, from 0 to 1, leaving its colour.</summary>
    public void Fade(int x, int y, float opacity)
    {
        ref var pixel = ref Pixel(x, y);
        var alpha = (byte)Math.Clamp(opacity * 255f, 0, 255);
        if (alpha < pixel.Alpha)
            pixel = pixel.WithAlpha(alpha);
    }

    /// <summary>A writable copy of any picture, one pixel to a unit.</summary>
    public static unsafe PixelPicture CopyOf(Picture source)
    {
        var image = source.Render();
        var copy = new PixelPicture(image.Width, image.Height);
        fixed (SKColor* pixels = copy._pixels)
            image.ReadPixels(copy.Format, (nint)pixels);
        return copy;
    }

    /// <summary>Shows what has been written.</summary>
    public void Apply()
    {
        _image?.Dispose();
        _image = null;
        Stage.CurrentOrNull?.Repaint(this);
    }

    internal override SKImage PixelsAt(float scale) =>
        _image ??= SKImage.FromPixelCopy(Format, MemoryMarshal.AsBytes(_pixels.AsSpan()));

    private ref SKColor Pixel(int x, int y) => ref _pixels[(height - 1 - y) * width + x];
}
