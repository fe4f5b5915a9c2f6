/*
 * Fills its bounds with one colour after clipping a rounded hole out for each node in the list,
 * and adds a pointer area that leaves those nodes uncovered. Drawing and pointer test read the
 * same list and skip holes that are not shown.
 */
using System.Numerics;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>A veil that stops the pointer everywhere but in its holes, each of which follows another node.</summary>
public sealed class Spotlight : Graphic
{
    private IReadOnlyList<Node> _holes = [];

    public Node? Hole
    {
        get => _holes.Count > 0 ? _holes[0] : null;
        set => Holes = value is null ? [] : [value];
    }

    public IReadOnlyList<Node> Holes
    {
        get => _holes;
        set => Repaint(ref _holes, value);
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
        // A world matrix that cannot be inverted, such as one scaled to zero, leaves the fill
        // without holes.
        if (Matrix3x2.Invert(Node.WorldMatrix, out var toLocal))
            foreach (var node in _holes.Where(hole => hole.IsShown))
            {
                var (hole, own) = (node.Rect.Transformed(node.WorldMatrix * toLocal), Node.Rect);
                // Turns y-up node coordinates into y-down canvas ones: with own from (-100, -50)
                // to (100, 50), a hole from (10, 20) to (30, 40) starts at (110, 10).
                var rect = SKRect.Create(hole.Min.X - own.Min.X, own.Max.Y - hole.Max.Y, hole.Width, hole.Height);
                painter.Canvas.ClipRoundRect(
                    painter.Rounded(rect, Radius),
                    SKClipOperation.Difference,
                    antialias: true
                );
            }
        painter.Canvas.DrawRect(painter.Bounds, painter.Fill(Color));
        painter.Canvas.Restore();
    }

    private sealed class Veil(Spotlight light) : PointerArea
    {
        protected internal override bool Covers(Vector2 world) =>
            light.Enabled && !light._holes.Any(hole => hole.IsShown && hole.Contains(world));
    }
}
