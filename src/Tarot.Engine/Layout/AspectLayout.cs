using System.Numerics;

namespace Tarot.Engine;

/// <summary>Centres the children at a fixed ratio of width to height, inside the node or else covering it.</summary>
public sealed record AspectLayout(float Ratio, bool Cover = false) : Layout
{
    internal override Vector2 Measure(Node node, float maxWidth) =>
        float.IsFinite(maxWidth) ? new(maxWidth, maxWidth / Ratio) : default;

    internal override void Arrange(Node node, Vector2 size)
    {
        var room = size - Padding.Total;
        var width = Cover ? Math.Max(room.X, room.Y * Ratio) : Math.Min(room.X, room.Y * Ratio);
        var slot = new Vector2(width, width / Ratio);
        foreach (var child in node.ChildList)
            if (Takes(child))
                child.Place(Padding.TopLeft + (room - slot) / 2, slot);
    }
}
