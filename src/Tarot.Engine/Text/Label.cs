using System.Numerics;

namespace Tarot.Engine;

/// <summary>
/// Shaped text. When its box is too small it shrinks down to <see cref="SmallestSize"/>, and then ends in an ellipsis.
/// </summary>
public class Label(string text = "") : Graphic
{
    private string _text = text;
    private TextBlock? _block;
    private TextDrawing? _drawing;
    private Vector2 _drawnFor;
    private bool _isCut;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text
    {
        get => _text;
        set => Remeasure(ref _text, value ?? "");
    }

    public TextStyle Style
    {
        get;
        set => Remeasure(ref field, value);
    } = new(42);

    public Align Align
    {
        get;
        set => Remeasure(ref field, value);
    } = Align.Center;

    public Align VerticalAlign
    {
        get;
        set => Remeasure(ref field, value);
    } = Align.Center;

    /// <summary>Whether lines are also broken where they get too wide.</summary>
    public bool Wraps
    {
        get;
        set => Remeasure(ref field, value);
    }

    /// <summary>With none, the text never shrinks.</summary>
    public float? SmallestSize
    {
        get;
        set => Remeasure(ref field, value);
    }

    /// <summary>False shows tags as they are, for a label that holds nothing but a player's own text.</summary>
    public bool UsesMarkup
    {
        get;
        set => Remeasure(ref field, value);
    } = true;

    /// <summary>Says that an ellipsis is no fault here, as for a name that a player chose.</summary>
    public bool MayBeCut { get; set; }

    /// <summary>False leaves the places of sprites empty, for whoever lays something else over them.</summary>
    public bool DrawsSprites
    {
        get;
        set => Repaint(ref field, value);
    } = true;

    /// <summary>A hard shadow below the glyphs, for text on a busy picture.</summary>
    public Color? ShadowColor
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>What a reader sees, without the tags.</summary>
    public string PlainText => UsesMarkup ? Markup.Strip(_text) : _text;

    /// <summary>Part of the text does not fit the node.</summary>
    public bool IsCut => Arrange() is not null && _isCut;

    /// <summary>The inline pictures with their places in local space.</summary>
    public IEnumerable<(string Name, Rect Rect)> Sprites =>
        Arrange()
            .Sprites.Select(sprite =>
                (
                    sprite.Name,
                    new Rect(
                        new(Node.Rect.Min.X + sprite.Rect.Left, Node.Rect.Max.Y - sprite.Rect.Bottom),
                        new(sprite.Rect.Width)
                    )
                )
            );

    private TextBlock Block => _block ??= new(_text, Style.Weight, UsesMarkup);

    /// <summary>The size of the whole text when it may be that wide.</summary>
    public Vector2 PreferredSize(float maxWidth = float.PositiveInfinity) =>
        Block.Break(Style, Wraps ? maxWidth : float.PositiveInfinity);

    protected internal override Vector2 Measure(float maxWidth)
    {
        var size = PreferredSize(maxWidth);
        return size with { X = Math.Min(size.X, maxWidth) };
    }

    protected override void OnTeardown() => OnContentChanged();

    // Accents, descenders and the shadow may reach a little beyond the box.
    internal override Rect Extent(Rect rect) => rect.Inflated(Style.Size * 0.6f);

    internal override bool Shows(Picture picture) => DrawsSprites && _drawing is { Sprites.Count: > 0 };

    // The embedded font's glyphs, and their hard shadow, are drawn from masks; inline pictures and the system's fonts,
    // which may draw in colour, are left drawn whole.
    internal override bool ClipsAlike(Painter painter) =>
        Arrange() is { OnlyEmbedded: true } drawing
        && (!DrawsSprites || drawing.Sprites.Count == 0)
        && painter.DrawsGlyphMasks(drawing.Size);

    internal override void Draw(Painter painter)
    {
        var drawing = Arrange();
        if (ShadowColor is { } shadow)
            drawing.DrawGlyphs(painter, shadow.WithAlpha(shadow.A * Color.A), Style.Size / 16, ownColors: false);
        drawing.DrawGlyphs(painter, Color);
        if (DrawsSprites)
            drawing.DrawSprites(painter, Color.A);
    }

    private protected override void OnContentChanged()
    {
        _drawing?.Dispose();
        (_block, _drawing) = (null, null);
    }

    private static float Offset(Align align, float spare) =>
        align switch
        {
            Align.Start => 0,
            Align.End => spare,
            _ => spare / 2,
        };

    private TextDrawing Arrange()
    {
        var box = Node.Size;
        if (_drawing is not null && _drawnFor == box)
            return _drawing;
        var style = Style;
        while (!Fits(style, box) && style.Size > SmallestSize)
            style = style with { Size = Math.Max(SmallestSize.Value, style.Size - 2) };
        _drawing?.Dispose();
        _drawnFor = box;
        return _drawing = new(Place(style, box), style.Size);
    }

    private bool Fits(TextStyle style, Vector2 box)
    {
        var size = Block.Break(style, Wraps ? box.X : float.PositiveInfinity);
        return size.X <= box.X + 0.5f && Block.Lines.Count <= LinesIn(box, style) && !Block.SplitsWord;
    }

    private static int LinesIn(Vector2 box, TextStyle style) =>
        Math.Max(1, (int)(box.Y / (style.Size * style.LineHeight) + 0.15f));

    private List<(Glyph, Vector2)> Place(TextStyle style, Vector2 box)
    {
        var (lines, pitch) = (Block.Lines, style.Size * style.LineHeight);
        var shown = Math.Min(lines.Count, LinesIn(box, style));
        var baseline = Offset(VerticalAlign, box.Y - shown * pitch) + (pitch + style.Size * Typeface.CapHeight) / 2;
        List<(Glyph, Vector2)> placed = [];
        _isCut = false;
        for (var i = 0; i < shown; i++, baseline += pitch)
        {
            var glyphs = Block.Glyphs[lines[i].Start..lines[i].End];
            var width = lines[i].Width;
            if (width > box.X + 0.5f || (i == shown - 1 && shown < lines.Count))
                width = Cut(glyphs, box.X / style.Size) * style.Size;
            var x = Offset(Align, box.X - width);
            foreach (var glyph in glyphs)
            {
                placed.Add((glyph, new(x + glyph.Offset * style.Size, baseline)));
                x += glyph.Advance * style.Size;
            }
        }
        return placed;
    }

    private float Cut(List<Glyph> glyphs, float room)
    {
        _isCut = true;
        var ellipsis = new TextBlock("…", Style.Weight, markup: false).Glyphs[0];
        var width = glyphs.Sum(glyph => glyph.Advance) + ellipsis.Advance;
        while (glyphs.Count > 0 && (width > room || glyphs[^1].IsBlank))
        {
            width -= glyphs[^1].Advance;
            glyphs.RemoveAt(glyphs.Count - 1);
        }
        glyphs.Add(ellipsis);
        return width;
    }
}
