using System.Numerics;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Tarot.Engine;

public enum ImageFit
{
    /// <summary>As large as fits, centred.</summary>
    Contain,

    /// <summary>Fills the rectangle and loses what sticks out.</summary>
    Cover,
    Stretch,
}

/// <summary>Shows a picture, multiplied by <see cref="Graphic.Color"/>.</summary>
public class Image(Picture? picture = null) : Graphic, IFillable
{
    private Picture? _picture = picture;

    // The pixels last looked at for what they hide, and their opaque core.
    private SKImage? _coreOf;
    private Painter.OpaqueCore _core;

    public Picture? Picture
    {
        get => _picture;
        set
        {
            if (value?.Size == _picture?.Size)
                Repaint(ref _picture, value);
            else
                Remeasure(ref _picture, value);
        }
    }

    public ImageFit Fit
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>Rounds the corners; <see cref="Box.Round"/> gives a disc.</summary>
    public float Radius
    {
        get;
        set => Repaint(ref field, value);
    }

    /// <summary>Above 0, that many natural units along each edge keep their size while the middle stretches.</summary>
    public float Slice
    {
        get;
        set => Repaint(ref field, value);
    }

    public bool Mirrored
    {
        get;
        set => Repaint(ref field, value);
    }

    public FillMode FillMode
    {
        get;
        set => Repaint(ref field, value);
    }

    public float FillAmount
    {
        get;
        set => Repaint(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>The shadow of the picture's rectangle, with corners of <see cref="ShadowRadius"/>.</summary>
    public Shadow? Shadow
    {
        get;
        set => Repaint(ref field, value);
    }

    public float ShadowRadius
    {
        get;
        set => Repaint(ref field, value);
    }

    protected internal override Vector2 Measure(float maxWidth)
    {
        // A picture that is stretched over its parent takes the parent's size and asks for none.
        if (_picture is null || Node.AnchorMin != Node.AnchorMax)
            return default;
        var size = _picture.Size;
        return size * (Node.Width / size.X ?? Node.Height / size.Y ?? Math.Min(1, maxWidth / size.X));
    }

    internal override Rect Extent(Rect rect) => Shadow?.Around(rect) ?? rect;

    // A picture's own pixels come out alike under a clip; only a rounded or a partial shape has edges.
    internal override Rect? Interior(Rect rect) =>
        FillAmount < 1 ? null : rect.Inflated(-Math.Min(Radius, Math.Min(rect.Size.X, rect.Size.Y) / 2));

    internal override bool Shows(Picture picture) => picture == _picture;

    // A partial picture is cut by a clip of its own, whose smoothed edge is not a copy; a rounded or covering one at
    // rest is drawn from a copy that carries its clip.
    internal override bool DrawsCopies(Painter painter) =>
        FillAmount >= 1 && (Radius <= 0 && Fit != ImageFit.Cover ? painter.DrawsCopies : CopiesClipped(painter));

    // A rounded or covering picture is copied with its clip only at rest, and straight while its node stirs.
    internal override bool CopiedAtRest => ClipsAlone;

    // Cut by a rounded clip alone, neither mirrored, partial nor sliced.
    private bool ClipsAlone => (Radius > 0 || Fit == ImageFit.Cover) && !Mirrored && FillAmount >= 1 && Slice <= 0;

    private bool CopiesClipped(Painter painter) => ClipsAlone && painter.DrawsClippedCopies(Color);

    internal override void Draw(Painter painter)
    {
        var bounds = painter.Bounds;
        if (_picture is null || FillAmount <= 0 || Color.A <= 0 || bounds.Width <= 0 || bounds.Height <= 0)
            return;
        var zoom = Zoom(_picture, bounds);
        if (_picture.PixelsAt(Math.Max(zoom.X, zoom.Y) * painter.BakeScale) is not { } pixels)
            return;

        var size = _picture.Size * zoom;
        var target = Target(_picture, bounds, zoom);
        var shown = SKRect.Intersect(target, bounds);
        var shaped = Radius > 0 || Mirrored || FillAmount < 1 || Fit == ImageFit.Cover;
        if (Shadow is { } shadow)
            painter.DrawShadow(
                shown,
                Math.Max(Radius, ShadowRadius),
                shadow,
                shadow.IsHollow || shaped || Slice > 0 ? default : Covered(painter, pixels, target)
            );

        if (ClipsAlone && painter.TryDrawClipped(pixels, target, shown, Radius, Color))
            return;
        var canvas = painter.Canvas;
        if (shaped)
            Shape(painter, shown);
        if (Slice > 0)
            painter.DrawSliced(
                pixels,
                (int)(Slice * pixels.Width / size.X),
                size.X / pixels.Width,
                target,
                painter.Tint(Color)
            );
        else
            painter.DrawImage(pixels, target, Color, shaped);
        if (shaped)
            canvas.Restore();
    }

    // Straight or by quarters, a whole, upright picture is a copy, whose opaque pixels replace what lies under them.
    internal override SKRectI Hides(Painter painter)
    {
        var bounds = painter.Bounds;
        if (_picture is null || !MayHide || bounds.Width <= 0 || bounds.Height <= 0)
            return SKRectI.Empty;
        var zoom = Zoom(_picture, bounds);
        return _picture.PixelsAt(Math.Max(zoom.X, zoom.Y) * painter.BakeScale) is { } pixels
            ? painter.OpaquePixels(CoreOf(pixels), Target(_picture, bounds, zoom))
            : SKRectI.Empty;
    }

    // Whole and unshaped, a picture at rest is a copy, and so is its shadow: both land where the painter places them.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    internal override Landing? Lands(Painter painter)
    {
        var bounds = painter.Bounds;
        if (
            _picture is null
            || Radius > 0
            || Mirrored
            || FillAmount < 1
            || Fit == ImageFit.Cover
            || Slice > 0
            || bounds.Width <= 0
            || bounds.Height <= 0
        )
            return null;
        var target = Target(_picture, bounds, Zoom(_picture, bounds));
        if (painter.CopyLands(target) is not { } picture)
            return null;
        if (Shadow is not { } shadow)
            return new(picture, null);
        return painter.ShadowLands(SKRect.Intersect(target, bounds), Math.Max(Radius, ShadowRadius), shadow) is { } cast
            ? new(picture, cast)
            : null;
    }

    // Rounded, mirrored, partial or covering, a picture is drawn under a clip or a turn of its own.
    internal override bool MayHide =>
        _picture is not null
        && Color.A >= 1
        && Radius <= 0
        && !Mirrored
        && FillAmount >= 1
        && Fit != ImageFit.Cover
        && Slice <= 0;

    /// <summary>The opaque core of the pixels, kept for the last pixels shown: a card shows the same ones frame after frame.</summary>
    private Painter.OpaqueCore CoreOf(SKImage pixels)
    {
        if (pixels != _coreOf)
            (_coreOf, _core) = (pixels, Painter.OpaqueCore.Of(pixels));
        return _core;
    }

    /// <summary>How much the picture is scaled along each axis to fit the node's bounds.</summary>
    private Vector2 Zoom(Picture picture, SKRect bounds)
    {
        var zoom = new Vector2(bounds.Width, bounds.Height) / picture.Size;
        if (Slice > 0)
            return Vector2.One;
        return Fit == ImageFit.Stretch
            ? zoom
            : new(Fit == ImageFit.Cover ? Math.Max(zoom.X, zoom.Y) : Math.Min(zoom.X, zoom.Y));
    }

    private SKRect Target(Picture picture, SKRect bounds, Vector2 zoom)
    {
        var size = picture.Size * zoom;
        return Slice > 0 ? bounds : SKRect.Create(bounds.MidX - size.X / 2, bounds.MidY - size.Y / 2, size.X, size.Y);
    }

    /// <summary>
    /// Where the picture, drawn opaque and turned over its shadow, hides it wholly: inside its opaque part, less two
    /// pixels all round for its filtered and smoothed edges. Empty where it is faded, or drawn straight.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private SKRect Covered(Painter painter, SKImage pixels, SKRect target)
    {
        if (Color.A < 1 || painter.Opacity < 1 || CoreOf(pixels) is not { Inset: >= 0 and var inset } core)
            return default;
        var toPixels = painter.Canvas.TotalMatrix;
        // Straight, the shadow is a plain copy, which a clip with a hole in it would only slow down; changing size, it is
        // drawn by the blit, which leaves the hole out for nothing.
        if (ShownCopies.IsStraight(toPixels) && !painter.IsResizing)
            return default;
        var pixelsPerUnit = Math.Min(
            new Vector2(toPixels.ScaleX, toPixels.SkewY).Length(),
            new Vector2(toPixels.SkewX, toPixels.ScaleY).Length()
        );
        if (pixelsPerUnit <= 0)
            return default;
        var (alongX, alongY) = (
            inset * target.Width / core.Width + 2 / pixelsPerUnit,
            inset * target.Height / core.Height + 2 / pixelsPerUnit
        );
        var covered = SKRect.Inflate(target, -alongX, -alongY);
        return covered.Width > 0 && covered.Height > 0 ? covered : default;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Shape(Painter painter, SKRect shown)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        if (Radius > 0 || Fit == ImageFit.Cover)
            canvas.ClipRoundRect(painter.Rounded(shown, Radius), antialias: Radius > 0);
        if (FillAmount < 1 && FillMode is FillMode.Clockwise or FillMode.Anticlockwise)
            ClipSector(canvas, shown);
        else if (FillAmount < 1)
            painter.ClipFill(shown, FillMode, FillAmount);
        if (Mirrored)
            canvas.Scale(-1, 1, shown.MidX, shown.MidY);
    }

    private void ClipSector(SKCanvas canvas, SKRect shown)
    {
        using var outline = new SKPathBuilder();
        outline.MoveTo(shown.MidX, shown.MidY);
        var sweep = FillAmount * (FillMode == FillMode.Clockwise ? 360 : -360);
        outline.ArcTo(SKRect.Inflate(shown, shown.Width, shown.Height), -90, sweep, forceMoveTo: false);
        using var sector = outline.Detach();
        canvas.ClipPath(sector, antialias: true);
    }
}
