using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tarot.Engine;

/// <summary>One weight of the embedded font: shapes text into glyphs, and gives the fonts that draw them.</summary>
internal sealed class Typeface
{
    /// <summary>The height of a capital letter, as a share of the size.</summary>
    public const float CapHeight = 0.711f;

    private const int Em = 2048;

    // The font has no blank for between thousands, and the shaper's own is too thin to see.
    private const float NarrowSpace = 0.22f;

    private static readonly Typeface?[] Loaded = new Typeface?[Enum.GetValues<FontWeight>().Length];

    private readonly HarfBuzzSharp.Buffer _buffer = new();
    private readonly Dictionary<float, SKFont> _fonts = [];
    private readonly SKTypeface _outlines;
    private readonly Font _shaper;

    private Typeface(FontWeight weight)
    {
        using var file = typeof(Typeface).Assembly.GetManifestResourceStream($"Roboto-{weight}.ttf");
        _outlines = SKTypeface.FromData(SKData.Create(file));
        _shaper = new(new Face(_outlines.OpenStream().ToHarfBuzzBlob(), 0));
        _shaper.SetScale(Em, Em);
        _shaper.SetFunctionsOpenType();
    }

    public static Typeface Of(FontWeight weight) => Loaded[(int)weight] ??= new(weight);

    public SKFont At(float size)
    {
        if (!_fonts.TryGetValue(size, out var font))
            _fonts[size] = font = new(_outlines, size)
            {
                Subpixel = true,
                LinearMetrics = true,
                Hinting = SKFontHinting.None,
                Edging = SKFontEdging.Antialias,
            };
        return font;
    }

    public void Shape(string text, TextRun run, List<Glyph> glyphs)
    {
        _buffer.ClearContents();
        _buffer.AddUtf16(text, run.Start, run.Length);
        _buffer.GuessSegmentProperties();
        _buffer.Direction = Direction.LeftToRight;
        _shaper.Shape(_buffer);
        var shapes = _buffer.GetGlyphInfoSpan();
        var places = _buffer.GetGlyphPositionSpan();
        for (var i = 0; i < shapes.Length; i++)
        {
            var index = (int)shapes[i].Cluster;
            var advance = text[index] switch
            {
                '\n' => 0,
                '\u202F' => NarrowSpace,
                _ => (float)places[i].XAdvance / Em,
            };
            glyphs.Add(
                new(run, this, (ushort)shapes[i].Codepoint, index, text[index], advance, (float)places[i].XOffset / Em)
            );
        }
    }
}

/// <summary>A shaped character or an inline picture. Lengths are shares of the text's size.</summary>
internal readonly record struct Glyph(
    TextRun Run,
    Typeface? Face,
    ushort Id,
    int Index,
    char Character,
    float Advance,
    float Offset = 0
)
{
    public bool IsBlank => Character is ' ' or '\n' or '\t';
}
