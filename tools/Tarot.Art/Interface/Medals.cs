/*
 * Draws the league's shields, the arena's medals and a small star. Tiers and Places hold what
 * differs between the pictures, and the position of a row gives both the file number, counted from
 * 1, and the index that League or Arena looks up. Both methods draw about the origin, which
 * Centred puts in the middle of a box of 256, and both take their metal gradient from Shine.
 */
using Material.Icons;

namespace Tarot.Art.Interface;

/// <summary>The league's shields from the lowest tier up, the arena's medals from the first place down, and the star.</summary>
public sealed class Medals : Family
{
    private const string Bronze = "#C9803F";
    private const string Silver = "#C3CDDD";
    private const string Shield = "M0-92Q36-72 72-74V-6Q72 58 0 94Q-72 58-72-6V-74Q-36-72 0-92z";

    private static readonly (string Metal, string Field, MaterialIconKind Sign)[] Tiers =
    [
        (Bronze, Brown, MaterialIconKind.CardsClub),
        (Silver, Navy, MaterialIconKind.CardsSpade),
        (Gold, Wine, MaterialIconKind.CardsHeart),
        ("#A8E6D6", Teal, MaterialIconKind.FleurDeLis),
        ("#BFE0FF", Blue, MaterialIconKind.DiamondStone),
        (Gold, Plum, MaterialIconKind.Crown),
    ];

    /// <summary>
    /// A null Place means that the medal bears crossed swords instead of a number.
    /// </summary>
    private static readonly (string Metal, string Ribbon, string? Place)[] Places =
    [
        (Gold, Red, "1"),
        (Silver, Blue, "2"),
        (Bronze, Green, "3"),
        ("#B79BE0", Plum, null),
        ("#8FB4D9", Navy, null),
    ];

    public override IEnumerable<Asset> Create() =>
        [
            .. Tiers.Select((_, tier) => Centred(p => League(p, tier)).SaveAs($"images/medals/league-{tier + 1}")),
            .. Places.Select((_, place) => Centred(p => Arena(p, place)).SaveAs($"images/medals/arena-{place + 1}")),
            new Picture(64)
                .With(p =>
                    p.Path(Shapes.Star(32, 34, 32, waist: 0.54), Ink)
                        .Path(Shapes.Star(32, 34, 26, waist: 0.52), p.Gilt())
                )
                .SaveAs("art/medals/star"),
        ];

    private static Picture Centred(Action<Picture> draw) => new Picture(256).At(128, 128, draw);

    /// <summary>
    /// A gradient is made by the picture it will fill, so the picture has to be passed in.
    /// </summary>
    private static string Shine(Picture p, string metal) => p.Linear(metal.Lighter(0.5), metal, metal.Darker(0.25));

    // Each tier above the first adds a pair of leaves.
    private static void League(Picture p, int tier)
    {
        // The leaves come first, so the shield hides their stems. The same outline is then painted
        // at falling scales, and what stays visible of each forms a dark edge, a metal band and
        // the field: half widths of about 86, 82 and 68. The clipped white rectangle ends at x = 0
        // and lightens the left half only.
        var (metal, field, sign) = Tiers[tier];
        p.Mirrored(side => side.Each(tier, leaf => Leaf(side, leaf, metal)))
            .At(0, 0, q => q.Path(Shield, metal.Darker(0.5)), 1.2)
            .At(0, 0, q => q.Path(Shield, Shine(q, metal)), 1.14)
            .At(0, 0, q => q.Path(Shield, q.Linear(field.Lighter(0.12), field.Darker(0.35))), 0.94)
            .At(0, 0, q => q.Clipped(Shield, r => r.Rect(-80, -100, 80, 200, White.Alpha(0.08))), 0.94)
            .Icon(sign, 0, -8, 96, metal.Lighter(0.35));
    }

    /// <summary>
    /// Leaves climb the side by 30 a step while the square root slows their outward drift: index 0
    /// stands at (48, 76) with a turn of 8, index 4 at (88, -44) with a turn of -60.
    /// </summary>
    private static void Leaf(Picture p, int index, string metal) =>
        p.At(
            48 + 20 * Math.Sqrt(index),
            76 - 30 * index,
            q => q.Path("M0 0Q20-20 52 0Q20 18 0 0z", Shine(q, metal)),
            turn: 8 - 17 * index
        );

    private static void Arena(Picture p, int index)
    {
        var (metal, ribbon, place) = Places[index];
        // Ribbons come first, so the medal covers their upper ends. The medal's centre is raised
        // to -22 to make room for them: the star reaches up to -124 and the ribbons down to 126,
        // both within the 128 of the box.
        p.Mirrored(side =>
                side.Path("M8 30L62 14 92 108 58 100 38 126z", ribbon).Path("M28 30L40 26 68 102 58 100 53 107z", Ivory)
            )
            .Path(Shapes.Star(0, -22, 102, points: 16, waist: 0.88), metal.Darker(0.35))
            .Circle(0, -22, 82, Shine(p, metal))
            .Ring(0, -22, 68, metal.Darker(0.3), 4);
        if (place is null)
            p.Icon(MaterialIconKind.SwordCross, 0, -22, 88, metal.Darker(0.6));
        else
            p.Text(place, 0, 14, 102, metal.Darker(0.6));
    }
}
