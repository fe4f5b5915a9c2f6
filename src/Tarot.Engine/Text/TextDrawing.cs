/*
 * Turns placed glyphs into text blobs and picture squares once, in the constructor, so that
 * drawing them again needs no new layout. DrawGlyphs and DrawSprites then paint the two kinds
 * apart, each with its own alpha. The blobs are native memory that this object owns until Dispose,
 * after which it must not be drawn.
 */
using System.Numerics;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>Glyphs at their final places, gathered into one blob for each colour.</summary>
internal sealed class TextDrawing : IDisposable
{
    private readonly List<(SKTextBlob Blob, Color? Color)> _blobs = [];

    public TextDrawing(List<(Glyph Glyph, Vector2 Pen)> placed, float size)
    {
        Size = size;
        var inked = placed.Where(item => item.Glyph is { Face: not null, IsBlank: false });
        // True as well when nothing is inked, as for a text of blanks.
        OnlyEmbedded = inked.All(item => item.Glyph.Face!.IsEmbedded);
        using var builder = new SKTextBlobBuilder();
        foreach (var ofColor in inked.GroupBy(item => item.Glyph.Run.Color))
        {
            // A run in a blob has one font, so each face needs a run of its own.
            foreach (var ofFace in ofColor.GroupBy(item => item.Glyph.Face!))
                builder.AddPositionedRun(
                    [.. ofFace.Select(item => item.Glyph.Id)],
                    ofFace.Key.At(size),
                    [.. ofFace.Select(item => new SKPoint(item.Pen.X, item.Pen.Y))]
                );
            // Build also empties the builder for the next colour. Every group has at least one
            // glyph, so there is a blob to return.
            _blobs.Add((builder.Build()!, ofColor.Key));
        }

        var side = size * TextBlock.SpriteSize;
        // The square's middle lies half a capital's height above the baseline, level with the
        // middle of the capitals.
        foreach (var (glyph, pen) in placed)
            if (glyph.Run.Sprite is { } name)
                Sprites.Add((name, SKRect.Create(pen.X, pen.Y - (size * Typeface.CapHeight + side) / 2, side, side)));
    }

    public List<(string Name, SKRect Rect)> Sprites { get; } = [];

    /// <summary>The size at which the glyphs are drawn, in canvas units.</summary>
    public float Size { get; }

    /// <summary>Whether every glyph drawn comes from the embedded font.</summary>
    public bool OnlyEmbedded { get; }

    public void DrawGlyphs(Painter painter, Color color, float drop = 0, bool ownColors = true)
    {
        foreach (var (blob, own) in _blobs)
        {
            // A tagged colour still fades with the whole text: alpha 0.5 within a text at 0.5 is
            // drawn at 0.25.
            var ink = ownColors && own is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color;
            painter.Canvas.DrawText(blob, 0, drop, painter.Fill(ink));
        }
    }

    public void DrawSprites(Painter painter, float alpha)
    {
        foreach (var (name, rect) in Sprites)
        {
            if (Stage.Current.InlinePictures.Find(name) is not { } picture)
                continue;
            // The longer side fills the square: a picture of 200 by 100 in a square of 50 has a
            // zoom of 0.25.
            var zoom = rect.Width / Math.Max(picture.Size.X, picture.Size.Y);
            var target = rect.AspectFit(new(picture.Size.X, picture.Size.Y));
            if (picture.PixelsAt(zoom * painter.BakeScale) is { } pixels)
                painter.Canvas.DrawImage(pixels, target, Painter.Smooth, painter.Tint(Color.White.WithAlpha(alpha)));
        }
    }

    public void Dispose()
    {
        foreach (var (blob, _) in _blobs)
            blob.Dispose();
    }
}
