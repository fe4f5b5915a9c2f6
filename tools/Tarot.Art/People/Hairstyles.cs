/*
 * Builds the catalogue of hair and beards as Piece values whose drawing code runs only when a
 * figure is drawn. Most haircuts go through Cut, which pairs a front outline with an optional part
 * behind the head; Curls and Afro share Ringlets, and beards go through Beard. The pieces, the
 * colour list and the two catalogues are static and initialised from top to bottom, so the order
 * of declarations matters.
 */
namespace Tarot.Art.People;

/// <summary>Haircuts, and the beards that go with them. Knots and tails sit below the brim, so that any hat fits.</summary>
public static class Hairstyles
{
    public const string Chestnut = "#63351F";
    public const string Raven = "#2E2630";
    public const string Blond = "#E2B458";
    public const string Ginger = "#C85F2B";
    public const string Silver = "#D9D8DC";

    /// <summary>
    /// This outline and the next three are shared fronts. Changing one reshapes each cut that names
    /// it, and Cropped is also the base that Ringlets covers with curls.
    /// </summary>
    private const string Parted =
        "M0-88C-18-52-58-32-92-22L-98 22C-130-40-112-142 0-142S130-40 98 22L92-22C58-32 18-52 0-88z";
    private const string Swept =
        "M44-84C14-48-44-34-92-26L-98 20C-130-44-110-143 0-143S130-44 98 20L92-14C72-30 54-54 44-84z";
    private const string Fringe = "M-90-38Q0-50 90-38L99 40C134-40 112-143 0-143S-134-40-99 40z";
    private const string Cropped =
        "M-76-58Q0-84 76-58Q90-30 92 8L100 0C116-70 84-134 0-134S-116-70-100 0L-92 8Q-90-30-76-58z";
    private const string Moustache = "M0 54C14 44 34 50 48 68C30 76 10 72 0 63C-10 72-30 76-48 68C-34 50-14 44 0 54z";

    /// <summary>
    /// Must stay above the pieces: static initialisers run in textual order, and a piece created
    /// earlier would be given null. The pieces here all hold this same array, so it must not be
    /// modified.
    /// </summary>
    private static readonly string[] Colours = [Chestnut, Raven, Blond, Ginger, Silver];

    /// <summary>
    /// The back hangs to y 240, twice as low as the chin at 120, and takes the darker shade to set
    /// it apart from the front.
    /// </summary>
    public static Piece Long { get; } =
        Cut(
            "long",
            0,
            Gender.Female,
            Parted,
            (p, f) =>
                p.Path(
                    "M-108-50C-134 30-118 90-146 170Q-150 240-80 240H80Q150 240 146 170C118 90 134 30 108-50z",
                    f.Shade
                )
        );
    public static Piece Bob { get; } =
        Cut(
            "bob",
            0,
            Gender.Female,
            Fringe,
            (p, f) =>
                p.Path("M-108-60C-136 10-140 80-112 118Q-90 136 0 130Q90 136 112 118C140 80 136 10 108-60z", f.Shade)
        );
    public static Piece Bun { get; } =
        Cut(
            "bun",
            0,
            Gender.Female,
            Swept,
            (p, f) => p.Circle(96, 66, 50, f.Shade).Line("M116 40q26 24 4 54", f.Colour, 6)
        );
    public static Piece Ponytail { get; } =
        Cut(
            "ponytail",
            800,
            Gender.Female,
            Swept,
            (p, f) =>
                p.Path("M70-40C150-70 176 10 158 80C148 124 166 160 178 186C110 172 96 110 96 50z", f.Shade)
                    .Line("M126-14Q150 30 132 100", f.Colour, 6)
        );
    /// <summary>
    /// Five overlapping ellipses make each braid, running outwards and down from (102, 36) to (134,
    /// 160) while their half-width shrinks from 25 to 21. Alternating the two tones keeps the
    /// strands distinct.
    /// </summary>
    public static Piece Braids { get; } =
        Cut(
            "braids",
            1200,
            Gender.Female,
            Parted,
            (p, f) =>
                p.Mirrored(q =>
                    q.Each(5, i => q.Ellipse(102 + i * 8, 36 + i * 31, 25 - i, 23, i % 2 == 0 ? f.Shade : f.Colour))
                )
        );
    /// <summary>
    /// The rectangle fills the space behind the neck, and the circles give it a wavy edge: their
    /// centres step 54 down from y -50 to 166, closer than the diameter of 88, so they leave no
    /// gaps.
    /// </summary>
    public static Piece Waves { get; } =
        Cut(
            "waves",
            1600,
            Gender.Female,
            Swept,
            (p, f) =>
                p.Rect(-100, -40, 200, 230, f.Shade)
                    .Mirrored(q =>
                        q.Each(
                            5,
                            i =>
                                q.Circle(88 + i * 8, -50 + i * 54, 44, f.Shade)
                                    .Line($"M{112 + i * 8} {-66 + i * 54}q14 18-2 36", f.Colour, 6)
                        )
                    )
        );
    public static Piece Buns { get; } =
        Cut(
            "twin-buns",
            2000,
            Gender.Female,
            Fringe,
            (p, f) => p.Mirrored(q => q.Circle(112, 52, 44, f.Shade).Line("M130 28q22 22 4 48", f.Colour, 6))
        );
    public static Piece Pixie { get; } =
        Cut(
            "pixie",
            1000,
            Gender.Female,
            "M56-70C30-40-10-30-40-28L-28-46Q-60-26-90-20L-94 34C-134-40-110-142 0-142S132-44 94 34L88-20Q66-40 56-70z"
        );
    public static Piece Short { get; } =
        Cut(
            "short",
            0,
            Gender.Male,
            "M-60-72C-20-46 40-48 78-62Q90-30 92 10L101 0C124-70 96-146 10-144C-30-150-66-136-78-116C-116-100-110-40-101 0L-92 10Q-88-44-60-72z"
        );
    public static Piece Crew { get; } = Cut("crew", 0, Gender.Male, Cropped);
    public static Piece Tousled { get; } =
        Cut(
            "tousled",
            0,
            Gender.Male,
            "M-92 10L-84-44L-62-36L-50-60L-22-40L-12-64L20-42L28-66L58-42L62-60Q88-36 92 10L102-2L118-22L108-36L120-54L104-70L104-94L84-104L78-126L54-128L40-147L18-140L0-153L-18-140L-42-146L-54-127L-80-125L-84-103L-104-94L-104-70L-120-54L-108-36L-118-22L-102-2z"
        );
    public static Piece Quiff { get; } =
        Cut(
            "quiff",
            1000,
            Gender.Male,
            "M-76-58Q-50-70-30-66Q-34-44-10-36Q-16-52 0-62Q24-68 40-80Q60-62 78-58Q90-30 92 10L101 0C116-50 108-98 78-118C60-156-10-158-50-142Q-84-128-92-102C-112-74-108-30-101 0L-92 10Q-90-30-76-58z"
        );
    public static Piece Mane { get; } =
        Cut(
            "mane",
            1400,
            Gender.Male,
            Parted,
            (p, f) =>
                p.Path("M-108-50C-126 10-116 60-134 104Q-100 128 0 116Q100 128 134 104C116 60 126 10 108-50z", f.Shade)
        );
    public static Piece Catogan { get; } =
        Cut(
            "catogan",
            1800,
            Gender.Male,
            Cropped,
            (p, f) =>
                p.Path("M40 40C120 40 138 110 150 176C96 166 60 130 40 90z", f.Shade).Line("M104 62L74 108", Red, 14)
        );
    /// <summary>
    /// Built without Cut, whose highlight runs from (-72, -96) to (-24, -123) and would land on the
    /// bare crown. Only the two patches at the temples are drawn.
    /// </summary>
    public static Piece Receding { get; } =
        new(
            "receding",
            500,
            Colours,
            (p, f) => p.Mirrored(q => q.Path("M74-84C110-80 120-30 102 2L92 12C92-30 84-50 74-84z", f.Colour))
        )
        {
            OnlyFor = Gender.Male,
        };
    /// <summary>
    /// Neither this piece nor Afro sets OnlyFor, and the cast of Portraits has a man with these
    /// curls and a woman with the afro.
    /// </summary>
    public static Piece Curls { get; } = new("curls", 1500, Colours, (p, f) => Ringlets(p, f, 9, 94, 30, 80));
    /// <summary>
    /// Thirteen puffs ring the back disc at turns from -126 to 126 in steps of 21, leaving the
    /// underside open. Their distance grows from 114 at the top to 126 at the ends, which widens
    /// the hair towards the bottom.
    /// </summary>
    public static Piece Afro { get; } =
        new("afro", 2200, Colours, (p, f) => Ringlets(p, f, 9, 92, 26, 80))
        {
            Back = (p, f) =>
                p.Circle(0, -6, 120, f.Colour)
                    .Each(
                        13,
                        i => p.At(0, -6, q => q.Circle(0, -114 - 2 * Math.Abs(i - 6), 32, f.Colour), turn: (i - 6) * 21)
                    ),
        };

    /// <summary>
    /// Has to follow the pieces it lists, since a property not yet initialised would be stored as
    /// null. A new haircut is missing from this list until it is added by hand.
    /// </summary>
    public static IReadOnlyList<Piece> All { get; } =
    [
        Long,
        Bob,
        Bun,
        Ponytail,
        Braids,
        Waves,
        Buns,
        Pixie,
        Short,
        Crew,
        Tousled,
        Quiff,
        Mane,
        Catogan,
        Receding,
        Curls,
        Afro,
    ];

    public static Piece Chevron { get; } = Beard("moustache", 500, Moustache);
    public static Piece Handlebar { get; } =
        Beard(
            "handlebar",
            1500,
            "M0 54C20 40 36 62 56 58Q68 54 68 42C84 72 36 84 0 64C-36 84-84 72-68 42Q-68 54-56 58C-36 62-20 40 0 54z"
        );
    /// <summary>
    /// The two outlines are joined into one string, hence one path in one tone. Trimmed and
    /// Patriarch pass the moustache separately instead, so that it comes out darker than the beard.
    /// </summary>
    public static Piece Goatee { get; } =
        Beard("goatee", 900, Moustache + "M-22 102Q0 108 22 102Q20 132 0 150Q-20 132-22 102z");
    public static Piece Trimmed { get; } = Beard("trimmed", 1200, Jaw("C96 90 56 138 0 138S-96 90-98 10z"), Moustache);
    public static Piece Patriarch { get; } =
        Beard("patriarch", 2500, Jaw("C108 110 56 170 0 204C-56 170-108 110-98 10z"), Moustache);

    /// <summary>
    /// Listed by rising price, from 500 to 2500, which is not the order of declaration. Like All,
    /// it must come after its pieces.
    /// </summary>
    public static IReadOnlyList<Piece> Beards { get; } = [Chevron, Goatee, Trimmed, Handlebar, Patriarch];

    /// <summary>
    /// The highlight has fixed coordinates, so an outline passed here needs hair at the upper left,
    /// around (-72, -96) to (-24, -123). A null back means that nothing is drawn behind the head.
    /// </summary>
    private static Piece Cut(
        string name,
        int price,
        Gender gender,
        string outline,
        Action<Picture, Fit>? back = null
    ) =>
        new(name, price, Colours, (p, f) => p.Path(outline, f.Colour).Line("M-72-96Q-54-118-24-123", f.Light, 7))
        {
            Back = back,
            OnlyFor = gender,
        };

    /// <summary>
    /// Spaces the curls evenly from -spread to +spread. Count must be at least 2, because the step
    /// divides by count - 1.
    /// </summary>
    private static void Ringlets(Picture picture, Fit fit, int count, double distance, double radius, double spread) =>
        picture
            .Path(Cropped, fit.Colour)
            .Each(
                count,
                index =>
                {
                    // With count 9 and spread 80, index 0 gives -80, index 4 gives 0 and index 8
                    // gives 80, so neighbours are 20 apart.
                    var (x, y) = Shapes.Polar(distance, spread * (2.0 * index / (count - 1) - 1));
                    picture
                        .Circle(x, y - 16, radius, fit.Colour)
                        .Line($"M{x - 10:0} {y - 22:0}q8-12 20-4", fit.Light, 4);
                }
            );

    /// <summary>
    /// Traces the upper edge of the beard from the left ear under the mouth to (98, 10). The chin
    /// must continue from that point and return to (-98, 10), ending in z, or the shape will not
    /// close properly.
    /// </summary>
    private static string Jaw(string chin) => "M-98 10L-90 8Q-82 62-44 66Q-38 102 0 102T44 66Q82 62 90 8L98 10" + chin;

    /// <summary>
    /// Outlines are painted in the order given, each 0.08 darker than the one before: the first
    /// keeps the plain colour, and a moustache passed second stands out against the beard beneath
    /// it.
    /// </summary>
    private static Piece Beard(string name, int price, params string[] outlines) =>
        new(
            name,
            price,
            Colours,
            (p, f) => p.Each(outlines.Index(), part => p.Path(part.Item, f.Colour.Darker(0.08 * part.Index)))
        )
        {
            OnlyFor = Gender.Male,
        };
}
