using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Tarot.Engine;

/// <summary>
/// One weight of the embedded font, or a font of the system that stands in for it where it lacks a character: shapes
/// text into glyphs, and gives the fonts that draw them.
/// </summary>
internal sealed class Typeface
{
    /// <summary>The height of a capital letter, as a share of the size.</summary>
    public const float CapHeight = 0.711f;

    private const int Em = 2048;

    // The font has no blank for between thousands, and the shaper's own is too thin to see.
    private const float NarrowSpace = 0.22f;

    private static readonly Typeface?[] Loaded = new Typeface?[Enum.GetValues<FontWeight>().Length];

    [ThreadStatic]
    private static List<TextPiece<Typeface>>? _pieces;

    private readonly HarfBuzzSharp.Buffer _buffer = new();
    private readonly Dictionary<float, SKFont> _fonts = [];
    private readonly SKTypeface _outlines;
    private readonly Font _shaper;
    private readonly FontWeight _weight;

    // For each character of the first plane: 0 not yet known, 1 present, 2 missing.
    private readonly byte[] _plane = new byte[0x10000];
    private readonly bool _coversAscii;
    private readonly Dictionary<int, bool> _beyond = [];

    // The fonts found for the characters that the embedded one lacks, and which of them drew each such character.
    private readonly List<Typeface> _fallbacks = [];
    private readonly Dictionary<int, Typeface?> _fallbackFor = [];

    private Typeface(FontWeight weight)
        : this(LoadEmbedded(weight), weight, embedded: true) { }

    private Typeface(SKTypeface outlines, FontWeight weight, bool embedded = false)
    {
        (_outlines, _weight, IsEmbedded) = (outlines, weight, embedded);
        using var stream = _outlines.OpenStream(out var index);
        _shaper = new(new Face(stream.ToHarfBuzzBlob(), index));
        _shaper.SetScale(Em, Em);
        _shaper.SetFunctionsOpenType();
        _coversAscii = Enumerable.Range(' ', '~' - ' ' + 1).All(Has);
    }

    /// <summary>Where characters that the embedded font lacks are found; tests give their own.</summary>
    public static IFontSource Fallbacks
    {
        get;
        set
        {
            field = value;
            foreach (var face in Loaded)
                (face?._fallbacks)?.Clear();
            foreach (var face in Loaded)
                (face?._fallbackFor)?.Clear();
        }
    } = new SystemFonts();

    /// <summary>
    /// Whether this is a weight of the embedded font, whose glyphs are outlines, rather than a font of the system that
    /// may draw its glyphs in colour or from pictures of its own.
    /// </summary>
    public bool IsEmbedded { get; }

    public static Typeface Of(FontWeight weight) => Loaded[(int)weight] ??= new(weight);

    public bool Has(int codepoint)
    {
        if (codepoint < _plane.Length)
        {
            if (_plane[codepoint] == 0)
                _plane[codepoint] = _shaper.TryGetGlyph((uint)codepoint, out _) ? (byte)1 : (byte)2;
            return _plane[codepoint] == 1;
        }
        if (!_beyond.TryGetValue(codepoint, out var has))
            _beyond[codepoint] = has = _shaper.TryGetGlyph((uint)codepoint, out _);
        return has;
    }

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
        if (DrawsAlone(text, run))
        {
            ShapePiece(text, run, new(run.Start, run.Length, this, false), glyphs);
            return;
        }
        var pieces = _pieces ??= [];
        pieces.Clear();
        TextRuns.Split(text, run.Start, run.Length, this, (face, codepoint) => face.Has(codepoint), Fallback, pieces);
        foreach (var piece in pieces)
            piece.Face.ShapePiece(text, run, piece, glyphs);
    }

    private static SKTypeface LoadEmbedded(FontWeight weight)
    {
        using var file = typeof(Typeface).Assembly.GetManifestResourceStream($"Roboto-{weight}.ttf");
        return SKTypeface.FromData(SKData.Create(file));
    }

    // The common case, text that this font draws alone from left to right, costs a look at each character beyond ASCII.
    private bool DrawsAlone(string text, TextRun run)
    {
        var span = text.AsSpan(run.Start, run.Length);
        for (var i = _coversAscii ? span.IndexOfAnyExceptInRange('\0', '~') : 0; i >= 0 && i < span.Length; i++)
        {
            var character = span[i];
            if (character < 0x20 || character == '\u202F' || (character <= '~' && _coversAscii))
                continue;
            if (character >= 0x0590 && (char.IsSurrogate(character) || TextRuns.IsRightToLeft(character)))
                return false;
            if (!Has(character))
                return false;
        }
        return true;
    }

    private Typeface? Fallback(int codepoint)
    {
        if (_fallbackFor.TryGetValue(codepoint, out var known))
            return known;
        var found = _fallbacks.Find(face => face.Has(codepoint));
        if (found is null && Fallbacks.Find(codepoint, _weight) is { } outlines)
        {
            found =
                _fallbacks.Find(face => face._outlines.Handle == outlines.Handle)
                ?? _fallbacks.Find(face => SameFont(face._outlines, outlines));
            if (found is null)
                _fallbacks.Add(found = new(outlines, _weight));
        }
        return _fallbackFor[codepoint] = found is not null && found.Has(codepoint) ? found : null;
    }

    private static bool SameFont(SKTypeface a, SKTypeface b) =>
        a.FamilyName == b.FamilyName
        && a.FontStyle.Weight == b.FontStyle.Weight
        && a.FontStyle.Slant == b.FontStyle.Slant;

    private void ShapePiece(string text, TextRun run, TextPiece<Typeface> piece, List<Glyph> glyphs)
    {
        _buffer.ClearContents();
        _buffer.AddUtf16(text, piece.Start, piece.Length);
        _buffer.GuessSegmentProperties();
        _buffer.Direction = piece.RightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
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
                {
                    RightToLeft = piece.RightToLeft,
                }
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
    /// <summary>Shaped from the right: the characters after <see cref="Index"/> are drawn to its left.</summary>
    public bool RightToLeft { get; init; }

    public bool IsBlank => Character is ' ' or '\n' or '\t';
}
