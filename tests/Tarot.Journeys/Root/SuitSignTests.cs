using SkiaSharp;
using Svg.Skia;
using Tarot.Views.Theme;

namespace Tarot.Journeys.Root;

/// <summary>The suit signs that texts hold, such as the called king on the notepad, stay readable on a dark panel.</summary>
public sealed class SuitSignTests
{
    // A sign in a bold line, drawn in the smallest window that the game opens.
    private const int Side = 24;
    private const float LeastRim = 1.5f;

    [Theory]
    [InlineData("spade")]
    [InlineData("club")]
    public void A_black_suit_keeps_a_light_rim_wide_enough_to_see_on_the_notepad(string suit)
    {
        using var sign = Drawn(suit, Palette.Night);
        var panel = Lightness(Palette.Night);
        var rim = Lightness(Palette.Ivory);
        float Cover(int x, int y) => Math.Clamp((Lightness(sign.GetPixel(x, y)) - panel) / (rim - panel), 0, 1);

        // Where the sign reaches furthest to the left its edge stands upright, so that the row crosses the rim square on.
        var (row, left) = Enumerable
            .Range(0, Side)
            .Select(y => (y, x: Enumerable.Range(0, Side).FirstOrDefault(x => Cover(x, y) > 0.5f, Side)))
            .MinBy(edge => edge.x);
        var width =
            Enumerable.Range(0, left).Sum(x => Cover(x, row))
            + Enumerable.Range(left, Side - left).TakeWhile(x => Cover(x, row) > 0.5f).Sum(x => Cover(x, row));

        Assert.True(width >= LeastRim, $"The {suit}'s rim is {width:0.0} px wide, under {LeastRim} px.");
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
