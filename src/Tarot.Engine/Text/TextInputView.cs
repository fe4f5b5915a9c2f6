/*
 * Lays out the buffer's text, keeps the result and answers where each index stands. Arrange builds
 * the drawing and the stops together, and does so again only after Refresh or when the box has
 * another size. Drawing and both index lookups call it first, since they read stops that must
 * match the present text. Positions run down from the top of the box, before scrolling.
 */
using System.Numerics;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>Draws a field's text, selection and caret, scrolled so that the caret shows.</summary>
internal sealed class TextInputView(TextInput owner, TextBuffer buffer) : Graphic
{
    private const float CaretWidth = 3;

    // For each index of the text, the top of the caret that stands before it.
    private Vector2[] _stops = [];
    /// <summary>
    /// Null when the layout is out of date.
    /// </summary>
    private TextDrawing? _drawing;
    private Vector2 _drawnFor;
    /// <summary>
    /// Kept between layouts, so the text moves only as far as the caret needs.
    /// </summary>
    private Vector2 _scroll;

    public bool ShowsCaret
    {
        get;
        set => Repaint(ref field, value);
    }

    private float Pitch => owner.Style.Size * owner.Style.LineHeight;

    public void Refresh()
    {
        _drawing?.Dispose();
        _drawing = null;
        AttachedNode?.Invalidate();
    }

    public int IndexAt(Vector2 world)
    {
        Arrange();
        var local = Node.ToLocal(world);
        // World points run upwards and stops downwards, hence the flip. Stops mark the caret's
        // top, so half a line is taken off to make a point in the middle of a line match that
        // line.
        return Nearest(new Vector2(local.X - Node.Rect.Min.X, Node.Rect.Max.Y - local.Y - Pitch / 2) + _scroll);
    }

    public int IndexOnNextLine(int step)
    {
        Arrange();
        // Above the first line or below the last, the nearest stop is the caret's own, so it
        // stays.
        return Nearest(_stops[buffer.Caret] + new Vector2(0, step * Pitch));
    }

    protected internal override Vector2 Measure(float maxWidth) => new(0, Pitch);

    internal override void Draw(Painter painter)
    {
        var (drawing, canvas) = (Arrange(), painter.Canvas);
        canvas.Save();
        canvas.ClipRect(painter.Bounds);
        canvas.Translate(-_scroll.X, -_scroll.Y);
        var highlight = painter.Fill(owner.CaretColor.WithAlpha(0.35f));
        // Smoothed edges would show as seams between the translucent rectangles of neighbouring
        // characters.
        highlight.IsAntialias = false;
        // One rectangle for each index; where the next stop is on another line there is no width
        // to fill.
        for (var i = buffer.Start; i < buffer.End; i++)
            if (_stops[i + 1].Y == _stops[i].Y)
                canvas.DrawRect(new SKRect(_stops[i].X, _stops[i].Y, _stops[i + 1].X, _stops[i].Y + Pitch), highlight);
        drawing.DrawGlyphs(painter, owner.TextColor);
        if (ShowsCaret)
            canvas.DrawRect(
                _stops[buffer.Caret].X,
                _stops[buffer.Caret].Y,
                CaretWidth,
                Pitch,
                painter.Fill(owner.CaretColor)
            );
        canvas.Restore();
    }

    private int Nearest(Vector2 point)
    {
        // Only the starts of whole characters and the text's end are offered, so the caret can't
        // land inside one. The line is compared first, then the distance along it.
        var starts = System.Globalization.StringInfo.ParseCombiningCharacters(buffer.Text).Append(buffer.Text.Length);
        return starts.MinBy(i => (Math.Abs(_stops[i].Y - point.Y), Math.Abs(_stops[i].X - point.X)));
    }

    private TextDrawing Arrange()
    {
        var box = Node.Size;
        if (_drawing is not null && _drawnFor == box)
            return _drawing;
        // One dot for each UTF-16 unit keeps the indexes equal to the buffer's.
        var (text, size) = (owner.IsPassword ? new string('•', buffer.Text.Length) : buffer.Text, owner.Style.Size);
        var block = new TextBlock(text, owner.Style.Weight, markup: false);
        block.Break(owner.Style, owner.IsMultiline ? box.X - CaretWidth : float.PositiveInfinity);

        List<(Glyph, Vector2)> placed = [];
        _stops = new Vector2[text.Length + 1];
        // The text's length closes the list, so the last glyph also has a next start.
        int[] starts = [.. block.Glyphs.Select(glyph => glyph.Index).Append(text.Length).Distinct().Order()];
        // Begins one line too high, as the loop steps down before each line. A single line is
        // centred: a box of 60 and a pitch of 50 put its top at 5.
        var pen = new Vector2(0, (owner.IsMultiline ? 0 : (box.Y - Pitch) / 2) - Pitch);
        foreach (var line in block.Lines)
        {
            pen = new(0, pen.Y + Pitch);
            for (var i = line.Start; i < line.End; i++)
            {
                var glyph = block.Glyphs[i];
                placed.Add((glyph, pen + new Vector2(glyph.Offset * size, (Pitch + size * Typeface.CapHeight) / 2)));
                // A ligature stands for several characters, which share its width; from the right, the first is
                // at its right edge.
                var next = Array.BinarySearch(starts, glyph.Index) + 1;
                // Of several glyphs with one index, only the last sets stops. A glyph 30 wide for
                // three characters gives 0, 10 and 20 from the left, or 30, 20 and 10 from the
                // right.
                var shared = i + 1 < block.Glyphs.Count && block.Glyphs[i + 1].Index == glyph.Index;
                var characters = shared ? 0 : starts[next] - glyph.Index;
                for (var k = 0; k < characters; k++)
                {
                    var share = glyph.RightToLeft ? characters - k : k;
                    _stops[glyph.Index + k] = pen + new Vector2(glyph.Advance * size * share / characters, 0);
                }
                pen.X += glyph.Advance * size;
            }
        }
        // The end of the text has no glyph; its stop is where the pen came to rest.
        _stops[^1] = pen;
        FollowCaret(box);
        _drawing?.Dispose();
        _drawnFor = box;
        return _drawing = new(placed, size);
    }

    private void FollowCaret(Vector2 box)
    {
        var caret = owner.HasFocus ? _stops[buffer.Caret] : _stops[0];
        var extent = new Vector2(CaretWidth, Pitch) - box;
        // Scrolls just enough to show the caret, but not past the text's end. With a box of 100,
        // the caret at 150 and the end at 200, a scroll of 0 becomes 53, within the limit of 103.
        _scroll = Vector2.Min(Vector2.Max(_scroll, caret + extent), Vector2.Min(caret, _stops[^1] + extent));
        // A text shorter than its box would give a negative scroll, which becomes 0. Only one axis
        // is kept: down for several lines, along for one.
        _scroll = Vector2.Max(_scroll, default) * (owner.IsMultiline ? Vector2.UnitY : Vector2.UnitX);
    }
}
