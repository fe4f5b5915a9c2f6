/*
 * Lists the shop's pictures and holds the two frames they are put in. Cutout sets a subject before
 * a soft glow on a canvas of 440 by 360, and Competition uses it too; Poster paints a full square
 * with rays. Subjects are drawing methods from ShopProps, passed as actions and drawn about the
 * origin, and OverChips wraps one of them with piles of chips.
 */
using static Tarot.Art.Interface.ShopProps;

namespace Tarot.Art.Interface;

/// <summary>Chip packages, offer posters and ladder levels for the image host, and the pictures of the offers' popups.</summary>
public sealed class ShopPictures : Family
{
    /// <summary>
    /// Each ray is 128 wide at a distance of 580, about 12.6 degrees, and 14 of them stand 25.7
    /// degrees apart, so rays and gaps are nearly equal; another count changes that balance.
    /// </summary>
    private const int Rays = 14;

    /// <summary>
    /// The numbers of the packages are not pile sizes: chips-3 shows pile 4. The pig is scaled by
    /// 0.82 and lowered by 16 because, with the chip above it, it is over 400 units high and would
    /// not fit the canvas of 360.
    /// </summary>
    public override IEnumerable<Asset> Create() =>
        [
            Cutout("images/shop/chips-1", p => Pile(p, 1)),
            Cutout("images/shop/chips-2", p => Pile(p, 2)),
            Cutout("images/shop/chips-3", p => Pile(p, 4)),
            Cutout("images/shop/chips-4", Purse),
            Cutout("images/shop/chips-5", Chest),
            Cutout("images/shop/chips-6", Treasure),
            Cutout("images/ladder/advert", Screen),
            Cutout("images/ladder/cards", p => Fan(p, "DS", "RH")),
            Cutout("images/ladder/slot", SlotMachine),
            Cutout("images/ladder/trophy", Trophy),
            Cutout("images/ladder/bouts", Bouts),
            Cutout("art/shop/pig", p => p.At(0, 16, Pig, 0.82)),
            Cutout("art/shop/gift", Gift),
            Cutout("art/shop/boost", Bolt),
            Poster("images/offers/purse", Teal, p => OverChips(p, Purse)),
            Poster("images/offers/bouts", Blue, p => OverChips(p, Bouts)),
            Poster("images/offers/chest", Plum, Treasure),
            Poster("images/offers/piggy-bank", Teal, null),
            Poster("art/shop/offer", Plum, Treasure),
            Poster("art/shop/night", Navy, null),
            Poster("art/shop/sunburst", Orange, null),
        ];

    private static void Bouts(Picture picture) => Fan(picture, "1T", "0T", "21T");

    private static void Treasure(Picture picture) => OverChips(picture, Chest);

    /// <summary>
    /// The piles are drawn after the subject, so they stand in front of its lower corners.
    /// </summary>
    private static void OverChips(Picture picture, Action<Picture> subject) =>
        picture.At(0, -14, subject, 0.92).At(-128, 92, p => Pile(p, 3), 0.46).At(128, 88, p => Pile(p, 6), 0.44);

    /// <summary>
    /// Subjects some 400 units across leave about 20 free at each side.
    /// </summary>
    internal static Asset Cutout(string path, Action<Picture> subject) =>
        new Picture(440, 360)
            .Glow(220, 180, 180, Gold, 0.3)
            .At(220, 180, subject)
            .Sparkle(44, 60, 16)
            .Sparkle(404, 40, 12)
            .SaveAs(path);

    private static Asset Poster(string path, string colour, Action<Picture>? subject)
    {
        var poster = new Picture(800);
        // The corners are about 566 from the centre, so the circle and the rays, at 580, reach
        // past them. A null subject is handed to With as it is, for the posters that are only a
        // background.
        return poster
            .Rect(0, 0, 800, 800, colour.Darker(0.6))
            .Circle(400, 400, 580, poster.Radial(colour.Lighter(0.25), colour, colour.Darker(0.6)))
            .Around(400, 400, Rays, p => p.Path("M0 0L-64-580H64z", White.Alpha(0.07)))
            .Glow(400, 400, 340, PaleGold, 0.5)
            .Sparkle(130, 190, 26)
            .Sparkle(668, 150, 34)
            .Sparkle(700, 330, 16)
            .Sparkle(96, 400, 14)
            .Sparkle(250, 96, 14)
            .At(400, 410, p => p.With(subject), 1.34)
            .SaveAs(path);
    }
}
