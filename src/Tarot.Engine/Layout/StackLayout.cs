/*
 * Lays children out in a line along one axis, measuring them afresh on each call and keeping no
 * results between calls. Measure adds up the lengths that the children ask for, and Arrange places
 * them. Arrange and the measuring of a squeezed row both go through Share, which works out the
 * factors for the whole line, and LengthOf, which applies them to one child, so that the height
 * measured fits the widths given later.
 */
using System.Numerics;

namespace Tarot.Engine;

/// <summary>
/// The values serve as Vector2 indexes, 0 for X and 1 for Y, so their order must stay.
/// </summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>
/// A row or a column. Children take the size they ask for; those that grow share the rest. When there is too little
/// room, the children of a row that have no fixed width give way.
/// </summary>
public sealed record StackLayout(Axis Axis, float Gap = 0) : Layout
{
    /// <summary>Across the direction. Stretching leaves a child of fixed size centred.</summary>
    public Align Align { get; init; } = Align.Center;

    /// <summary>Along the direction, when no child grows. Stretching spreads the gaps.</summary>
    public Align Justify { get; init; } = Align.Start;

    private bool IsRow => Axis == Axis.Horizontal;

    internal override Vector2 Measure(Node node, float maxWidth)
    {
        var room = maxWidth - Padding.Total.X;
        var (size, count) = (Vector2.Zero, 0);
        foreach (var child in node.ChildList)
        {
            if (!Takes(child))
                continue;
            var wanted = child.Measure(IsRow ? float.PositiveInfinity : room);
            size = IsRow
                ? new(size.X + wanted.X, Math.Max(size.Y, wanted.Y))
                : new(Math.Max(size.X, wanted.X), size.Y + wanted.Y);
            count++;
        }
        size[(int)Axis] += Gap * Math.Max(0, count - 1);
        return (IsRow && size.X > room ? MeasureSqueezedRow(node, room) : size) + Padding.Total;
    }

    internal override void Arrange(Node node, Vector2 size)
    {
        var room = size - Padding.Total;
        var (main, cross) = IsRow ? (0, 1) : (1, 0);
        var share = Share(node, room);
        // Three children with 60 to spare get 30 more in each of the two gaps; a lone child is
        // centred by Offset instead.
        var spread = Justify == Align.Stretch && share.Count > 1 && share.Spare > 0;
        var gap = Gap + (spread ? share.Spare / (share.Count - 1) : 0);
        var at = Padding.TopLeft;
        at[main] += spread ? 0 : Offset(Justify, share.Spare);

        foreach (var child in node.ChildList)
        {
            if (!Takes(child))
                continue;
            var length = LengthOf(child, room, share);
            // A row's child is measured at its final width, since its height may depend on it.
            var slot = child.Measure(IsRow ? length : room.X);
            var align = child.AlignSelf ?? Align;
            slot[main] = length;
            // A child with a fixed size across the line keeps it; any other is held to the room,
            // and a stretched one that MaxSize stops short is centred by Offset.
            if ((IsRow ? child.Height : child.Width) is null)
                slot[cross] = Math.Min(room[cross], align == Align.Stretch ? child.MaxSize[cross] : slot[cross]);
            at[cross] = Padding.TopLeft[cross] + Offset(align, room[cross] - slot[cross]);
            child.Place(at, slot);
            at[main] += length + gap;
        }
    }

    private Vector2 MeasureSqueezedRow(Node node, float width)
    {
        // A row's shares and lengths read only X, so the height can stay 0.
        var room = new Vector2(width, 0);
        var share = Share(node, room);
        var height = 0f;
        foreach (var child in node.ChildList)
            if (Takes(child))
                height = Math.Max(height, child.Measure(LengthOf(child, room, share)).Y);
        return new(width, height);
    }

    private Shares Share(Node node, Vector2 room)
    {
        var (count, used, weights, yielding) = (0, 0f, 0f, 0f);
        foreach (var child in node.ChildList)
        {
            if (!Takes(child))
                continue;
            var length = BaseLength(child, room);
            (count, used, weights) = (count + 1, used + length, weights + child.Grow);
            if (Yields(child))
                yielding += length;
        }
        var spare = room[(int)Axis] - used - Gap * Math.Max(0, count - 1);
        // With room 300, gap 10 and three children of 100, two of them yielding, spare is -20 and
        // the squeeze 1 - 20 / 200 = 0.9, so 90 + 90 + 100 + 20 fills the room. When even a
        // squeeze of 0 is not enough, Spare keeps the overflow as a negative number.
        if (spare < 0 && yielding > 0)
            return new(count, Math.Min(0, spare + yielding), 0, Math.Max(0, 1 + spare / yielding));
        return weights > 0 && spare > 0 ? new(count, 0, spare / weights, 1) : new(count, spare, 0, 1);
    }

    private bool Yields(Node child) => IsRow && child is { Width: null, Grow: 0 };

    /// <summary>
    /// A growing child starts from its minimum, not its content, so children of equal minimum and
    /// weight end up equally long.
    /// </summary>
    private float BaseLength(Node child, Vector2 room) =>
        child.Grow > 0 ? child.MinSize[(int)Axis]
        : IsRow ? child.Measure().X
        : child.Measure(room.X).Y;

    private float LengthOf(Node child, Vector2 room, Shares share) =>
        BaseLength(child, room) * (Yields(child) ? share.Squeeze : 1) + child.Grow * share.PerWeight;

    private readonly record struct Shares(int Count, float Spare, float PerWeight, float Squeeze);
}
