/*
 * Renders a list of SVG assets into one PNG, in rows, with the file name under each picture. Draw
 * loads the assets, has Arrange turn their sizes into frames, then paints each picture into its
 * frame. Assets, pictures and frames are matched by position, so the three lists must keep the
 * same order.
 */
using SkiaSharp;
using Svg.Skia;

namespace Tarot.Art.Kit;

/// <summary>Draws a family side by side, with the renderer that the game uses, for a person to look over.</summary>
public static class ContactSheet
{
    private const int Width = 1920;
    private const float Area = Width * 900;
    private const float TallestRow = 420;
    private const float Gap = 14;
    private const float CaptionHeight = 18;

    public static byte[] Draw(IReadOnlyList<Asset> assets)
    {
        var pictures = assets.Select(Load).ToList();
        var frames = Arrange([.. pictures.Select(picture => picture.Picture!.CullRect.Size)]);
        // Frames share one height and are filled row by row, so the last one is also the lowest.
        // With no assets its bottom is 0 and the sheet is 32 pixels tall.
        var height = frames.LastOrDefault().Bottom + CaptionHeight + Gap;
        using var surface = SKSurface.Create(new SKImageInfo(Width, (int)height));
        using var font = new SKFont(Lettering.Typeface, 13);
        using var ink = new SKPaint { Color = SKColor.Parse(Quiet), IsAntialias = true };
        var canvas = surface.Canvas;
        canvas.Clear(SKColor.Parse(Raised));
        foreach (var (asset, svg, frame) in assets.Zip(pictures, frames))
        {
            canvas.Save();
            canvas.ClipRect(frame);
            canvas.Translate(frame.Location);
            // One factor serves both directions, because Arrange derived the width from the same
            // ratio.
            canvas.Scale(frame.Height / svg.Picture!.CullRect.Height);
            canvas.DrawPicture(svg.Picture);
            canvas.Restore();
            canvas.DrawText(
                Path.GetFileNameWithoutExtension(asset.Path),
                frame.MidX,
                frame.Bottom + CaptionHeight - 2,
                SKTextAlign.Center,
                font,
                ink
            );
            svg.Dispose();
        }

        using var image = surface.Snapshot();
        using var png = image.Encode();
        return png.ToArray();
    }

    private static SKSvg Load(Asset asset)
    {
        var svg = new SKSvg();
        using var stream = new MemoryStream(asset.Content);
        return svg.Load(stream) is null ? throw new InvalidDataException($"{asset.Path} cannot be drawn.") : svg;
    }

    private static List<SKRect> Arrange(IReadOnlyList<SKSize> sizes)
    {
        // Pictures of height h cover h squared times the sum of their width-to-height ratios, and
        // this solves for h. Ten squares give the root of 1728000 / 10, about 416; six would give
        // 537 and are held to 420.
        var height = Math.Min(TallestRow, MathF.Sqrt(Area / sizes.Sum(size => size.Width / size.Height)));
        var frames = new List<SKRect>();
        var (x, y) = (Gap, Gap);
        foreach (var width in sizes.Select(size => size.Width * height / size.Height))
        {
            if (x + width > Width)
                (x, y) = (Gap, y + height + CaptionHeight + Gap);
            frames.Add(SKRect.Create(x, y, width, height));
            x += width + Gap;
        }

        return frames;
    }
}
