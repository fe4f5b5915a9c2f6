namespace Tarot.Engine;

public enum FontWeight
{
    Regular,
    Medium,
    Bold,
    Black,
}

/// <param name="Size">In canvas units.</param>
/// <param name="LineHeight">As a multiple of the size.</param>
public readonly record struct TextStyle(float Size, FontWeight Weight = FontWeight.Regular, float LineHeight = 1.25f);
