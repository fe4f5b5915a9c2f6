using SkiaSharp;

namespace Tarot.Engine;

/// <summary>A rounded rectangle. With a gradient, <see cref="Graphic.Color"/> tints it; as a gauge it fills from the left.</summary>
public sealed class Box : Graphic, IFillable
{
    /// <summary>A radius that makes a pill or a disc of any size.</summary>
    public const float Round = float.MaxValue;

    private SKShader? _shader;
    private (Color Top, Color Bottom, float Height) _shaded;

    public float Radius
    {
        get;
        set => Repaint(ref field, value);
    }

    public (Color Top, Color Bottom)? Gradient
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>Drawn inside the edge.</summary>
    public (Color Color, float Width)? Border
    {
        get;
        set => Repaint(ref field, value);
    }

    public Shadow? Shadow
    {
        get;
        set => Repaint(ref field, value);
    }

    public float FillAmount
    {
        get;
        set => Repaint(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    internal override void Draw(Painter painter)
    {
        var rect = painter.Bounds with { Right = painter.Bounds.Right * FillAmount };
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        if (Shadow is { } shadow)
            painter.DrawShadow(rect, Radius, shadow);
        if (
            Color.A > 0
            && !(IsPlainGradient && painter.TryDrawGradient(rect, Shader(painter), Gradient!.Value, Color))
            && !(CopiesShapes && painter.TryDrawShape(rect, Radius, Face(painter), new(Color, Gradient, 0, 0), Shaded))
        )
            painter.Canvas.DrawRoundRect(painter.Rounded(rect, Radius), Face(painter));
        if (Border is var (color, width) && color.A > 0)
        {
            rect.Inflate(-width / 2, -width / 2);
            var (radius, stroke) = (Radius - width / 2, painter.Stroke(color, width));
            if (!(CopiesShapes && painter.TryDrawShape(rect, radius, stroke, new(color, null, width, 0), Shaded)))
                painter.Canvas.DrawRoundRect(painter.Rounded(rect, radius), stroke);
        }
    }

    // A rounded one at rest is drawn from copies of its face and of its edge; a square one is mostly a plain fill, and
    // its edges fall on whole pixels.
    private bool CopiesShapes => Radius > 0;

    // Its face and its edge are copied alike, so that a node that holds it draws only copies.
    private bool Shaded => Gradient is not null;

    internal override bool CopiedAtRest => CopiesShapes;

    // A square gradient with nothing around it, drawn whole: all of it lies in the copy.
    private bool IsPlainGradient =>
        Gradient is not null && Radius <= 0 && Border is null && Shadow is null && FillAmount >= 1;

    // Whether it is drawn from its copy alone, as a fading curtain is; at full opacity the painter draws it from the
    // copy that its fade left while it holds one, and live otherwise.
    private bool FromCopy(Painter painter) => IsPlainGradient && painter.DrawsGradientCopy(painter.Bounds);

    internal override bool DrawsCopies(Painter painter) =>
        FromCopy(painter) || CopiesShapes && painter.DrawsShapeCopies(painter.Bounds, Shaded);

    internal override Rect Extent(Rect rect) => Shadow?.Around(rect) ?? rect;

    // Inside the rounded corners and the border; the shadow is a picture, whose pixels a clip leaves alone.
    internal override Rect? Interior(Rect rect) =>
        FillAmount < 1
            ? null
            : rect.Inflated(-Math.Min(Radius, Math.Min(rect.Size.X, rect.Size.Y) / 2) - (Border?.Width ?? 0));

    private SKPaint Face(Painter painter)
    {
        if (Gradient is null)
            return painter.Fill(Color);
        var paint = painter.Tint(Color);
        paint.Shader = Shader(painter);
        return paint;
    }

    private SKShader Shader(Painter painter)
    {
        var (top, bottom) = Gradient!.Value;
        var height = painter.Bounds.Height;
        if (_shader is null || _shaded != (top, bottom, height))
        {
            _shader?.Dispose();
            _shaded = (top, bottom, height);
            _shader = SKShader.CreateLinearGradient(
                default,
                new(0, height),
                [top.ToSkia(), bottom.ToSkia()],
                SKShaderTileMode.Clamp
            );
        }
        return _shader;
    }
}
