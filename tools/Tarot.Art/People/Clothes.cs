/*
 * Builds tops as pieces that can be drawn in several colours at either gender's width. Each
 * property hands Top an outline, a pattern and sometimes a collar; Top clips the pattern to the
 * outline and draws the collar afterwards, unclipped. Small helpers paint buttons, collars, bow
 * ties and jackets shared by several tops. Static initialisers run from top to bottom, so the
 * colour arrays must stay above the pieces and the pieces above All, or nulls would be captured.
 */
namespace Tarot.Art.People;

/// <summary>Tops. Each is a pattern cut to the torso, with a neckline and perhaps a collar that stands above it.</summary>
public static class Clothes
{
    /// <summary>
    /// Torso ends at the right of the neck without closing. This curve returns to the left side and
    /// dips to about y 187, leaving the neck bare.
    /// </summary>
    private const string Crew = Bodies.Torso + "C36 200-36 200-42 146z";
    private const string Vee = Bodies.Torso + "L0 240z";
    /// <summary>
    /// Written out in full because its neckline starts at x 80, wider than the 42 where Torso
    /// begins; below the shoulders it repeats the torso's sides. The neckline dips to about y 238.
    /// </summary>
    private const string Scoop =
        "M-80 164Q-136 178-166 200C-200 228-208 330-212 500H212C208 330 200 228 166 200Q136 178 80 164C74 262-74 262-80 164z";
    private const string Charcoal = "#343A4F";

    private static readonly string[] Casual = [Red, Blue, Teal, Gold, Plum];
    private static readonly string[] Formal = [Charcoal, Navy, Wine, Teal];

    public static Piece Tee { get; } =
        Top("tee", 0, Casual, Crew, (p, f) => p.Line("M-46 146C-40 206 40 206 46 146", f.Shade, 20));
    /// <summary>
    /// Ivory covers the base fill, so the chosen colour shows only in the stripes, which run from y
    /// 200 to 480 in steps of 40.
    /// </summary>
    public static Piece Sailor { get; } =
        Top(
            "sailor",
            0,
            [Navy, Red, Teal],
            Crew,
            (p, f) =>
                p.Rect(-220, 140, 440, 370, Ivory)
                    .Each(8, i => p.Line($"M-220 {200 + i * 40}Q0 {232 + i * 40} 220 {200 + i * 40}", f.Colour, 17))
        );
    public static Piece Shirt { get; } =
        Top(
            "shirt",
            500,
            [Blue, Rose, Green, Ivory],
            Vee,
            (p, f) => Buttons(p.Line("M0 240V500", f.Shade, 4), f.Shade).Line("M56 300h56v50q-28 18-56 0z", f.Shade, 4),
            (p, f) => Collar(p, f.Light)
        );
    /// <summary>
    /// Eleven zigzags of 40 units span the 440 of the base fill. The collar reaches down to about y
    /// 193, past the crew neckline at 187, so no skin shows between them.
    /// </summary>
    public static Piece Rollneck { get; } =
        Top(
            "rollneck",
            700,
            Casual,
            Crew,
            (p, f) =>
                p.Each(
                    2,
                    i =>
                        p.Line($"M-220 {290 + i * 44}" + string.Concat(Enumerable.Repeat("l20 20l20-20", 11)), Ivory, 8)
                ),
            (p, f) => p.Path("M-48 124Q0 150 48 124L54 176Q0 210-54 176z", f.Shade)
        );
    public static Piece Hoodie { get; } =
        Top(
            "hoodie",
            900,
            Casual,
            Crew,
            (p, f) => p.Line("M-84 500L-66 420H66L84 500", f.Shade, 5),
            (p, f) =>
                p.Mirrored(q =>
                    q.Path("M42 130C110 120 130 196 0 226V186Q42 176 42 130z", f.Shade).Line("M28 214V300", Ivory, 6)
                )
        );
    /// <summary>
    /// The bands are translucent, so the cloth colour shows through and the crossings come out
    /// darker, as in a woven check.
    /// </summary>
    public static Piece Plaid { get; } =
        Top(
            "plaid",
            1100,
            [Red, Green, Blue],
            Vee,
            (p, f) =>
                Buttons(
                    p.Each(
                        7,
                        i =>
                            p.Rect(-207 + i * 64, 140, 30, 370, Ink.Alpha(0.28))
                                .Rect(-220, 180 + i * 64, 440, 30, Ink.Alpha(0.28))
                    ),
                    Ivory
                ),
            (p, f) => Collar(p, f.Shade)
        );
    /// <summary>
    /// The hanging end is drawn before the loop, which hides its top edge.
    /// </summary>
    public static Piece Scarf { get; } =
        Top(
            "scarf",
            1400,
            Formal,
            Crew,
            (p, f) => Buttons(p, Gold),
            (p, f) =>
                p.Path("M20 190L74 180L92 350H32z", f.Trim.Darker(0.12))
                    .Path("M-56 122Q0 154 56 122Q86 160 70 190Q0 232-70 190Q-86 160-56 122z", f.Trim)
                    .Line("M36 316H84M38 332H86", Ivory, 6)
        );
    /// <summary>
    /// Ivory is laid over the base at the chest and both sleeves, and what stays uncovered in the
    /// chosen colour is the waistcoat.
    /// </summary>
    public static Piece Waistcoat { get; } =
        Top(
            "waistcoat",
            2000,
            Formal,
            Crew,
            (p, f) =>
                Buttons(
                        p.Path(
                            "M-60 140H60L0 300zM120 140H220V510H136Q140 300 120 140zM-120 140H-220V510H-136Q-140 300-120 140z",
                            Ivory
                        ),
                        Gold
                    )
                    .Line("M0 400Q40 440 84 392", Gold, 5),
            (p, _) => BowTie(p, Red)
        );
    public static Piece Blazer { get; } =
        Top(
            "blazer",
            3000,
            Formal,
            Crew,
            (p, f) => Jacket(p, f).Path("M-14 190H14L8 212L20 310L0 350L-20 310L-8 212z", Gold)
        );
    /// <summary>
    /// The studs at y 244, 276 and 308 lie on the ivory front that Jacket has already painted.
    /// OnlyFor removes the piece from the other gender's items without moving later ids.
    /// </summary>
    public static Piece Tuxedo { get; } =
        Top(
            "tuxedo",
            6000,
            [Charcoal, Wine, Navy],
            Crew,
            (p, f) => Jacket(p, f).Each(3, i => p.Circle(0, 244 + i * 32, 5, Ink)),
            (p, _) => BowTie(p, Ink)
        ) with
        {
            OnlyFor = Gender.Male,
        };
    /// <summary>
    /// The beads hang on the lower part of a circle around (0, 150), down to y 200. That is bare
    /// skin above the scoop, so they must be drawn as a collar; the clip would cut them away.
    /// </summary>
    public static Piece Gown { get; } =
        Top(
            "gown",
            6000,
            [Red, Navy, Teal, Plum],
            Scoop,
            (p, f) => p.Line("M-80 160C-76 264 76 264 80 160", Gold, 12).Rect(-138, 420, 276, 30, Gold),
            (p, _) =>
                p.Each(
                    9,
                    i => p.Circle(Shapes.Polar(50, 108 + i * 18).X, 150 + Shapes.Polar(50, 108 + i * 18).Y, 8, Ivory)
                )
        ) with
        {
            OnlyFor = Gender.Female,
        };
    /// <summary>
    /// Nine columns by seven rows, with odd rows moved half a column. Dot 10 is column 1 of row 1:
    /// x = -220 + 52 + 26 = -142, y = 196 + 46 = 242.
    /// </summary>
    public static Piece Dotted { get; } =
        Top(
            "dotted",
            1600,
            Casual,
            Scoop,
            (p, _) => p.Each(63, i => p.Circle(-220 + i % 9 * 52 + i / 9 % 2 * 26, 196 + i / 9 * 46, 8, Ivory))
        ) with
        {
            OnlyFor = Gender.Female,
        };
    /// <summary>
    /// Four rows of seven diamonds touch at their corners, and the clip trims the lowest row. The
    /// ruff follows a parabola: its middle disc sits at y 184 and the outer ones at 151.6.
    /// </summary>
    public static Piece Harlequin { get; } =
        Top(
            "harlequin",
            9000,
            [Red, Plum, Teal],
            Crew,
            (p, _) => p.Each(28, i => p.Path($"M{-210 + i % 7 * 70} {130 + i / 7 * 100}l35 50l-35 50l-35-50z", Gold)),
            (p, _) =>
                p.Each(
                    7,
                    i => p.Circle(-72 + i * 24, 184 - Math.Pow(i - 3, 2) * 3.6, 24, i % 2 == 0 ? Ivory : "#E5DCC6")
                )
        );
    /// <summary>
    /// The gold panel comes first because the ivory cape overlaps its edges, and the clasp goes on
    /// last. The price equals the luxury threshold in Avatars, so this top is sold in limited
    /// number.
    /// </summary>
    public static Piece Royal { get; } =
        Top(
            "royal",
            20000,
            [Red, Navy, Plum],
            Crew,
            (p, _) =>
                p.Rect(-60, 140, 120, 370, Gold)
                    .Mirrored(q =>
                        q.Path("M42 140L190 200Q170 270 84 280V510H30V230z", Ivory)
                            .Each(
                                [(84, 200), (132, 222), (58, 262), (58, 340), (58, 420)],
                                spot => Suit.Diamond.Draw(q, spot.Item1, spot.Item2, 22, Ink)
                            )
                    )
                    .Circle(0, 232, 22, DeepGold)
                    .Circle(0, 232, 14, Red)
        );

    /// <summary>
    /// Position sets the item id, and the last piece, if it has a price, is marked as new.
    /// </summary>
    public static IReadOnlyList<Piece> All { get; } =
    [Tee, Sailor, Shirt, Rollneck, Hoodie, Plaid, Scarf, Dotted, Waistcoat, Blazer, Tuxedo, Gown, Harlequin, Royal];

    /// <summary>
    /// The base rectangle reaches past the torso's 212 by 500 on all outer sides, so patterns may
    /// overshoot and let the clip trim them. The sleeve folds follow the pattern so that they shade
    /// it too. Patterns use full-width coordinates; Built narrows everything to 0.87 for women.
    /// </summary>
    private static Piece Top(
        string name,
        int price,
        string[] colours,
        string outline,
        Action<Picture, Fit> pattern,
        Action<Picture, Fit>? collar = null
    ) =>
        new(
            name,
            price,
            colours,
            (picture, fit) =>
                Bodies.Built(
                    picture,
                    fit,
                    p =>
                        p.Clipped(
                                outline,
                                q =>
                                    q.Rect(-220, 140, 440, 370, fit.Colour)
                                        .With(r => pattern(r, fit))
                                        .Mirrored(r =>
                                            r.Path("M134 290Q150 400 148 500H130Q138 400 134 290z", Ink.Alpha(0.25))
                                        )
                            )
                            .With(q => collar?.Invoke(q, fit))
                )
        );

    /// <summary>
    /// Buttons sit at y 310, 362, 414 and 466, below the deepest neckline.
    /// </summary>
    private static Picture Buttons(Picture picture, string colour) =>
        picture.Each(4, index => picture.Circle(0, 310 + index * 52, 7, colour));

    /// <summary>
    /// The inner tips meet at (0, 240), the point of the Vee outline, so this collar fits tops cut
    /// that way.
    /// </summary>
    private static void Collar(Picture picture, string colour) =>
        picture.Mirrored(p => p.Path("M42 136L76 166L54 232L22 200L0 240z", colour));

    private static void BowTie(Picture picture, string colour) =>
        picture.Mirrored(p => p.Path("M0 198L40 178Q48 198 40 218z", colour)).Circle(0, 198, 10, colour.Lighter(0.15));

    /// <summary>
    /// The lapels cover the edges of the ivory shirt front and so must follow it. The pocket square
    /// stands outside the mirrored part and appears on one side.
    /// </summary>
    private static Picture Jacket(Picture picture, Fit fit) =>
        picture
            .Path("M-60 140H60L0 380z", Ivory)
            .Mirrored(p => p.Path("M50 146L100 200L76 226L92 246L0 396V372z", fit.Shade))
            .Circle(0, 420, 8, Gold)
            .Path("M80 312l14-22l10 12l10-10l8 20z", Ivory);
}
