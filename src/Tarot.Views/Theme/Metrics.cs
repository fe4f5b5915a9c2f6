/*
 * Shared measures for the themed views: gaps, corner radii, control sizes, shadows and tween
 * durations. The plain numbers are constants, while the shadows are built once at run time because
 * they take colours from Color and Palette.
 */
namespace Tarot.Views.Theme;

public static class Space
{
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Medium = 24;
    public const float Large = 40;
    public const float Huge = 64;
}

public static class Corners
{
    public const float Panel = 40;
    public const float Button = 30;
    public const float Tile = 28;
    public const float Field = 24;
}

public static class Sizes
{
    /// <summary>Nothing clickable is smaller.</summary>
    public const float Touch = 88;
    public const float Button = 112;
    public const float Icon = 56;
    /// <summary>
    /// Borders and dividers use it as it is; Kit.Highlight doubles it, so a highlighted tile has a
    /// frame 4 thick.
    /// </summary>
    public const float Line = 2;
}

public static class Shadows
{
    public static readonly Shadow Low = new(Color.Black.WithAlpha(0.35f), 12, new(0, -6));
    public static readonly Shadow High = new(Color.Black.WithAlpha(0.45f), 40, new(0, -12));
    public static readonly Shadow Glow = new(Palette.Gold.WithAlpha(0.7f), 28);
}

/// <summary>Durations, in seconds.</summary>
public static class Motion
{
    public const float Quick = 0.15f;
    public const float Normal = 0.25f;
    public const float Slow = 0.4f;
}
