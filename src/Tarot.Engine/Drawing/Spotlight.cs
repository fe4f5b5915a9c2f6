using System.Numerics;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>A veil that stops the pointer everywhere but in a hole, which follows another node.</summary>
public sealed class Spotlight : Graphic
{
    public Node? Hole
    {
        get;
        set => Repaint(ref field, value);
    }

    public float Radius
    {
        get;
        set => Repaint(ref field, value);
    } = 32;

    protected override void OnAttach() => Node.Add(new Veil(this));

    internal override void Draw(Painter painter)
    {
        painter.Canvas.Save();
        if (Hole is { IsShown: true } && Matrix3x2.Invert(Node.WorldMatrix, out var toLocal))
        {
            var (hole, own) = (Hole.Rect.Transformed(Hole.WorldMatrix * toLocal), Node.Rect);
            var rect = SKRect.Create(hole.Min.X - own.Min.X, own.Max.Y - hole.Max.Y, hole.Width, hole.Height);
            painter.Canvas.ClipRoundRect(painter.Rounded(rect, Radius), SKClipOperation.Difference, antialias: true);
        }
        painter.Canvas.DrawRect(painter.Bounds, painter.Fill(Color));
        painter.Canvas.Restore();
    }

    private sealed class Veil(Spotlight light) : PointerArea
    {
        protected internal override bool Covers(Vector2 world) =>
            light.Enabled && !(light.Hole is { IsShown: true } hole && hole.Contains(world));
    }
}
