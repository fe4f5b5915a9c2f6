/*
 * Turns each file, vector or bitmap, into a recorded picture, so that Paint can replay them all
 * alike on one surface. The first file sets the size and scale and lies at the back; the others
 * are drawn over it with the same transform.
 */
using SkiaSharp;
using Svg.Skia;

namespace Tarot.Backend.Content;

/// <summary>Draws picture files over one another into a PNG.</summary>
internal static class ImagePainter
{
    private static readonly SKPngEncoderOptions QuickEncoding = new(SKPngEncoderFilterFlags.Sub, zLibLevel: 2);

    /// <summary>Keeps the proportions of the first file, which either fits in the box or fills it from the top.</summary>
    public static byte[] Paint(string[] files, SKSizeI? box, bool fill)
    {
        var pictures = files.Select(Load).ToList();
        try
        {
            var natural = pictures[0].CullRect.Size;
            var frame = box ?? natural.ToSizeI();
            var (across, down) = (frame.Width / natural.Width, frame.Height / natural.Height);
            // For a picture of 200 by 400 in a box of 100 by 100 the ratios are 0.5 and 0.25.
            // Fitting takes 0.25 and gives 50 by 100; filling takes 0.5, and the lower half of the
            // resulting 100 by 200 is cut off.
            var scale = fill ? Math.Max(across, down) : Math.Min(across, down);
            var size = fill ? frame : new(Pixels(natural.Width * scale), Pixels(natural.Height * scale));

            using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
            // Centres across and keeps the top edge. It comes before the scaling, so the offset
            // counts in output pixels.
            surface.Canvas.Translate((size.Width - natural.Width * scale) / 2, 0);
            surface.Canvas.Scale(scale);
            foreach (var picture in pictures)
                surface.Canvas.DrawPicture(picture);
            using var pixels = surface.PeekPixels();
            using var png = pixels.Encode(QuickEncoding) ?? throw Unreadable(files[0]);
            return png.ToArray();
        }
        finally
        {
            pictures.ForEach(picture => picture.Dispose());
        }
    }

    /// <summary>
    /// At least 1, because a very thin picture could round to 0 and a surface cannot be empty.
    /// </summary>
    private static int Pixels(float length) => Math.Max(1, (int)Math.Round(length));

    private static SKPicture Load(string file)
    {
        using var recorder = new SKPictureRecorder();
        if (Path.GetExtension(file) == ".svg")
        {
            using var svg = new SKSvg();
            var drawing = svg.Load(file) ?? throw Unreadable(file);
            recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
        }
        else
        {
            using var image = SKImage.FromEncodedData(file) ?? throw Unreadable(file);
            recorder
                .BeginRecording(image.Info.Rect)
                .DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        // The recording holds on to what was drawn into it, so the source may be disposed on
        // return.
        return recorder.EndRecording();
    }

    private static BackendException Unreadable(string file) => new($"The picture {file} cannot be drawn.");
}
