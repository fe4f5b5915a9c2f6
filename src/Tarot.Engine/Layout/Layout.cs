using System.Numerics;

namespace Tarot.Engine;

public enum Align
{
    Start,
    Center,
    End,
    Stretch,
}

/// <summary>Room kept free along the edges. A single number converts to the same room on all four.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Vector2 TopLeft => new(Left, Top);

    public static implicit operator Insets(float all) => new(all, all);
}

/// <summary>Sizes and places a node's active children. To change one, assign a changed copy.</summary>
public abstract record Layout
{
    public Insets Padding { get; init; }

    internal abstract Vector2 Measure(Node node, float maxWidth);

    internal abstract void Arrange(Node node, Vector2 size);

    private protected static bool Takes(Node child) => child is { Active: true, IsLaidOut: true };

    private protected static float Offset(Align align, float spare) =>
        align switch
        {
            Align.Center or Align.Stretch => spare / 2,
            Align.End => spare,
            _ => 0,
        };
}
