using System.Numerics;

namespace Tarot.Engine;

public sealed partial class Node
{
    private bool _anchored;
    private bool _layoutDirty = true;
    private Rect _slot;
    private Vector2 _arrangedSize;
    private (float MaxWidth, Vector2 Size)? _measured;

    /// <summary>Places the children that have no anchors of their own.</summary>
    public Layout? Layout
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The width asked for (on a stretched axis, beyond the anchors). With none, the content decides.</summary>
    public float? Width
    {
        get;
        set
        {
            _sizeDelta.X = value ?? 0;
            Relayout(ref field, value);
        }
    }

    public float? Height
    {
        get;
        set
        {
            _sizeDelta.Y = value ?? 0;
            Relayout(ref field, value);
        }
    }

    public Vector2 MinSize
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Limits a size that comes from the content; text wraps or shrinks to respect it.</summary>
    public Vector2 MaxSize
    {
        get;
        set => Relayout(ref field, value);
    } = new(float.PositiveInfinity);

    /// <summary>This node's share of the room that is left in its row or column.</summary>
    public float Grow
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>Overrides how the row or column aligns this node across its direction.</summary>
    public Align? AlignSelf
    {
        get;
        set => Relayout(ref field, value);
    }

    /// <summary>The node's size changed in a layout pass.</summary>
    public event Action? Resized;

    internal bool IsLaidOut => !_anchored && Parent?.Layout is not null;

    private bool StretchesX => _anchorMin.X != _anchorMax.X;

    private bool StretchesY => _anchorMin.Y != _anchorMax.Y;

    public void InvalidateLayout()
    {
        Invalidate();
        for (var node = this; node is not null; node = node.Parent)
            (node._layoutDirty, node._measured) = (true, null);
    }

    /// <summary>Lays out the whole tree now, for code that needs sizes before the end of the frame.</summary>
    public void UpdateLayout()
    {
        var top = this;
        while (top.Parent is not null)
            top = top.Parent;
        // A handler of Resized may ask for one more pass.
        for (var pass = 0; pass < 4 && top._layoutDirty; pass++)
        {
            top.SizeToContent();
            top.Arrange();
        }
    }

    /// <summary>The size this node would like when it may be that wide.</summary>
    public Vector2 Measure(float maxWidth = float.PositiveInfinity)
    {
        if (_measured is { } known && known.MaxWidth == maxWidth)
            return known.Size;
        var width = StretchesX ? null : Width;
        var height = StretchesY ? null : Height;
        var content =
            width is null || height is null ? MeasureContent(width ?? Math.Min(maxWidth, MaxSize.X)) : default;
        content = Vector2.Max(MinSize, Vector2.Min(content, MaxSize));
        var size = new Vector2(width ?? content.X, height ?? content.Y);
        _measured = (maxWidth, size);
        return size;
    }

    /// <summary>For a <see cref="Engine.Layout"/>: puts this child at a distance from its parent's top left corner.</summary>
    internal void Place(Vector2 fromTopLeft, Vector2 size)
    {
        Rect slot = new(new(fromTopLeft.X, Parent!.Size.Y - fromTopLeft.Y - size.Y), size);
        if (slot == _slot)
            return;
        _slot = slot;
        // What a change elsewhere moved shows too, though that change was not seen.
        Invalidate();
    }

    private Vector2 MeasureContent(float maxWidth)
    {
        if (Layout is not null)
            return Layout.Measure(this, maxWidth);

        // A plain node wraps its own text or picture, and the children that are stretched over it.
        var size = Vector2.Zero;
        foreach (var graphic in _graphics)
            if (graphic.Enabled)
                size = Vector2.Max(size, graphic.Measure(maxWidth));
        foreach (var child in _children)
            if (child is { _active: true, StretchesX: true, StretchesY: true })
                size = Vector2.Max(size, child.Measure(maxWidth + child._sizeDelta.X) - child._sizeDelta);
        return size;
    }

    private void SizeToContent()
    {
        var (fitX, fitY) = (Width is null && !StretchesX, Height is null && !StretchesY);
        if (!fitX && !fitY)
            return;
        var wanted = Measure(StretchesX ? Size.X : float.PositiveInfinity);
        _sizeDelta = new(fitX ? wanted.X : _sizeDelta.X, fitY ? wanted.Y : _sizeDelta.Y);
    }

    private void Arrange()
    {
        var size = Size;
        var resized = size != _arrangedSize;
        if (!_layoutDirty && !resized)
            return;
        (_layoutDirty, _arrangedSize) = (false, size);

        Layout?.Arrange(this, size);
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            if (!child._active)
                continue;
            if (!child.IsLaidOut)
                child.SizeToContent();
            child.Arrange();
        }
        if (resized)
        {
            Invalidate();
            EngineLog.Guard(Resized);
        }
    }

    private void Relayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        InvalidateLayout();
    }
}
