using System.Numerics;

namespace Tarot.Engine;

/// <summary>The soft shadow, or glow, of a rounded rectangle. The offset is in local space.</summary>
public readonly record struct Shadow(Color Color, float Blur, Vector2 Offset = default);
