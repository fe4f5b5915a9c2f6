/*
 * Chains settings onto a node while a tree is built: each method changes the node it is given in
 * place and returns that same node. Where methods share a property the last write wins, so Fill,
 * Anchored and Pinned each replace earlier anchors and position. Fill reads the pivot and Padded
 * the layout, so those must be set before them. Layouts later read what is set here, such as the
 * growth weight, the alignment and the size limits.
 */
using System.Numerics;

namespace Tarot.Engine;

/// <summary>Settings that chain, so that a template is one expression.</summary>
public static class NodeModifiers
{
    private const float Unlimited = float.PositiveInfinity;

    /// <summary>Journeys find controls by these names.</summary>
    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    /// <summary>
    /// A null side has no fixed size: a row, for example, may squeeze a child whose width is null.
    /// </summary>
    public static Node Sized(this Node node, float? width, float? height)
    {
        (node.Width, node.Height) = (width, height);
        return node;
    }

    public static Node Sized(this Node node, float side)
    {
        node.SizeDelta = new(side);
        return node;
    }

    public static Node Wide(this Node node, float width)
    {
        node.Width = width;
        return node;
    }

    public static Node Tall(this Node node, float height)
    {
        node.Height = height;
        return node;
    }

    public static Node AtLeast(this Node node, float width = 0, float height = 0)
    {
        // Sets both sides at once, so a side left out goes back to 0 even if an earlier call had
        // set it.
        node.MinSize = new(width, height);
        return node;
    }

    public static Node AtMost(this Node node, float width = Unlimited, float height = Unlimited)
    {
        node.MaxSize = new(width, height);
        return node;
    }

    /// <summary>Takes a share of the room left in the row or column.</summary>
    public static Node Growing(this Node node, float weight = 1)
    {
        node.Grow = weight;
        return node;
    }

    public static Node Aligned(this Node node, Align align)
    {
        // Overrides the stack's own Align for this child alone.
        node.AlignSelf = align;
        return node;
    }

    public static Node At(this Node node, float x, float y)
    {
        node.Position = new(x, y);
        return node;
    }

    /// <summary>Puts a point of the node on the same point of its parent, moved by x and y (up).</summary>
    public static Node Anchored(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.SetAnchors(anchor, anchor);
        (node.Pivot, node.Position) = (anchor, new(x, y));
        return node;
    }

    /// <summary>Puts the node's centre on a point of its parent, moved by x and y (up).</summary>
    public static Node Pinned(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.SetAnchors(anchor, anchor);
        node.Position = new(x, y);
        return node;
    }

    /// <summary>Stretches over the parent.</summary>
    public static Node Fill(this Node node, Insets insets = default)
    {
        node.SetAnchors(Vector2.Zero, Vector2.One);
        node.SizeDelta = -insets.Total;
        // With insets of 10 left and 30 right and a pivot of 0.5, the size delta is -40 across and
        // X becomes 10 - 20 = -10, which keeps 10 free on the left.
        node.Position = new Vector2(insets.Left, insets.Bottom) - insets.Total * node.Pivot;
        return node;
    }

    /// <summary>Stretches along the parent's top, bottom, left or right edge.</summary>
    public static Node Docked(this Node node, Vector2 edge, float? thickness = null)
    {
        // An X of 0.5 means the top or bottom edge: (0.5, 1) gives the anchors (0, 1) and (1, 1),
        // while the left edge, (0, 0.5), gives (0, 0) and (0, 1).
        var across = edge.X == 0.5f;
        node.SetAnchors(
            across ? edge with { X = 0 } : edge with { Y = 0 },
            across ? edge with { X = 1 } : edge with { Y = 1 }
        );
        node.Pivot = edge;
        (node.Width, node.Height) = across ? (0f, thickness) : (thickness, (float?)0f);
        return node;
    }

    public static Node Padded(this Node node, Insets padding)
    {
        // Layouts are records, so this swaps in a changed copy, and another node that shares the
        // layout keeps its own padding.
        node.Layout = (node.Layout ?? throw new InvalidOperationException($"{node} has no layout to pad.")) with
        {
            Padding = padding,
        };
        return node;
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.Scale = new(scale);
        return node;
    }

    public static Node Rotated(this Node node, float degrees)
    {
        node.Rotation = degrees;
        return node;
    }

    public static Node Faded(this Node node, float opacity)
    {
        node.Opacity = opacity;
        return node;
    }

    public static Node Clipped(this Node node, float radius = 0)
    {
        node.ClipRadius = radius;
        return node;
    }

    public static Node Hidden(this Node node)
    {
        // Layouts skip an inactive child, so it takes up neither room nor a gap.
        node.Active = false;
        return node;
    }

    public static Node With(this Node node, Component component)
    {
        node.Add(component);
        return node;
    }

    public static Node Holding(this Node node, params ReadOnlySpan<Node?> children)
    {
        node.AddChildren(children);
        return node;
    }
}
