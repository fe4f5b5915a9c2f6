/*
 * Draws six pictures about competitions and returns them as assets with their paths. Create hands
 * each drawing method to ShopPictures.Cutout, which puts the origin in the middle of its canvas
 * and adds a glow and sparkles, so the methods here draw about (0, 0). Trophies, card fans and the
 * bolt come from ShopProps, and later calls in a chain paint over earlier ones.
 */
using Material.Icons;
using static Tarot.Art.Interface.ShopProps;

namespace Tarot.Art.Interface;

/// <summary>The pictures of the arena, the league and the duplicate tournaments.</summary>
public sealed class Competition : Family
{
    public override IEnumerable<Asset> Create() =>
        [
            ShopPictures.Cutout("art/competition/arena", Arena),
            ShopPictures.Cutout("art/competition/trophy", Cup),
            ShopPictures.Cutout("art/competition/same-deal", SameDeal),
            ShopPictures.Cutout("art/competition/podium", Podium),
            ShopPictures.Cutout("art/competition/boost", Boost),
            ShopPictures.Cutout("images/competition/arena-tickets", Passes),
        ];

    private static void Cup(Picture picture) =>
        picture.At(0, -10, p => Fan(p, "1T", "0T", "21T"), 0.95).At(0, 62, Trophy, 0.68);

    /// <summary>
    /// Sword draws an upright blade, so a turn of 45 and its mirror image make a crossed pair. The
    /// tip, 232 units out, ends about 164 above the middle, inside the 180 that Cutout leaves. The
    /// medallion comes afterwards to hide the crossing.
    /// </summary>
    private static void Arena(Picture picture) =>
        picture
            .Mirrored(side => side.At(0, 0, Sword, turn: 45))
            .Path(Shapes.Star(0, 0, 116, points: 16, waist: 0.88), DeepGold)
            .Circle(0, 0, 96, picture.Gilt())
            .Circle(0, 0, 82, picture.Linear(Red, Wine))
            .Icon(MaterialIconKind.Crown, 0, -4, 112, PaleGold);

    private static void Sword(Picture picture) =>
        picture
            .Path("M0-232L19-196V124H-19V-196z", Steel)
            .Path("M0-232V124H-19V-196z", Ivory)
            .Rect(-10, 134, 20, 62, Brown)
            .Rect(-52, 122, 104, 20, Gold, 10)
            .Circle(0, 202, 17, Gold);

    private static void SameDeal(Picture picture) =>
        picture
            .Each([-108, 108], x => picture.At(x, -10, p => Fan(p, "RH", "21T"), 0.68))
            .Circle(0, 84, 54, picture.Gilt())
            .Rect(-28, 64, 56, 14, Ink, 7)
            .Rect(-28, 90, 56, 14, Ink, 7);

    private static void Podium(Picture picture)
    {
        (int X, int Height, string Colour, string Place)[] steps =
        [
            (-120, 100, Blue, "2"),
            (120, 76, Teal, "3"),
            (0, 140, Red, "1"),
        ];
        // A step's top is 160 less its height, so the three share a floor at y = 160. First place
        // is last in the list because its sides, at -62 and 62, overlap its neighbours by 4 and
        // must lie on top.
        foreach (var (x, height, colour, place) in steps)
            picture
                .Rect(x - 62, 160 - height, 124, height, picture.Linear(colour, colour.Darker(0.35)), 10)
                .Rect(x - 66, 154 - height, 132, 16, Gold, 8)
                .Text(place, x, 186 - height / 2.0, 60, Ivory);
        // The trophy's foot is at 154 in its own units, and 154 * 0.6 - 72 is about 20, the top of
        // the middle step.
        picture.At(0, -72, Trophy, 0.6);
    }

    private static void Boost(Picture picture) =>
        picture
            .At(-30, 0, Bolt)
            .Circle(96, 84, 70, Ivory)
            .Circle(96, 84, 62, picture.Linear(Red, Wine))
            .Text("×2", 96, 108, 68, Ivory);

    private static void Passes(Picture picture) =>
        picture.At(-14, -42, p => Pass(p, Plum), turn: -14).At(14, 40, p => Pass(p, Red), turn: 6);

    /// <summary>
    /// The arcs bite a half-round notch of radius 24 out of each short side.
    /// </summary>
    private static void Pass(Picture picture, string colour) =>
        picture
            .Path(
                "M-160-84H160V-24a24 24 0 0 0 0 48V84H-160V24a24 24 0 0 0 0-48z",
                picture.Linear(colour, colour.Darker(0.3))
            )
            .Line(Shapes.Box(-120, -64, 240, 128, 12), Gold, 6)
            .Icon(MaterialIconKind.SwordCross, 0, 0, 96, PaleGold);
}
