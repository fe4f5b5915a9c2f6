using System.Numerics;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>A component that draws in its node's rectangle, below the node's children.</summary>
public abstract class Graphic : Component
{
    public Color Color
    {
        get;
        set => Repaint(ref field, value);
    } = Color.White;

    /// <summary>The size that the content would like when it may be that wide.</summary>
    protected internal virtual Vector2 Measure(float maxWidth) => default;

    internal abstract void Draw(Painter painter);

    /// <summary>Where the graphic may draw, in the node's local space, around the node's rectangle.</summary>
    internal virtual Rect Extent(Rect rect) => rect;

    /// <summary>
    /// The part of the node's rectangle, in its local space, where none of the graphic's edges falls, so that a clip
    /// that cuts it there leaves its pixels as they are; null when there is none that is known.
    /// </summary>
    internal virtual Rect? Interior(Rect rect) => null;

    /// <summary>
    /// Whether, drawn now, all the graphic's pixels come from copies at the size shown (<see cref="ShownCopies"/>),
    /// which a clip anywhere leaves as they are.
    /// </summary>
    internal virtual bool DrawsCopies(Painter painter) => false;

    /// <summary>
    /// Whether, drawn now, the graphic's pixels come out alike however a rectangle of whole window pixels clips it, so
    /// that a frame drawn in part draws it within the damage alone: those drawn from copies, and text drawn from its
    /// glyphs' masks.
    /// </summary>
    internal virtual bool ClipsAlike(Painter painter) => DrawsCopies(painter);

    /// <summary>
    /// Whether the graphic is drawn from copies of its shapes only while its node rests, and straight while it moves,
    /// fades or changes (<see cref="Node.IsStirring"/>), so that a step of a tween makes no copy.
    /// </summary>
    internal virtual bool CopiedAtRest => false;

    /// <summary>
    /// The window pixels where, drawn now in the pose that the painter has taken, the graphic replaces for certain all
    /// that was drawn under it, pixel for pixel; empty where it is not known to.
    /// </summary>
    internal virtual SKRectI Hides(Painter painter) => SKRectI.Empty;

    /// <summary>
    /// Where, drawn now in the pose that the painter has taken, at rest, the graphic's copies land on whole pixels; null
    /// where it is not drawn from copies alone, or it is not known where they land.
    /// </summary>
    internal virtual Landing? Lands(Painter painter) => null;

    /// <summary>Whether <see cref="Hides"/> may find anything, told without looking at the pixels.</summary>
    internal virtual bool MayHide => false;

    /// <summary>Whether the graphic draws that picture, so that it must be drawn again when the picture's pixels change.</summary>
    internal virtual bool Shows(Picture picture) => false;

    private protected void Remeasure<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        OnContentChanged();
        AttachedNode?.InvalidateLayout();
    }

    private protected virtual void OnContentChanged() { }

    private protected void Repaint<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        AttachedNode?.Invalidate();
    }
}
