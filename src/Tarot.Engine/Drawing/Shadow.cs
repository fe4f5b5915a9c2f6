using System.Numerics;

namespace Tarot.Engine;

/// <summary>The soft shadow, or glow, of a rounded rectangle. The offset is in local space.</summary>
public readonly record struct Shadow(Color Color, float Blur, Vector2 Offset = default)
{
    /// <summary>Leaves out the middle, which is wasted under something opaque that lies close.</summary>
    public bool IsHollow { get; init; }
}
