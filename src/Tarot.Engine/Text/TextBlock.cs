using System.Numerics;

namespace Tarot.Engine;

/// <summary>Shaped text, which can be broken into lines at any size and width.</summary>
internal sealed class TextBlock
{
    public const float SpriteSize = 1.15f;

    private const float Slack = 0.05f;

    public TextBlock(string text, FontWeight weight, bool markup)
    {
        var runs = markup && text.Contains('<') ? Markup.Parse(text) : [new TextRun(0, text.Length)];
        foreach (var run in runs)
        {
            if (run.Sprite is not null)
                Glyphs.Add(new(run, null, 0, run.Start, '\uFFFC', SpriteSize + 0.1f, 0.05f));
            else if (run.Length > 0)
                Typeface.Of(run.Bold ? FontWeight.Bold : weight).Shape(text, run, Glyphs);
        }
    }

    public List<Glyph> Glyphs { get; } = [];

    /// <summary>The lines of the latest <see cref="Break"/>; there is always one.</summary>
    public List<Line> Lines { get; } = [];

    /// <summary>The latest <see cref="Break"/> had to cut a word in two.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>Breaks after blanks and hyphens, and returns the size of the whole.</summary>
    public Vector2 Break(TextStyle style, float maxWidth)
    {
        Lines.Clear();
        SplitsWord = false;
        var room = (maxWidth + Slack) / style.Size;
        var (start, lastBreak, widest, x) = (0, 0, 0f, 0f);
        for (var i = 0; i < Glyphs.Count; i++)
        {
            var glyph = Glyphs[i];
            if (x + glyph.Advance > room && !glyph.IsBlank && i > start)
            {
                SplitsWord |= lastBreak <= start;
                EndLine(lastBreak > start ? lastBreak : i);
                x = Advance(start, i);
            }
            x += glyph.Advance;
            if (glyph.IsBlank || glyph.Face is null || (glyph.Character == '-' && i > start && !Glyphs[i - 1].IsBlank))
                lastBreak = i + 1;
            if (glyph.Character == '\n')
            {
                EndLine(i + 1);
                x = 0;
            }
        }
        EndLine(Glyphs.Count);
        return new(widest, Lines.Count * style.Size * style.LineHeight);

        void EndLine(int end)
        {
            var inked = end;
            while (inked > start && Glyphs[inked - 1].IsBlank)
                inked--;
            Lines.Add(new(start, end, Advance(start, inked) * style.Size));
            (widest, start) = (Math.Max(widest, Lines[^1].Width), end);
        }
    }

    /// <summary>The width of a stretch of glyphs, as a share of the size.</summary>
    public float Advance(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Glyphs[i].Advance;
        return width;
    }

    public readonly record struct Line(int Start, int End, float Width);
}
