/*
 * Builds the catalogue of headwear as Piece values, each with its price, its colours and a routine
 * that draws it about the centre of the head. Dome, Brimmed and Plume hold the shapes that several
 * hats share. Within a routine later calls paint over earlier ones, so the order of calls decides
 * what is hidden. The colour lists come before the hats and the catalogue after them, because
 * static initialisers run in textual order.
 */
namespace Tarot.Art.People;

/// <summary>Headwear, for the shop and for the court cards.</summary>
public static class Hats
{
    private const string Charcoal = "#343A4F";
    private const string Straw = "#EBCF8C";

    /// <summary>
    /// Shared by several hats, as is Sober. Both must remain above the hats, which would otherwise
    /// receive null as their colours.
    /// </summary>
    private static readonly string[] Bright = [Red, Navy, Teal, Plum];
    private static readonly string[] Sober = [Charcoal, Brown, Wine];

    /// <summary>
    /// The stalk goes first so that the body covers its lower end, and the band goes last to cover
    /// the body's bottom edge.
    /// </summary>
    public static Piece Beret { get; } =
        new(
            "beret",
            800,
            [Red, Charcoal, Navy],
            (p, f) =>
                p.Line("M6-160l6-20", f.Shade, 10)
                    .Path("M-106-62C-170-100-100-166 10-164C110-164 150-110 106-72z", f.Colour)
                    .Line("M-102-62Q0-98 102-70", f.Shade, 16)
        );
    public static Piece Cap { get; } =
        new(
            "cap",
            600,
            Bright,
            (p, f) =>
                Dome(p, f.Colour)
                    .Circle(0, -160, 9, f.Shade)
                    .Path("M-122-48Q-110-88 0-88T122-48Q0-66-122-48z", f.Shade)
                    .Path(Shapes.Star(0, -120, 22), Ivory)
        );
    /// <summary>
    /// The bobble is drawn while Dome's argument is evaluated, hence before the dome, which then
    /// covers its lower part. The nine ribs are 24 apart from x -96 to 96; their tops follow the
    /// curve of the cuff, from y -94 in the middle to -86 at the ends.
    /// </summary>
    public static Piece Beanie { get; } =
        new(
            "beanie",
            700,
            Bright,
            (p, f) =>
                Dome(p.Circle(0, -176, 26, Ivory), f.Colour)
                    .Path("M-118-90Q0-116 118-90V-46Q0-70-118-46z", f.Shade)
                    .Each(9, i => p.Line($"M{-96 + i * 24} {-94 + Math.Pow(i - 4, 2) * 0.5}v26", f.Colour, 5))
        );
    /// <summary>
    /// Here the chosen colour goes to the ribbon and the straw stays fixed. The other brimmed hats
    /// do the reverse: colour for the felt, a fixed band.
    /// </summary>
    public static Piece Boater { get; } =
        new("boater", 1500, Bright, (p, f) => Brimmed(p, Straw, "M-104-80V-154Q0-172 104-154V-80z", f.Colour, 168));
    public static Piece Fedora { get; } =
        new(
            "fedora",
            2500,
            Sober,
            (p, f) => Brimmed(p, f.Colour, "M-108-80L-88-164Q-60-190 0-170Q60-190 88-164L108-80z", Ivory, 172)
        );
    public static Piece Bowler { get; } =
        new("bowler", 3000, Sober, (p, f) => Brimmed(p, f.Colour, "M-108-80C-116-216 116-216 108-80z", Ink, 142));
    public static Piece TopHat { get; } =
        new(
            "top-hat",
            6000,
            [Charcoal, Wine, Navy],
            (p, f) => Brimmed(p, f.Colour, "M-102-80L-110-196Q0-218 110-196L102-80z", Gold, 156)
        );
    /// <summary>
    /// Flower centres lie on an arch: x runs from -92 to 92 in steps of 46, and y is -64, -94,
    /// -104, -94, -64. Even positions take the chosen colour and odd ones its lighter tone.
    /// </summary>
    public static Piece Flowers { get; } =
        new(
            "flowers",
            2000,
            [Rose, Ivory, Orange],
            (p, f) =>
                p.Line("M-108-50Q0-150 108-50", Green, 12)
                    .Each(
                        5,
                        i =>
                            p.Around(
                                -92 + i * 46,
                                -104 + Math.Pow(i - 2, 2) * 10,
                                5,
                                q => q.Circle(0, -14, 11, i % 2 == 0 ? f.Colour : f.Light).Circle(0, 0, 7, Gold)
                            )
                    )
        );
    /// <summary>
    /// The plume is drawn first so that the cap covers its root. It takes the trim colour, which is
    /// gold for each of the colours offered here.
    /// </summary>
    public static Piece Page { get; } =
        new(
            "page",
            5000,
            Bright,
            (p, f) =>
                Plume(p, 62, -112, f.Trim)
                    .Path("M-108-62C-168-110-100-168 0-166C104-168 160-112 108-62z", f.Colour)
                    .Line("M-50-90Q-70-126-44-152M0-94V-156M50-90Q70-126 44-152", f.Shade, 6)
                    .Line("M-104-62Q0-96 104-62", Gold, 18)
        );
    /// <summary>
    /// The chosen colour shows only in the plume. The second path repeats the right half of the
    /// shell in darker steel, so it must keep the same curve as the first or the shading will stray
    /// over the edge.
    /// </summary>
    public static Piece Helmet { get; } =
        new(
            "helmet",
            10000,
            Bright,
            (p, f) =>
                Plume(p, -6, -140, f.Colour)
                    .Path("M-84-44L-88 60Q-126 40-120-40C-120-196 120-196 120-40Q126 40 88 60L84-44z", Steel)
                    .Path("M0-157C60-157 120-120 120-40Q126 40 88 60L84-44H0z", Steel.Darker(0.14))
                    .Path("M-118-62L0-112L118-62L112-34Q0-62-112-34z", Steel.Lighter(0.45))
                    .Line("M0-156V-112M-112-34Q0-62 112-34", Gold, 9)
                    .Mirrored(q => q.Line("M18-88v20M42-80v14M66-70v10", Ink.Alpha(0.6), 6).Circle(112, -46, 11, Gold))
        );
    /// <summary>
    /// Scaling by 1 and then -1 flips the same horn to the other side. Mirrored would not do, since
    /// the halves differ: the right one has the chosen colour and the left one is navy. The ivory
    /// band comes last to cover the lower ends of both.
    /// </summary>
    public static Piece Jester { get; } =
        new(
            "jester",
            12000,
            [Red, Plum, Teal],
            (p, f) =>
                p.Path("M-56-110Q-30-176 0-204Q30-176 56-110z", Gold)
                    .Each(
                        [1, -1],
                        side =>
                            p.Transformed(
                                $"scale({side} 1)",
                                q =>
                                    q.Path(
                                            "M0-76V-128C50-200 164-180 176-78Q140-118 110-60z",
                                            side > 0 ? f.Colour : Navy
                                        )
                                        .Circle(176, -68, 16, Gold)
                            )
                    )
                    .Circle(0, -204, 14, Ivory)
                    .Line("M-104-58Q0-92 104-58", Ivory, 22)
        );
    public static Piece Tiara { get; } =
        new(
            "tiara",
            15000,
            [Red, Blue, Green],
            (p, f) =>
                p.Path(
                        "M-84-98L-98-158L-60-136L-50-178L-22-148L0-200L22-148L50-178L60-136L98-158L84-98Q0-124-84-98z",
                        p.Gilt()
                    )
                    .Mirrored(q =>
                        q.Circle(98, -160, 9, Ivory).Circle(50, -180, 9, Ivory).Circle(48, -126, 7, f.Colour)
                    )
                    .Circle(0, -202, 10, Ivory)
                    .Ellipse(0, -138, 12, 16, f.Colour)
        );
    /// <summary>
    /// The shaded lining is drawn first and shows between the points. The balls sit 2 units above
    /// the five tips of the outline, so moving a tip means moving its ball too. The nested Draw
    /// calls put two ink diamonds on the ivory band, and Mirrored repeats them on the other side.
    /// </summary>
    public static Piece Crown { get; } =
        new(
            "crown",
            30000,
            [Red, Blue, Green],
            (p, f) =>
                p.Path("M-100-100C-110-196 110-196 100-100z", f.Shade)
                    .Path(
                        "M-106-70L-128-176L-84-134L-62-192L-30-138L0-204L30-138L62-192L84-134L128-176L106-70z",
                        p.Gilt()
                    )
                    .Each(
                        [(-128, -178), (-62, -194), (0, -206), (62, -194), (128, -178)],
                        tip => p.Circle(tip.Item1, tip.Item2, 11, Gold)
                    )
                    .Line("M-100-66Q0-90 100-66", Ivory, 28)
                    .Mirrored(q =>
                        Suit.Diamond.Draw(Suit.Diamond.Draw(q, 26, -77, 15, Ink), 74, -72, 15, Ink)
                            .Circle(62, -114, 9, f.Colour)
                    )
                    .Ellipse(0, -122, 13, 17, f.Colour)
        );

    /// <summary>
    /// Listed by rising price, from 600 to 30000, rather than in order of declaration. A hat placed
    /// below this property would be stored as null.
    /// </summary>
    public static IReadOnlyList<Piece> All { get; } =
    [Cap, Beanie, Beret, Boater, Flowers, Fedora, Bowler, Page, TopHat, Helmet, Jester, Tiara, Crown];

    private static Picture Dome(Picture picture, string colour) =>
        picture.Path("M-114-60C-120-194 120-194 114-60Q0-80-114-60z", colour);

    /// <summary>
    /// Brim, crown and band are painted in that order, so each hides the join beneath it. A crown
    /// outline should end near y -80 and about 105 either side of the middle, where the band covers
    /// its lower edge. Reach is half the width of the brim.
    /// </summary>
    private static void Brimmed(Picture picture, string colour, string crown, string band, double reach) =>
        picture
            .Ellipse(0, -74, reach, 24, colour.Darker(0.16))
            .Path(crown, colour)
            .Path("M-105-108Q0-96 105-108L107-80Q0-64-107-80z", band);

    /// <summary>
    /// The quill's root is at (x, y), and the feather sweeps up and to the right from there.
    /// Callers draw it before the hat so that the root is covered.
    /// </summary>
    private static Picture Plume(Picture picture, double x, double y, string colour) =>
        picture.At(
            x,
            y,
            p =>
                p.Path("M0 0C-10-70 60-106 124-66C96-66 108-44 76-42C70-24 40-28 20 4z", colour)
                    .Line("M10-4Q36-70 100-70", colour.Darker(0.25), 4)
        );
}
