using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>An arc with round ends along the inside of the node's edge, starting at the top.</summary>
public sealed class Ring : Graphic, IFillable
{
    public float Thickness
    {
        get;
        set => Repaint(ref field, value);
    } = 12;

    /// <summary>A change of the fill that moves the arc's end by less pixels asks for no frame of its own.</summary>
    private const float LeastPixels = 1;

    // What is drawn: it follows the fill in steps of a pixel, so that every frame draws the ring alike.
    private float _shownFill = 1;

    /// <summary>
    /// How much of the ring shows. A ring that empties slowly is drawn again only once its end has moved by a pixel, or
    /// when it is full or empty; the antialiased end hides the step.
    /// </summary>
    public float FillAmount
    {
        get;
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        set
        {
            value = Math.Clamp(value, 0, 1);
            if (field == value)
                return;
            field = value;
            if (value is 0 or 1 || MathF.Abs(value - _shownFill) * PixelCircumference() >= LeastPixels)
            {
                _shownFill = value;
                AttachedNode?.Invalidate();
            }
        }
    } = 1;

    /// <summary>
    /// The fill at which a ring that empties is next drawn again: a pixel short of what it shows, or none when the ring
    /// is not on the stage.
    /// </summary>
    public float NextDrawnFillDown => Math.Max(0, _shownFill - LeastPixels / PixelCircumference());

    public bool Clockwise
    {
        get;
        set => Repaint(ref field, value);
    } = true;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal override void Draw(Painter painter)
    {
        if (_shownFill <= 0)
            return;
        var oval = SKRect.Inflate(painter.Bounds, -Thickness / 2, -Thickness / 2);
        var paint = painter.Stroke(Color, Thickness);
        paint.StrokeCap = SKStrokeCap.Round;
        painter.Canvas.DrawArc(oval, -90, _shownFill * (Clockwise ? 360 : -360), useCenter: false, paint);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private float PixelCircumference()
    {
        if (AttachedNode is not { } node || Stage.CurrentOrNull is not { } stage)
            return float.PositiveInfinity;
        var world = node.WorldMatrix;
        var scale = MathF.Sqrt(world.M11 * world.M11 + world.M12 * world.M12);
        return MathF.PI * Math.Min(node.Rect.Width, node.Rect.Height) * scale * stage.PixelsPerUnit;
    }
}
