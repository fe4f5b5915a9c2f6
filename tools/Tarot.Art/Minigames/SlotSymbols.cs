/*
 * Draws the slot symbols and saves each in three forms: sharp, small and blurred. Create walks
 * Themes and passes each drawing method to Forms, which runs it at several scales; two themes of
 * six symbols give 36 files. A symbol draws about the origin of the picture it receives, so
 * Posters and Tickets can place some of them too. Clover and Star belong to both themes and are
 * saved again in each theme's folder.
 */
using Tarot.Art.Interface;

namespace Tarot.Art.Minigames;

/// <summary>The symbols of the slot machine's themes: sharp, streaked by speed, and small for the payout table.</summary>
public sealed class SlotSymbols : Family
{
    private const double Side = 240;
    private const double SmallSide = 80;
    /// <summary>
    /// An odd count keeps one copy in the middle: Streaks / 2 is 3 in whole numbers, so the shifts
    /// run evenly from -3 to 3 steps.
    /// </summary>
    private const int Streaks = 7;

    // Each is drawn about the origin, in a square of 100.
    private static readonly (string Theme, Action<Picture>[] Symbols)[] Themes =
    [
        ("default", [Clover, Cherries, Bell, Ruby, Crown, Star]),
        ("winter", [Clover, Candy, Bauble, Snowman, Gift, Star]),
    ];

    public override IEnumerable<Asset> Create() =>
        Themes.SelectMany(theme =>
            theme.Symbols.SelectMany(symbol => Forms($"catalogue/slot/theme-{theme.Theme}", symbol))
        );

    /// <summary>
    /// One upright leaf is repeated at steps of 90 degrees, and the whole is turned by 38. A
    /// gradient turns with its shape, so each leaf is light at the outer edge and dark at the
    /// centre.
    /// </summary>
    public static void Clover(Picture picture) =>
        picture
            .Line("M0 4Q2 32 16 45", Green.Darker(0.35), 6)
            .At(
                0,
                -4,
                p =>
                    p.Around(
                        0,
                        0,
                        4,
                        leaf =>
                            leaf.Path(
                                    "M0 0C-8-10-24-18-22-32C-20-46-4-46 0-35C4-46 20-46 22-32C24-18 8-10 0 0z",
                                    leaf.Linear(Green.Lighter(0.25), Green.Darker(0.2))
                                )
                                .Line("M0-6V-28", Green.Lighter(0.55), 2)
                    ),
                turn: 38
            )
            .Circle(0, -4, 4, Green.Darker(0.35));

    /// <summary>
    /// The stems come first, so that the fruit covers their lower ends.
    /// </summary>
    public static void Cherries(Picture picture) =>
        picture
            .Line("M-22 10Q-14-24 12-40Q12-14 24 14", Brown, 4.5)
            .Path("M12-40Q30-50 45-30Q24-22 12-40z", Green)
            .Each(
                new[] { (X: -22, Y: 19), (X: 22, Y: 24) },
                at =>
                    picture
                        .Circle(at.X, at.Y, 22, picture.Linear(Red.Lighter(0.15), Red.Darker(0.3)))
                        .Ellipse(at.X - 8, at.Y - 9, 5.5, 4, White.Alpha(0.7))
            );

    public static void Bell(Picture picture) =>
        picture
            .Ring(0, -38, 6, DeepGold, 4)
            .Circle(0, 35, 11, Brown)
            .Path("M-38 26Q-27 14-27-6C-27-44 27-44 27-6Q27 14 38 26z", picture.Linear(PaleGold, Gold, Orange))
            .Rect(-42, 22, 84, 12, DeepGold.Darker(0.12), 6)
            .Line("M-17 8Q-19-18-7-25", White.Alpha(0.75), 4.5);

    public static void Ruby(Picture picture) => Currency.Ruby(picture, 0, 0, 94);

    public static void Crown(Picture picture) =>
        picture
            .Path("M-32 12C-36-34 36-34 32 12z", Plum)
            .Path("M-35 28L-43-22L-20 0L0-34L20 0L43-22L35 28z", picture.Gilt())
            .Mirrored(p => p.Circle(43, -24, 6, DeepGold))
            .Circle(0, -36, 7, DeepGold)
            .Rect(-38, 22, 76, 17, Plum.Darker(), 5)
            .Each(3, index => picture.Circle(22 * index - 22, 30.5, 4.5, PaleGold))
            .Path("M0-6l8 11-8 11-8-11z", Red);

    /// <summary>The highest trump, for the bonus and the jackpot.</summary>
    public static void Star(Picture picture) =>
        picture
            .Path(Shapes.Star(0, 0, 49, points: 12, waist: 0.76), picture.Linear(Gold, Orange))
            .Circle(0, 0, 33, picture.Linear(Navy, Night))
            .Ring(0, 0, 33, PaleGold, 3)
            .Text("21", 0, 14, 40, PaleGold);

    /// <summary>
    /// One path is stroked twice, 19 wide and then 15, which leaves an outline of 2 on either side.
    /// The stripes of the straight part span x = 2.5 to 17.5, the width of the white stroke around
    /// x = 10.
    /// </summary>
    private static void Candy(Picture picture) =>
        picture.At(
            0,
            0,
            p =>
                p.Line("M10 42V-20a18 18 0 0 0-36 0v4", Wine, 19)
                    .Line("M10 42V-20a18 18 0 0 0-36 0v4", White, 15)
                    .Each(4, index => p.Path($"M2.5 {36 - 17 * index}l15-7v9l-15 7z", Red))
                    .Path("M-2-29l8-13 7 6-12 10zM-13-29l-5-15-7 5 9 12zM-33.5-21h15v6h-15z", Red),
            turn: 18
        );

    private static void Bauble(Picture picture) =>
        picture
            .Ring(0, -41, 5, DeepGold, 3)
            .Rect(-9, -37, 18, 14, Gold, 3)
            .Circle(0, 9, 37, picture.Linear(Blue.Lighter(0.3), Navy))
            .Line("M-34 10l11-9 12 11 11-11 11 11 12-11 11 9", Ivory, 5)
            .Ellipse(-14, -13, 7, 4.5, White.Alpha(0.65));

    /// <summary>
    /// The steel disc under the white one leaves an outline of 2.5. The brim comes after the hat
    /// and its band, to cover their lower edges.
    /// </summary>
    private static void Snowman(Picture picture) =>
        picture
            .Circle(0, 10, 34, Steel)
            .Circle(0, 10, 31.5, picture.Linear(White, Steel.Lighter(0.6)))
            .Rect(-20, -46, 40, 30, Ink, 4)
            .Rect(-20, -27, 40, 7, Red)
            .Rect(-33, -21, 66, 8, Ink, 4)
            .Mirrored(p => p.Circle(12, 1, 4, Ink))
            .Path("M-2 7l25 7-25 5z", Orange)
            .Line("M-13 23Q0 31 12 24", Ink, 3)
            .Line("M-25 37Q0 48 25 37", Red, 10);

    /// <summary>
    /// The right loop of the bow is reflected to the left. The ribbon comes last and runs from the
    /// lid's top at -23 to the box's bottom at 44.
    /// </summary>
    private static void Gift(Picture picture) =>
        picture
            .Mirrored(p => p.Line("M0-22C10-50 40-36 20-24z", DeepGold, 6))
            .Rect(-34, -8, 68, 52, picture.Linear(Plum.Darker(0.25), Plum, Plum), 5)
            .Rect(-40, -23, 80, 20, Plum.Lighter(0.2), 5)
            .Rect(-7, -23, 14, 67, picture.Gilt());

    private static IEnumerable<Asset> Forms(string folder, Action<Picture> symbol)
    {
        // The method's name becomes the file name, so renaming a symbol renames its files, and an
        // entry in Themes has to be a named method rather than a lambda.
        var name = symbol.Method.Name.ToLowerInvariant();
        // A symbol of 100 units becomes about 231 here, which leaves a margin of some 4.6 on each
        // side.
        yield return new Picture(Side)
            .At(Side / 2, Side / 2, symbol, Side / 104)
            .SaveAs($"{folder}/slot-normal/{name}");
        yield return new Picture(SmallSide)
            .At(SmallSide / 2, SmallSide / 2, symbol, SmallSide / 100)
            .SaveAs($"{folder}/slot-reward/{name}");

        // Faint copies shifted from -24 to 24 make a vertical streak. At 240 / 126 a symbol is
        // about 190 tall and the shifts add 48, which just fits into 240. Where seven opaque
        // copies overlap, the opacity reaches 1 - 0.78^7, about 82 percent.
        var blurred = new Picture(Side);
        yield return blurred
            .Each(
                Streaks,
                step =>
                    blurred.Faded(0.22, p => p.At(Side / 2, Side / 2 + 8 * (step - Streaks / 2), symbol, Side / 126))
            )
            .SaveAs($"{folder}/slot-blur/{name}");
    }
}
