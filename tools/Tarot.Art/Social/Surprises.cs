/*
 * Draws ten small pictures and hands each out as an asset under images/surprises. Create walks a
 * table that pairs a file name with a drawing method, and gives each method a fresh picture whose
 * origin has been moved to the centre. The methods keep no state and paint from back to front, so
 * the order of the calls in a chain decides what covers what. Coffee and Glass are public because
 * Vignettes places them in a scene too.
 */
namespace Tarot.Art.Social;

/// <summary>The presents that fly across the table, each drawn around the origin in a square of 200.</summary>
public sealed class Surprises : Family
{
    /// <summary>
    /// Shared by the croissant, the snail's body and the champagne cork, so a new value recolours
    /// all three.
    /// </summary>
    private const string Crust = "#DB9440";

    private static readonly (string Name, Action<Picture> Draw)[] Items =
    [
        ("coffee", Coffee),
        ("croissant", Croissant),
        ("tomato", Tomato),
        ("rose", Flower),
        ("wine", Glass),
        ("clover", Clover),
        ("cake", Cake),
        ("snail", Snail),
        ("champagne", Champagne),
        ("crown", Crown),
    ];

    /// <summary>
    /// At(100, 100) puts the origin in the middle of the 200 square, so a drawing has from -100 to
    /// 100 each way. The name in the table becomes the file name, as in images/surprises/coffee.
    /// </summary>
    public override IEnumerable<Asset> Create() =>
        Items.Select(item => new Picture(200).At(100, 100, item.Draw).SaveAs($"images/surprises/{item.Name}"));

    /// <summary>
    /// The handle starts at x 52, inside the cup's edge at 60, and comes before the cup so that the
    /// cup hides its ends.
    /// </summary>
    public static void Coffee(Picture p) =>
        p.Ellipse(0, 68, 86, 19, Steel)
            .Ellipse(0, 62, 86, 18, Ivory)
            .Line("M52 2h14a19 19 0 0 1 0 38h-26", Ivory.Darker(0.1), 12)
            .Path("M-60-14H60V8Q58 58 22 66H-22Q-58 58-60 8z", p.Linear(White, Ivory.Darker(0.14)))
            .Path("M-59 16Q0 36 59 16L56 28Q0 48-56 28z", Red)
            .Ellipse(0, -14, 60, 15, White)
            .Ellipse(0, -13, 51, 10, Brown.Darker())
            .Each([-26, 0, 26], x => p.Line($"M{x} -38q-12-13 0-25t0-25", Ivory.Alpha(0.7), 7));

    /// <summary>
    /// At y -42 the bowl is about 49 wide on each side and the wine 44, which leaves a rim of clear
    /// glass around it.
    /// </summary>
    public static void Glass(Picture p) =>
        p.Ellipse(0, 84, 40, 9, Steel.Lighter(0.4))
            .Rect(-5, 16, 10, 68, Steel.Lighter(0.4))
            .Path("M-40-88H40Q70 4 0 24Q-70 4-40-88z", White.Alpha(0.45))
            .Path("M-44-42H44Q46 6 0 17Q-46 6-44-42z", p.Linear(Red, Wine))
            .Ellipse(0, -42, 44, 8, Red.Lighter(0.15))
            .Ellipse(0, -88, 40, 6, White.Alpha(0.7))
            .Line("M-31-70Q-40-24-22-4", White.Alpha(0.65), 6);

    /// <summary>
    /// Works from the tips inwards, so that each larger fold overlaps the smaller one beside it.
    /// Mirrored supplies the other side, and the middle fold stays outside it to be drawn once.
    /// </summary>
    private static void Croissant(Picture p) =>
        p.Mirrored(q => q.At(68, 32, r => Fold(r, 17, 28), turn: 5).At(44, 6, r => Fold(r, 26, 42), turn: 28))
            .At(0, -6, q => Fold(q, 34, 52));

    /// <summary>
    /// The dark ellipse is 3 larger all round and shows as an outline. The highlight follows the
    /// size: radii 34 and 52 put it at (-8.5, -26).
    /// </summary>
    private static void Fold(Picture p, double rx, double ry) =>
        p.Ellipse(0, 0, rx + 3, ry + 3, Crust.Darker(0.35))
            .Ellipse(0, 0, rx, ry, p.Linear(PaleGold, Crust, Crust.Darker(0.15)))
            .Ellipse(-rx / 4, -ry / 2, rx / 3, ry / 5, White.Alpha(0.4));

    /// <summary>
    /// The scale flattens the star about its own centre, because the translate stands first and is
    /// applied last. Swapped, the centre would land at -48 × 0.55 = -26.4 instead of -48.
    /// </summary>
    private static void Tomato(Picture p) =>
        p.Ellipse(0, 14, 80, 70, p.Linear("#F25544", Red.Darker(0.1)))
            .Line("M-58 2Q-52-22-34-30", White.Alpha(0.55), 10)
            .Transformed("translate(0 -48) scale(1 .55)", q => q.Path(Shapes.Star(0, 0, 52, 6, 0.34), Green))
            .Line("M0-50q-2-20 14-30", Green.Darker(), 10);

    private static void Flower(Picture p) =>
        p.At(
            0,
            0,
            q =>
                q.Line("M0-10Q-8 40 0 92", Green.Darker(), 9)
                    .Path("M-2 58Q8 16 54 22Q44 64-2 58zM-4 42Q-16 8-52 16Q-44 50-4 42z", Green)
                    .Ellipse(0, -66, 32, 22, Wine)
                    .Line("M-14-70q14-14 28 0q-6 10-18 4", Red.Lighter(0.2), 6)
                    .Path("M46-72Q0-62-22-8Q50 8 46-72z", Red)
                    .Path("M-46-74Q8-58 22-10Q-52 14-46-74z", q.Linear("#EE5560", Red)),
            turn: 18
        );

    /// <summary>
    /// One leaf is drawn pointing up from the origin and repeated four times around it. The stem
    /// stays outside the turned group, so the 40 degrees move only the leaves, which cover its top
    /// end.
    /// </summary>
    private static void Clover(Picture p) =>
        p.Line("M0-8Q0 60 34 88", Green.Darker(), 10)
            .At(
                0,
                -10,
                q =>
                    q.Around(
                        0,
                        0,
                        4,
                        r =>
                            r.Path("M0 0C-62-36-34-96 0-68C34-96 62-36 0 0z", r.Linear(Green.Lighter(0.3), Green))
                                .Line("M0-6V-50", Green.Darker(0.25), 4)
                    ),
                turn: 40
            )
            .Sparkle(72, -74, 18);

    /// <summary>
    /// The lower edge of the icing is six drips of 24, which add up to the 144 between x 72 and
    /// -72; a change to one width must be made good in another. The candles end at y -12, below the
    /// icing's top at -18, so they seem to stand in it.
    /// </summary>
    private static void Cake(Picture p) =>
        p.Ellipse(0, 76, 90, 15, Ivory)
            .Rect(-70, -8, 140, 84, Brown, 16)
            .Rect(-70, 42, 140, 11, PaleGold)
            .Path(
                "M-72 2q0-20 20-20H52q20 0 20 20v14q-12 20-24 0q-12 30-24 2q-12 16-24-2q-12 32-24 2q-12 14-24-2q-12 22-24 0z",
                Rose.Lighter(0.35)
            )
            .Each(
                [-38, 0, 38],
                x =>
                    p.Rect(x - 6, -56, 12, 44, x == 0 ? Blue.Lighter() : Ivory, 4)
                        .Glow(x, -70, 26, Gold)
                        .Path($"M{x} -88q18 24 0 28q-18-4 0-28z", Gold)
            );

    /// <summary>
    /// The eyes come after the stalks to cover their ends. The shell's line is a chain of half
    /// circles 18, 38 and 58 across, then a wider last arc, which together read as a spiral.
    /// </summary>
    private static void Snail(Picture p) =>
        p.Line("M58-4L48-46M70-4L82-44", Crust.Lighter(0.35), 7)
            .Path("M-92 72Q-60 44 30 44Q36-16 66-14Q94-10 86 34Q80 72 44 72z", Crust.Lighter(0.35))
            .Each([48, 82], x => p.Circle(x, -50, 12, White).Circle(x + 2, -49, 6, Ink))
            .Line("M58 18q10 10 20-2", Brown, 4)
            .Circle(-20, 4, 56, p.Linear(Orange.Lighter(0.15), Brown))
            .Line("M-22 4a9 9 0 0 1 18 0a19 19 0 0 1-38 0a29 29 0 0 1 58 0a40 42 0 0 1-76 20", Brown.Darker(0.4), 6);

    /// <summary>
    /// The bottle is drawn upright and turned as a whole, label included. Its mouth at (0, -70)
    /// lands near (19, -50), so the cork and bubbles, placed outside that group, must move if the
    /// turn or the position changes.
    /// </summary>
    private static void Champagne(Picture p) =>
        p.At(
                -14,
                12,
                q =>
                    q.Path(
                            "M-10-70H10Q12-36 30-10V74q0 10-10 10H-20q-10 0-10-10V-10Q-12-36-10-70z",
                            q.Linear(Green, Teal)
                        )
                        .Path("M-11-72H11Q12-46 20-28L0-14L-20-28Q-12-46-11-72z", q.Gilt())
                        .Rect(-30, 14, 60, 46, Ivory)
                        .Path(Shapes.Star(0, 38, 16), DeepGold)
                        .Line("M-20-6V6", White.Alpha(0.5), 5),
                turn: 28
            )
            .At(52, -78, q => q.Rect(-9, -8, 18, 22, Crust, 3).Ellipse(0, -8, 14, 9, Crust.Lighter()), turn: 40)
            .Sparkle(76, -40, 17)
            .Sparkle(8, -82, 13)
            .Circle(50, -44, 7, Ivory)
            .Circle(31, -64, 6, Ivory)
            .Circle(84, -72, 5, Ivory);

    /// <summary>
    /// The band covers the lower edge of the gold, and its jewels sit at y 57, the middle of 44 to
    /// 70. Only the right-hand ball and jewel are given, as Mirrored adds the left ones.
    /// </summary>
    private static void Crown(Picture p) =>
        p.Path("M-56 40Q-60-34 0-36Q60-34 56 40z", Wine)
            .Path("M-66 52L-82-34L-40 4L0-60L40 4L82-34L66 52z", p.Gilt())
            .Rect(-70, 44, 140, 26, DeepGold, 10)
            .Circle(0, -64, 12, PaleGold)
            .Mirrored(q => q.Circle(82, -38, 11, PaleGold).Circle(42, 57, 7, Blue.Lighter()))
            .Circle(0, 57, 7, Green)
            .Path("M0-8L16 14L0 34L-16 14z", Red)
            .Sparkle(48, -66, 15);
}
