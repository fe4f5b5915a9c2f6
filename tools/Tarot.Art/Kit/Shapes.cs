/*
 * Builds SVG path data as plain strings, and offers extension methods that draw ready-made
 * ornaments on a Picture.
 */
using Material.Icons;

namespace Tarot.Art.Kit;

/// <summary>Path data and small ornaments that many families share.</summary>
public static class Shapes
{
    private const double IconGrid = 24;

    public static string Circle(double x, double y, double radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Starts at the leftmost point and takes two half arcs, because an SVG arc that ends where it
    /// starts draws nothing.
    /// </summary>
    public static string Oval(double x, double y, double rx, double ry) =>
        $"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0z";

    /// <summary>
    /// The radius may be at most half the shorter side; beyond that the straight parts turn
    /// negative and run backwards.
    /// </summary>
    public static string Box(double x, double y, double w, double h, double r) =>
        $"M{x + r} {y}h{w - 2 * r}a{r} {r} 0 0 1 {r} {r}v{h - 2 * r}a{r} {r} 0 0 1 {-r} {r}h{2 * r - w}a{r} {r} 0 0 1 {-r} {-r}v{2 * r - h}a{r} {r} 0 0 1 {r} {-r}z";

    /// <summary>The point at a distance from the origin, at an angle in degrees clockwise from straight up.</summary>
    public static (double X, double Y) Polar(double distance, double degrees) =>
        (distance * double.SinPi(degrees / 180), -distance * double.CosPi(degrees / 180));

    public static string Star(double x, double y, double radius, int points = 5, double waist = 0.46)
    {
        // Tips and notches alternate, starting with a tip straight up: five points give ten
        // corners, 36 degrees apart.
        var corners = Enumerable
            .Range(0, 2 * points)
            .Select(index => Polar(index % 2 == 0 ? radius : radius * waist, 180.0 * index / points));
        return $"M{string.Join('L', corners.Select(corner => $"{x + corner.X:0.#} {y + corner.Y:0.#}"))}z";
    }

    /// <summary>
    /// The four curves take the centre as their control point, which pulls the sides inwards.
    /// </summary>
    public static Picture Sparkle(this Picture picture, double x, double y, double r, string fill = PaleGold) =>
        picture.Path($"M{x} {y - r}q0 {r} {r} {r}q{-r} 0 {-r} {r}q0 {-r} {-r} {-r}q{r} 0 {r} {-r}z", fill);

    /// <summary>A glyph of the icon set, centred on (x, y).</summary>
    public static Picture Icon(
        this Picture picture,
        MaterialIconKind kind,
        double x,
        double y,
        double size,
        string fill
    ) =>
        picture.At(
            x - size / 2,
            y - size / 2,
            p => p.Path(MaterialIconDataProvider.GetData(kind), fill),
            size / IconGrid
        );

    /// <summary>
    /// The gradient is defined in this picture, so the returned reference is meant for shapes of
    /// the same picture.
    /// </summary>
    public static string Gilt(this Picture picture) => picture.Linear(PaleGold, Gold, DeepGold);
}
