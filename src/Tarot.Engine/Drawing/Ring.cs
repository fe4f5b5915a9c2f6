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

    public float FillAmount
    {
        get;
        set => Repaint(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    public bool Clockwise
    {
        get;
        set => Repaint(ref field, value);
    } = true;

    internal override void Draw(Painter painter)
    {
        if (FillAmount <= 0)
            return;
        var oval = SKRect.Inflate(painter.Bounds, -Thickness / 2, -Thickness / 2);
        var paint = painter.Stroke(Color, Thickness);
        paint.StrokeCap = SKStrokeCap.Round;
        painter.Canvas.DrawArc(oval, -90, FillAmount * (Clockwise ? 360 : -360), useCenter: false, paint);
    }
}
