/*
 * Draws four posters that share a frame and a backdrop and differ in base colour and subject.
 * Create hands Poster a drawing method for each, and Poster runs it last, inside the clip, with
 * the origin moved to the centre. Subjects therefore use coordinates about (0, 0), and later calls
 * cover earlier ones.
 */
using Material.Icons;
using Tarot.Art.Interface;

namespace Tarot.Art.Minigames;

/// <summary>A picture for each of the mini-games.</summary>
public sealed class Posters : Family
{
    private const double Width = 480;
    private const double Height = 560;

    public override IEnumerable<Asset> Create() =>
        [
            Poster("totem", Teal, Totem),
            Poster("slot", Plum, Cabinet),
            Poster("scratch", Blue, Scratch),
            Poster("promo", Orange, Coupon),
        ];

    /// <summary>
    /// The rays reach 400 units from the centre, past the corners at about 369, so no ray ends in
    /// view. They are 25.7 degrees apart and each spans about 12.6, which leaves gaps of much the
    /// same width.
    /// </summary>
    private static Asset Poster(string name, string colour, Action<Picture> subject) =>
        new Picture(Width, Height)
            .Clipped(
                Shapes.Box(0, 0, Width, Height, 24),
                p =>
                    p.Rect(0, 0, Width, Height, p.Linear(colour.Lighter(0.15), colour.Darker(0.55)))
                        .Around(Width / 2, Height / 2, 14, ray => ray.Path("M0 0L-44-400H44z", White.Alpha(0.06)))
                        .Glow(Width / 2, Height / 2, 250, PaleGold, 0.4)
                        .Sparkle(62, 84, 22)
                        .Sparkle(420, 66, 15)
                        .Sparkle(436, 480, 18)
                        .Sparkle(40, 440, 12)
                        .At(Width / 2, Height / 2, subject)
            )
            .SaveAs($"art/minigames/{name}");

    /// <summary>
    /// The post is drawn before the board, which hides its top 20 units.
    /// </summary>
    private static void Totem(Picture picture) =>
        picture
            .Rect(-26, -10, 52, 150, DeepGold.Darker())
            .Rect(-150, -190, 300, 200, picture.Gilt(), 30)
            .Rect(-136, -176, 272, 172, picture.Linear(Navy, Night), 20)
            .Circle(0, -90, 56, Red)
            .Path("M-16-119L32-90L-16-61z", Ivory)
            .At(-190, -90, p => Currency.Pile(p, 4), 0.95);

    /// <summary>
    /// The cabinet is centred on x = -10 and its rows follow: nine lamps from -162 to 142, and
    /// three reels at -114, -10 and 94. Lever and arch come first, so that the body overlaps their
    /// ends.
    /// </summary>
    private static void Cabinet(Picture picture) =>
        picture
            .Line("M170 50h28V-90", Steel, 13)
            .Circle(198, -104, 24, Red)
            .Path("M-120-110C-120-230 100-230 100-110z", picture.Gilt())
            .At(-10, -152, SlotSymbols.Star, 0.8)
            .Rect(-190, -116, 360, 290, picture.Linear(Red, Wine), 34)
            .Each(9, index => picture.Circle(38 * index - 162, -94, 7, PaleGold))
            .Rect(-174, -72, 328, 156, picture.Gilt(), 20)
            .Each(
                new Action<Picture>[] { SlotSymbols.Cherries, SlotSymbols.Clover, SlotSymbols.Bell }.Index(),
                reel =>
                    picture.At(
                        104 * reel.Index - 114,
                        6,
                        p =>
                            p.Rect(-49, -68, 98, 136, p.Linear(Steel, Ivory, Ivory, Steel), 12)
                                .At(0, 0, reel.Item, 0.85)
                    )
            )
            .Rect(-90, 106, 160, 44, picture.Gilt(), 22)
            .Rect(-206, 166, 392, 34, Wine.Darker(0.4), 14);

    /// <summary>
    /// The tickets are drawn while Chip's first argument is evaluated, so the chip comes after
    /// both.
    /// </summary>
    private static void Scratch(Picture picture) =>
        Currency.Chip(
            picture
                .At(-22, -86, p => Tickets.Ticket(p, Tickets.Silver), 1.15, -14)
                .At(14, 70, p => Tickets.Ticket(p, Tickets.Golden), 1.2, 8),
            -140,
            180,
            104,
            Red
        );

    /// <summary>
    /// The same icon in a dark colour, 8 units lower, forms a shadow under the ivory one. The arcs
    /// bite a half circle out of each side of the coupon, in to x = -156 and 156, clear of the
    /// inner panel that ends at -138 and 138.
    /// </summary>
    private static void Coupon(Picture picture) =>
        picture
            .Icon(MaterialIconKind.Gift, 0, -84, 250, Wine.Darker(0.2))
            .Icon(MaterialIconKind.Gift, 0, -92, 250, Ivory)
            .At(
                0,
                100,
                p =>
                    p.Path("M-180-76H180v52a24 24 0 0 0 0 48v52H-180v-52a24 24 0 0 0 0-48z", p.Gilt())
                        .Rect(-138, -48, 276, 96, Night, 18)
                        .Each(4, index => p.Path(Shapes.Star(62 * index - 93, 0, 24, points: 6), PaleGold)),
                turn: -7
            );
}
