/*
 * Paints single chips, the ruby and six piles of chips, and lends the same drawings to other
 * pictures through public static methods. Create is lazy, so a picture is drawn only when the
 * caller reaches it. Pile sets the glow, sparkles and scale, Stacks places the columns for that
 * size, and Stack builds one column and tops it with a flattened Chip. Piles is read at size - 1,
 * so a size outside 1 to 6 fails there.
 */
namespace Tarot.Art.Interface;

/// <summary>Chips, the ruby, and piles of chips from a handful to a fortune.</summary>
public sealed class Currency : Family
{
    private const string Charcoal = "#2B3145";
    /// <summary>
    /// Equals the straight side, v17, of the chip body in Stack; a larger step without a taller
    /// path would open gaps between the chips.
    /// </summary>
    private const double ChipThickness = 17;

    private static readonly (string Name, string Colour)[] Chips =
    [
        ("red", Red),
        ("blue", Blue),
        ("green", Green),
        ("black", Charcoal),
        ("gold", "#DFA52E"),
    ];

    // Stacks from back to front: where each stands, how many chips it holds, and their colour.
    private static readonly (double X, double Y, int Count, string Colour)[][] Piles =
    [
        [(180, 250, 3, Red)],
        [(225, 235, 5, Blue), (140, 270, 3, Red)],
        [(190, 220, 7, Green), (105, 262, 4, Blue), (270, 258, 5, Red)],
        [(140, 215, 8, Green), (250, 220, 6, Charcoal), (85, 268, 4, Blue), (300, 268, 4, Green), (190, 290, 3, Red)],
        [
            (200, 205, 9, Charcoal),
            (100, 228, 7, Red),
            (300, 228, 8, Green),
            (70, 280, 3, Green),
            (330, 280, 4, Blue),
            (175, 292, 5, Red),
        ],
        [
            (145, 205, 10, Gold),
            (255, 205, 9, Gold),
            (68, 245, 8, Charcoal),
            (332, 245, 7, Red),
            (200, 262, 7, Gold),
            (105, 300, 4, Red),
            (295, 300, 4, Charcoal),
        ],
    ];

    /// <summary>
    /// Pile takes the first size - 1 of these: none for size 1, all five for size 6.
    /// </summary>
    private static readonly (double X, double Y, double Radius)[] Sparkles =
    [
        (345, 55, 20),
        (55, 70, 16),
        (376, 100, 11),
        (24, 36, 11),
        (312, 20, 10),
    ];

    public override IEnumerable<Asset> Create()
    {
        foreach (var (name, colour) in Chips)
            yield return Chip(new Picture(128), 64, 64, 124, colour).SaveAs($"art/currency/chip-{name}");

        yield return Ruby(new Picture(128), 64, 64, 124).SaveAs("art/currency/ruby");
        for (var size = 1; size <= Piles.Length; size++)
            yield return Pile(new Picture(400, 340), size).SaveAs($"art/currency/pile-{size}");
    }

    /// <summary>
    /// Drawn with a radius of 50 and scaled by size / 100, so size is the diameter: 124 in a box of
    /// 128 leaves a margin of 2.
    /// </summary>
    public static Picture Chip(Picture picture, double x, double y, double size, string colour) =>
        picture.At(
            x,
            y,
            p =>
                p.Circle(0, 0, 50, colour.Darker())
                    .Circle(0, 0, 48, colour)
                    .Around(0, 0, 8, q => q.Path("M-8-48.5Q0-50 8-48.5L6-36H-6z", Ivory))
                    .Circle(0, 0, 31, colour.Darker(0.25))
                    .Ring(0, 0, 30, Ivory, 2.5)
                    .Path(Shapes.Star(0, 1, 19), Ivory),
            size / 100
        );

    /// <summary>
    /// The first path is the whole outline and the facets go over it; three triangles stay
    /// uncovered and show its colour.
    /// </summary>
    public static Picture Ruby(Picture picture, double x, double y, double size) =>
        picture.At(
            x,
            y,
            p =>
                p.Path("M-28-38H28L49-10L0 45L-49-10z", "#E0304F")
                    .Path("M-28-38L-18-10H-49zM0-38L18-10H-18z", "#FF8A9B")
                    .Path("M28-38L49-10H18zM-18-10H18L0 45z", "#F4506B")
                    .Path("M18-10H49L0 45z", "#A51838")
                    .Sparkle(-27, -31, 14, White),
            size / 100
        );

    /// <summary>Draws the pile of a size from 1 to 6 in a box of 400 by 340.</summary>
    public static Picture Pile(Picture picture, int size) =>
        picture
            .Glow(200, 180, 160, Gold, 0.08 * size)
            .Each(Sparkles.Take(size - 1), sparkle => picture.Sparkle(sparkle.X, sparkle.Y, sparkle.Radius))
            // Small piles are drawn larger, so that every size fills its box.
            .At(
                200,
                300 + Math.Min(size, 4) * 7,
                p => p.At(-200, -330, q => Stacks(q, size)),
                Math.Max(1, 1.8 - 0.2 * size)
            );

    /// <summary>
    /// Positions are those of the box before Pile scales it. The loose chip comes last, to lie in
    /// front, and its x varies with the stacks behind it. Its lower edge is at 284 + 46 = 330, the
    /// height Pile scales about, so a small pile grows upwards from there: 1.6 times for size 1,
    /// and not at all from size 4.
    /// </summary>
    private static void Stacks(Picture picture, int size) =>
        picture
            .Each(Piles[size - 1], stack => picture.At(stack.X, stack.Y, p => Stack(p, stack.Count, stack.Colour)))
            .With(p =>
                Chip(
                    p,
                    size is 4 or 5 ? 255
                        : size == 6 ? 200
                        : 225,
                    284,
                    92,
                    size == 6 ? Gold.Darker(0.08) : Red
                )
            );

    /// <summary>
    /// Chips go from the bottom up, so each covers the top of the one below. The sideways shift is
    /// computed, not random: index * 7 % 5 - 2 gives -2, 0, 2, -1, 1 and repeats, so each run draws
    /// the same stack. The top face of 3 chips sits at -8 - 2 * 17 = -42, and the scale of .4 turns
    /// its radius of 56.5 into 22.6, close to the 56 by 22 arc of the sides.
    /// </summary>
    private static void Stack(Picture picture, int count, string colour) =>
        picture
            .Ellipse(0, 14, 64, 24, Black.Alpha(0.25))
            .Each(
                count,
                index =>
                    picture.At(
                        index * 7 % 5 - 2,
                        -index * ChipThickness,
                        p =>
                            p.Path("M-56-8v17a56 22 0 0 0 112 0v-17z", colour.Darker(index % 2 == 0 ? 0.3 : 0.18))
                                .Path(
                                    index % 2 == 0
                                        ? "M-45 5l14 5v16l-14-5zM-9 14h18v16h-18zM45 5l-14 5v16l14-5z"
                                        : "M-28 11l16 2v16l-16-2zM28 11l-16 2v16l16-2z",
                                    Ivory.Darker(0.08)
                                )
                    )
            )
            .Transformed(
                $"translate(0 {-8 - (count - 1) * ChipThickness}) scale(1 .4)",
                p => Chip(p, 0, 0, 113, colour)
            );
}
