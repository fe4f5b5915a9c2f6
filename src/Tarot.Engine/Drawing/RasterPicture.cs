using System.Numerics;
using SkiaSharp;

namespace Tarot.Engine;

internal sealed class RasterPicture(SKImage image, string name) : Picture(name)
{
    public override Vector2 Size { get; } = new(image.Width, image.Height);

    internal override SKImage PixelsAt(float scale) => image;
}
