/*
 * Keeps a color as four floats that may leave 0 to 1, blends and multiplies them as one vector,
 * and clamps and rounds them to bytes only for Skia or hex.
 */
using System.Globalization;
using System.Numerics;
using SkiaSharp;

namespace Tarot.Engine;

/// <summary>Red, green, blue and opacity, each from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>The six digits RRGGBB.</summary>
    public string Hex => ((uint)ToSkia() & 0xFFFFFF).ToString("X6", CultureInfo.InvariantCulture);

    public static Color FromRgb(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading #.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        // The length is checked too, since FFF alone would parse as a number.
        var valid = uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits) && text.Length is 6 or 8;
        // With eight digits the lowest byte is the opacity: FF000080 gives red at 128/255.
        color = text.Length == 8 ? FromRgb(bits >> 8, (bits & 255) / 255f) : FromRgb(bits);
        return valid;
    }

    /// <summary>
    /// A share outside 0 to 1 extrapolates, as nothing clamps it here.
    /// </summary>
    public static Color Lerp(Color from, Color to, float share) => From(Vector4.Lerp(from.Vector, to.Vector, share));

    public static Color operator *(Color left, Color right) => From(left.Vector * right.Vector);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal SKColor ToSkia(float opacity = 1) => new(Byte(R), Byte(G), Byte(B), Byte(A * opacity));

    private Vector4 Vector => new(R, G, B, A);

    private static Color From(Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);

    /// <summary>
    /// The cast truncates, so the added half rounds to nearest: 0.5 makes 127.5, then 128.
    /// </summary>
    private static byte Byte(float share) => (byte)(Math.Clamp(share, 0, 1) * 255 + 0.5f);
}
