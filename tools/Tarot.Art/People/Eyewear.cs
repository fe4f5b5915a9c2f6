/*
 * Defines eyewear as pieces drawn over the face, in head coordinates with the eyes near x 40 and
 * -40. Pair builds the symmetrical glasses from one lens outline, while the monocle and mask draw
 * themselves. All fixes the order from which item ids are derived.
 */
namespace Tarot.Art.People;

/// <summary>Glasses and masks.</summary>
public static class Eyewear
{
    private const string Clear = "#CFE8FF22";
    private const string Smoked = "#1B2233E0";

    /// <summary>
    /// Pair reads this array while the properties are initialised, so it must stay declared above
    /// them.
    /// </summary>
    private static readonly string[] Frames = [Ink, Gold, Red];

    public static Piece Round { get; } = Pair("round", 500, Shapes.Circle(42, 8, 31), Clear, 6);
    public static Piece Square { get; } = Pair("square", 500, Shapes.Box(11, -16, 66, 50, 12), Clear, 8);
    public static Piece Reading { get; } = Pair("reading", 800, "M12 12H74C74 48 12 48 12 12z", Clear, 5);
    public static Piece CatEye { get; } = Pair("cat-eye", 1200, "M12-4Q30-22 86-24C82 50 10 46 12-4z", Clear, 7);
    public static Piece Shades { get; } = Pair("shades", 1800, "M10-14H80C82 52 12 50 10-14z", Smoked, 8);
    public static Piece Aviator { get; } =
        Pair("aviator", 2500, "M12-6C16-22 76-22 79-2C86 60 14 48 12-6z", "#7A4A2BC8", 4);
    public static Piece Stars { get; } = Pair("stars", 4000, Shapes.Star(45, 9, 42, waist: 0.62), "#E8799B80", 6);
    /// <summary>
    /// Drawn without mirroring, so it covers one eye; the cord hangs from its rim.
    /// </summary>
    public static Piece Monocle { get; } =
        new(
            "monocle",
            6000,
            [Gold, Steel],
            (p, f) =>
                p.Circle(41, 8, 30, Clear).Ring(41, 8, 30, f.Colour, 6).Line("M68 22C100 70 70 130 96 190", f.Colour, 3)
        );
    /// <summary>
    /// The fill starts at x -1 so that the mirrored halves overlap and leave no seam, while the
    /// gold trim starts at 0.
    /// </summary>
    public static Piece Mask { get; } =
        new(
            "mask",
            9000,
            [Plum, Ink, Red],
            (p, f) =>
                p.Mirrored(q =>
                    q.Path("M-1-16Q50-44 114-36C104 50 40 56-1 26z" + Shapes.Oval(41, 8, 22, 16), f.Colour)
                        .Line("M0-16Q50-44 114-36C104 50 40 56 0 26" + Shapes.Oval(41, 8, 22, 16), Gold, 4)
                        .Sparkle(88, -14, 10)
                )
        );

    public static IReadOnlyList<Piece> All { get; } =
    [Round, Square, Reading, CatEye, Shades, Aviator, Stars, Monocle, Mask];

    /// <summary>
    /// The bridge starts at x 0, where it meets its reflection, and the temple runs out to 98 at
    /// the side of the head.
    /// </summary>
    private static Piece Pair(string name, int price, string lens, string glass, double rim) =>
        new(
            name,
            price,
            Frames,
            (p, f) => p.Mirrored(q => q.Path(lens, glass).Line(lens + "M0 2Q7 2 12 8M76 4L98-2", f.Colour, rim))
        );
}
