using System.Numerics;

namespace Tarot.Engine;

/// <summary>The soft shadow, or glow, of a rounded rectangle. The offset is in local space.</summary>
public readonly record struct Shadow(Color Color, float Blur, Vector2 Offset = default)
{
    /// <summary>Leaves out the middle, which is wasted under something opaque that lies close.</summary>
    public bool IsHollow { get; init; }

    /// <summary>The rectangle with the shadow that it casts.</summary>
    internal Rect Around(Rect rect)
    {
        var shadow = new Rect(rect.Min + Offset, rect.Size).Inflated(Blur + 4);
        return Rect.Between(Vector2.Min(rect.Min, shadow.Min), Vector2.Max(rect.Max, shadow.Max));
    }
}
