/*
 * Box arithmetic on a lower left corner and a size, in which Y grows upwards.
 */
using System.Numerics;

namespace Tarot.Engine;

/// <summary>An upright rectangle, from its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>
    /// The left and bottom edges belong to the rectangle, the right and top ones do not, so
    /// neighbours that share an edge never both claim a point.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    public Rect Inflated(float by) => new(Min - new Vector2(by), Size + new Vector2(2 * by));

    /// <summary>The upright box around this rectangle once it is transformed.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        // Each side adds its absolute reach along both axes: a 4 by 2 box turned a quarter becomes
        // 2 by 4.
        var extent =
            Vector2.Abs(new(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new(matrix.M21, matrix.M22)) * Size.Y;
        return new(Vector2.Transform(Center, matrix) - extent / 2, extent);
    }
}
