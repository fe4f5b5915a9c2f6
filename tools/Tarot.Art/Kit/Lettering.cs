using SkiaSharp;

namespace Tarot.Art.Kit;

/// <summary>Turns text into outlines, so that no picture depends on an installed font.</summary>
public static class Lettering
{
    private const float DesignSize = 100;

    public static SKTypeface Typeface { get; } =
        SKTypeface.FromStream(typeof(Lettering).Assembly.GetManifestResourceStream("Roboto-Bold.ttf"));

    /// <summary>Writes text centred on x, standing on the baseline y, and narrowed if it exceeds the widest.</summary>
    public static Picture Text(
        this Picture picture,
        string text,
        double x,
        double y,
        double size,
        string fill,
        double spacing = 0,
        double widest = double.MaxValue
    )
    {
        using var font = new SKFont(Typeface, DesignSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
        var scale = size / DesignSize;
        var origins = font.GetGlyphPositions(text)
            .Select((point, index) => point + new SKPoint((float)(index * spacing / scale), 0));
        using var outline = font.GetTextPath(text, [.. origins]);
        var bounds = outline.TightBounds;
        var across = Math.Min(scale, widest / bounds.Width);
        outline.Transform(
            SKMatrix.CreateScaleTranslation((float)across, (float)scale, (float)(x - bounds.MidX * across), (float)y)
        );
        return picture.Path(outline.ToSvgPathData(), fill);
    }
}
