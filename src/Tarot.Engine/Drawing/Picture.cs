using System.Numerics;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>Something an <see cref="Image"/> can show. Pictures are shared freely and need no disposing.</summary>
public abstract class Picture
{
    private protected Picture(string name) => Name = name;

    public string Name { get; }

    /// <summary>
    /// How long baked pixels that no frame draws are kept once all bakes are past their budget. Long enough for a
    /// picture that comes back every few seconds.
    /// </summary>
    public static TimeSpan KeptUnshown { get; set; } = TimeSpan.FromSeconds(10);

    /// <summary>
    /// Bytes of baked pixels, and of the copies drawn at the size shown, that have been let go so far, by all pictures
    /// together.
    /// </summary>
    public static long ReleasedBytes => VectorPicture.BytesLetGo + ShownCopies.BytesLetGo;

    /// <summary>The natural size, in canvas units.</summary>
    public abstract Vector2 Size { get; }

    /// <param name="drawing">The document's <see cref="VectorDrawing"/> file, if one came with it. A file that is not of
    /// this document or of this build's drawing libraries is passed over.</param>
    /// <exception cref="InvalidDataException">The bytes do not begin like an SVG document with a size.</exception>
    public static Picture FromSvg(byte[] document, string name = "", byte[]? drawing = null) =>
        new VectorPicture(document, name, drawing);

    /// <summary>Decodes a PNG, JPEG or WebP file, on any thread. Null when the bytes are none of those.</summary>
    public static Picture? Decode(ReadOnlySpan<byte> file, string name = "")
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null)
            return null;
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height));
        if (bitmap.GetPixels() == 0 || codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return new RasterPicture(SKImage.FromBitmap(bitmap), name);
    }

    /// <summary>
    /// Whether the other picture draws the very same pixels at every size, as one made from the same document does,
    /// so that either may stand for the other without being baked again.
    /// </summary>
    public virtual bool IsCopyOf(Picture other) => other == this;

    /// <summary>Gets the picture ready to be drawn at that size, so that it is not late when it is first shown.</summary>
    public virtual Task Prepare(Vector2 size) => Task.CompletedTask;

    /// <summary>The picture as a PNG file, one pixel to a unit.</summary>
    public byte[] EncodePng()
    {
        var image = Render();
        using var pixels = image.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
        GC.KeepAlive(image);
        return data!.ToArray();
    }

    public override string ToString() => Name;

    /// <summary>The best pixels at hand for that many pixels to a natural unit; none while they are being made.</summary>
    internal abstract SKImage? PixelsAt(float scale);

    /// <summary>The pixels at the natural size, now.</summary>
    internal virtual SKImage Render() => PixelsAt(1)!;
}
