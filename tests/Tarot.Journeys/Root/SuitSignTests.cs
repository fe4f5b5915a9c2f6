using SkiaSharp;
using Svg.Skia;
using Tarot.Views.Theme;

namespace Tarot.Journeys.Root;

/// <summary>The suit signs that texts hold, such as the called king on the notepad, stay readable on a dark panel.</summary>
public sealed class SuitSignTests
{
    // A sign in a bold line, drawn in the smallest window that the game opens.
    private const int Side = 24;

    [Theory]
    [InlineData("spade")]
    [InlineData("club")]
    public void A_black_suit_is_drawn_light_on_the_notepad_and_not_as_an_outline(string suit)
    {
        using var sign = Drawn(suit, Palette.Night);
        var (panel, ivory) = (Lightness(Palette.Night), Lightness(Palette.Ivory));

        // The heart of the sign, across its widest part, is as light as the text beside it.
        var middle = Enumerable.Range(Side / 3, Side / 3).Select(x => Lightness(sign.GetPixel(x, Side / 2 - 1)));
        Assert.All(
            middle,
            lightness => Assert.True(lightness > panel + 0.8f * (ivory - panel), $"The {suit} is hollow.")
        );
    }

    private static SKBitmap Drawn(string suit, Color backdrop)
    {
        using var svg = new SKSvg();
        using var drawing = svg.Load(Path.Combine(Repository.Assets, "art", "suits", suit + ".svg"))!;
        var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(ToSkia(backdrop));
        canvas.Scale(Side / drawing.CullRect.Width, Side / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        return bitmap;
    }

    private static SKColor ToSkia(Color color) =>
        new((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255));

    private static float Lightness(Color color) => 0.2126f * color.R + 0.7152f * color.G + 0.0722f * color.B;

    private static float Lightness(SKColor color) =>
        Lightness(new Color(color.Red / 255f, color.Green / 255f, color.Blue / 255f));
}
