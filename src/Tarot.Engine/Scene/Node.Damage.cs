using SkiaSharp;

namespace Tarot.Engine;

// What a frame needs to draw only what changed: where the node's graphics were last drawn, and whether they changed since.
public sealed partial class Node
{
    /// <summary>The window pixels that the node's own graphics covered in the last frame; empty if it drew nothing.</summary>
    internal SKRectI Painted { get; set; }

    /// <summary>How the node was drawn in the last frame, where a move of less than a pixel shows too.</summary>
    internal (System.Numerics.Matrix3x2 Matrix, Rect Extent, float Opacity) PaintedPose { get; set; }

    /// <summary>
    /// The last survey found the node shown at another size or turn than the frame before: its pictures are drawn
    /// straight from their pixels, not from copies at a size that the next frame would drop.
    /// </summary>
    internal bool IsResizing { get; set; }

    /// <summary>
    /// The last survey found the node changed since the frame before, moved or faded, while it draws shapes that are
    /// copied once at rest (<see cref="Graphic.CopiedAtRest"/>): those are drawn straight until it rests, rather than
    /// copied anew at every step.
    /// </summary>
    internal bool IsStirring { get; set; }

    /// <summary>
    /// The window pixels, within <see cref="Painted"/>, where none of the node's edges falls, so that it may be drawn
    /// clipped there; empty if there are none.
    /// </summary>
    internal SKRectI Interior { get; set; }

    /// <summary>The window pixels that this node and all below it covered in the last frame, as one rectangle.</summary>
    internal SKRectI PaintedTree { get; set; }

    /// <summary>
    /// The node is the one that splits the tree into the still table and what moves over it, or one of its ancestors,
    /// as the painter last found them.
    /// </summary>
    internal bool LeadsToSplit { get; set; }

    /// <summary>The node's own look changed since the last frame.</summary>
    internal bool IsDamaged { get; set; }

    /// <summary>Something that shows through everything below changed: opacity, order or clip.</summary>
    internal bool IsTreeDamaged { get; set; }

    /// <summary>Some of the children changed places among themselves since the last survey of this node.</summary>
    internal bool ChildOrderChanged { get; set; }

    /// <summary>
    /// Where the last survey of its parent found the node among its siblings, as a number that rises along them; -1
    /// for a child that no survey of this parent has seen yet.
    /// </summary>
    internal int OrderMark { get; set; } = -1;

    /// <summary>The next mark that a survey gives a child that it meets for the first time, past all the others.</summary>
    internal int NextOrderMark { get; set; }

    /// <summary>This node or one below it has changed since the last frame looked; elsewhere, what it found still holds.</summary>
    internal bool HasDamageBelow { get; set; }

    /// <summary>
    /// Where the last survey found the node placed, when its pictures may hide what is drawn before them: under no clip,
    /// at full opacity and large enough; null otherwise. It holds, as <see cref="Painted"/> does, until the node changes.
    /// </summary>
    internal System.Numerics.Matrix3x2? OccluderMatrix { get; set; }

    /// <summary>
    /// The last survey found this node's clip wholly outside what its ancestors let show, and drew nothing below it. It
    /// holds until the node or one above it changes, which brings a survey that looks again.
    /// </summary>
    internal bool IsClippedOut { get; set; }

    /// <summary>
    /// Some ancestor was clipped out at the last survey: nothing that this node or any below it does can show until that
    /// ancestor, or one above it, changes.
    /// </summary>
    internal bool LiesClippedOut
    {
        get
        {
            for (var node = Parent; node is not null; node = node.Parent)
                if (node.IsClippedOut)
                    return true;
            return false;
        }
    }

    /// <summary>Hands the pixels that this node and all below it covered to the next frame, which draws them again.</summary>
    internal void ForgetPainted(Damage damage)
    {
        (OccluderMatrix, IsClippedOut) = (null, false);
        if (PaintedTree.IsEmpty)
            return;
        damage.Add(Painted);
        (Painted, PaintedTree) = (SKRectI.Empty, SKRectI.Empty);
        foreach (var child in _children)
            child.ForgetPainted(damage);
    }

    internal void DamageTree()
    {
        IsTreeDamaged = true;
        Invalidate();
    }
}
