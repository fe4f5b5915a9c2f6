namespace Tarot.Desktop;

public sealed record WindowSize(int Width, int Height)
{
    private const int Largest = 16384;

    public static WindowSize Default { get; } = new(1280, 720);

    public static WindowSize Smallest { get; } = new(960, 540);

    /// <summary>Null unless the text is like "1280x720" and a window can have that size.</summary>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var first, var second]
        && int.TryParse(first, out var width)
        && int.TryParse(second, out var height)
        && width >= Smallest.Width
        && height >= Smallest.Height
        && Math.Max(width, height) <= Largest
            ? new(width, height)
            : null;

    /// <summary>The size to give back to a window made smaller than the least; null when it is not.</summary>
    public static WindowSize? Regrown(int width, int height) =>
        width >= Smallest.Width && height >= Smallest.Height
            ? null
            : new(Math.Max(width, Smallest.Width), Math.Max(height, Smallest.Height));

    public override string ToString() => $"{Width}x{Height}";
}
