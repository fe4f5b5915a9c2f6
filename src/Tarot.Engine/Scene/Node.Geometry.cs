using System.Numerics;
using System.Runtime.CompilerServices;

namespace Tarot.Engine;

// Local space has its origin at the pivot and y up. World space is the root's: the origin is the window's centre.
public sealed partial class Node
{
    private Vector2 _anchorMin = Anchors.Center;
    private Vector2 _anchorMax = Anchors.Center;
    private Vector2 _pivot = Anchors.Center;
    private Vector2 _position;
    private Vector2 _sizeDelta;
    private Vector2 _scale = Vector2.One;
    private float _rotation;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => SetAnchors(value, _anchorMax);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => SetAnchors(_anchorMin, value);
    }

    /// <summary>The point of the own rectangle that is positioned, and about which the node turns and scales.</summary>
    public Vector2 Pivot
    {
        get => _pivot;
        set => Repaint(ref _pivot, value);
    }

    /// <summary>The pivot's offset from its anchors, or from the place that a row, column or grid gave it.</summary>
    public Vector2 Position
    {
        get => _position;
        set => Repaint(ref _position, value);
    }

    /// <summary>A negative scale mirrors; a scale through zero reads as a flip.</summary>
    public Vector2 Scale
    {
        get => _scale;
        set => Repaint(ref _scale, value);
    }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation
    {
        get => _rotation;
        set => Repaint(ref _rotation, value);
    }

    /// <summary>How much larger the node is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => _sizeDelta;
        set => (Width, Height) = (value.X, value.Y);
    }

    /// <summary>The present size. One that comes from content or a layout is known after the next layout pass.</summary>
    public Vector2 Size
    {
        get => IsLaidOut ? _slot.Size : _sizeDelta + AnchorSpan;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The own rectangle in local space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new(-_pivot * size, size);
        }
    }

    /// <summary>The pivot's place in the parent's local space.</summary>
    public Vector2 LocalPosition
    {
        get => Origin + _position;
        set => Position = value - Origin;
    }

    public Vector2 WorldPosition
    {
        get => Parent?.ToWorld(LocalPosition) ?? LocalPosition;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => _rotation + (Parent?.WorldRotation ?? 0);
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        set => Rotation = value - (Parent?.WorldRotation ?? 0);
    }

    public Vector2 WorldScale
    {
        get => _scale * (Parent?.WorldScale ?? Vector2.One);
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        set => Scale = Parent?.WorldScale is { X: not 0, Y: not 0 } above ? value / above : value;
    }

    /// <summary>The upright box around the node in world space.</summary>
    public Rect WorldBounds => Rect.Transformed(WorldMatrix);

    public Matrix3x2 LocalMatrix
    {
        get
        {
            var (sin, cos) = _rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(_rotation));
            var at = LocalPosition;
            return new(cos * _scale.X, sin * _scale.X, -sin * _scale.Y, cos * _scale.Y, at.X, at.Y);
        }
    }

    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    private Vector2 AnchorSpan =>
        _anchorMin == _anchorMax || Parent is null ? default : Parent.Size * (_anchorMax - _anchorMin);

    private Vector2 Origin
    {
        get
        {
            if (Parent is null)
                return default;
            if (IsLaidOut)
                return Parent.Rect.Min + _slot.Min + _slot.Size * _pivot;
            var share = _anchorMin + (_anchorMax - _anchorMin) * _pivot - Parent._pivot;
            return share == default ? default : share * Parent.Size;
        }
    }

    /// <summary>A node that has been given anchors is placed by them, even inside a row, column or grid.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        if (_anchored && (_anchorMin, _anchorMax) == (min, max))
            return;
        (_anchorMin, _anchorMax, _anchored) = (min, max, true);
        InvalidateLayout();
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(world, inverse));

    /// <summary>
    /// Asks for a new frame to be drawn if this node can be seen: shown, not wholly transparent, not covered, and not
    /// under a clip that lies wholly outside those above it.
    /// </summary>
    public void Invalidate()
    {
        if (!IsShown)
            return;
        IsDamaged = true;
        for (var node = this; node is { HasDamageBelow: false }; node = node.Parent)
            node.HasDamageBelow = true;
        // The marks above stay for the survey that the clipped-out ancestor's own change brings; till then, nothing of
        // this node can be drawn or lie under the pointer.
        if (LiesClippedOut)
            return;
        Stage.CurrentOrNull?.NoteChange();
        if (
            Stage.CurrentOrNull is { TakesFrameRequests: true } stage
            && WorldOpacity >= Painter.LeastOpacity
            && !stage.IsCovered(this)
        )
        {
            stage.RequestFrame();
        }
    }

    private void Repaint<T>(ref T field, T value)
        where T : struct, IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        Invalidate();
    }
}
