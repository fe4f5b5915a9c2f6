/*
 * Holds the drawings that the shop, quest and competition pictures share, each a static method
 * that paints on the picture it is given. Callers place, scale and turn them, so every method
 * works about the origin and knows nothing of the canvas. Within a method the order of calls is
 * the depth: shadows and rear parts come first, details last. Chips and piles are left to
 * Currency, and cards to a single CardPainter.
 */
using Tarot.Art.Deck;

namespace Tarot.Art.Interface;

/// <summary>The things that the shop's pictures are made of. Each is drawn about the origin, some 400 units across.</summary>
public static class ShopProps
{
    private const string Pink = "#F4A3B4";
    private const string Wood = "#8A4F2A";

    private static readonly CardPainter Painter = new(CardStyle.Normal);

    /// <summary>
    /// Currency.Pile draws in a box of 400 by 340 from its corner; half of each is taken off to
    /// centre it like the other props.
    /// </summary>
    public static void Pile(Picture picture, int size) => picture.At(-200, -170, p => Currency.Pile(p, size));

    /// <summary>
    /// The far legs and ear come before the body, the near ones after it. The near feet end at 176
    /// and the far ones at 166, which gives the pig depth. The chip's lower edge, at -172 + 48 =
    /// -124, hangs just above the slot in the back. With lets helpers that take the picture as an
    /// argument join the chain.
    /// </summary>
    public static void Pig(Picture picture) =>
        picture
            .Ellipse(0, 172, 170, 22, Black.Alpha(0.28))
            .Line("M-168 0c-44 6-50-44-22-44c24 0 14 44-28 30", Pink.Darker(0.15), 13)
            .Each([-70, 96], x => picture.Rect(x - 26, 80, 52, 86, Pink.Darker(0.25), 18))
            .Path("M98-106q22-58 62-62q16 48-8 96z", Pink.Darker(0.2))
            .Ellipse(0, 10, 178, 138, picture.Linear(Pink.Lighter(0.3), Pink, Rose))
            .Each(
                [-104, 56],
                x => picture.Rect(x - 28, 100, 56, 76, picture.Linear(Rose.Lighter(0.1), Rose.Darker(0.1)), 20)
            )
            .Path("M40-92q4-62 48-78q30 48 18 102z", Pink)
            .Path("M58-94q4-38 26-54q16 30 10 66z", Rose)
            .Line("M-132-44q24-44 66-56", White.Alpha(0.55), 14)
            .Rect(150, -18, 66, 88, Rose.Lighter(0.12), 32)
            .Each([176, 198], x => picture.Ellipse(x, 26, 6, 13, Wine))
            .Circle(112, -24, 14, Ink)
            .Circle(117, -29, 5, White)
            .Ellipse(92, 30, 26, 17, Red.Alpha(0.22))
            .Line("M110 72q18 16 40 8", Wine, 7)
            .With(p => Suit.Heart.Draw(p, -50, 26, 84, White.Alpha(0.55)))
            .Line("M-62-108q40-14 80-6", Wine, 15)
            .With(p => Currency.Chip(p, -24, -172, 96, Gold.Darker(0.08)));

    /// <summary>
    /// The gilt band, from -96 to -72, comes after the neck and the body to hide the seam where
    /// they meet, near -80.
    /// </summary>
    public static void Purse(Picture picture) =>
        picture
            .Ellipse(0, 150, 170, 20, Black.Alpha(0.28))
            .Path("M-52-80l-38-66q24-16 44-2q20-22 46-4q26-18 46 4q22-14 44 2l-38 66z", Red.Darker(0.18))
            .Path("M-54-84C-170-10-176 150-60 152H60C176 150 170-10 54-84z", picture.Linear(Red.Lighter(0.14), Wine))
            .Line("M-98 20q-22 44-8 82", White.Alpha(0.25), 12)
            .Rect(-66, -96, 132, 24, picture.Gilt(), 12)
            .Line("M48-82q44 4 50 52M48-82q14 26 4 56", Gold, 8)
            .Ring(0, 50, 56, Gold, 7)
            .Path(Shapes.Star(0, 52, 38), picture.Gilt())
            .With(p => Currency.Chip(p, -140, 118, 80, Blue))
            .With(p => Currency.Chip(p, 150, 122, 72, Green))
            .With(p => Currency.Chip(p, 96, 130, 66, Gold.Darker(0.08)));

    public static void Chest(Picture picture)
    {
        // Seven chips share five colours, so chips 5 and 6 start again with gold and red; the 5 in
        // the remainder below must follow the length of this list.
        string[] colours = [Gold.Darker(0.08), Red, Gold.Darker(0.08), Blue, Green];
        (int X, int Y)[] heap = [(0, -70), (-54, -50), (56, -52), (-104, -16), (106, -16), (-30, -14), (36, -12)];
        // The open lid and its dark inside come first, then the glow and the heap, and the front
        // of the box last. Chips have a radius of 42, so the lowest ones reach to between 26 and
        // 30, behind the lip and the front, and seem to lie inside. The keyhole is a circle and a
        // wedge joined in one path.
        picture
            .Ellipse(0, 156, 190, 20, Black.Alpha(0.28))
            .Path("M-150 0l-14-118q0-36 40-36H124q40 0 40 36L150 0z", picture.Gilt())
            .Path("M-134 0l-12-114q0-22 26-22H120q26 0 26 22L134 0z", Wood.Darker(0.5))
            .Glow(0, -30, 140, PaleGold, 0.8)
            .Each(heap.Index(), chip => Currency.Chip(picture, chip.Item.X, chip.Item.Y, 84, colours[chip.Index % 5]))
            .Rect(-156, 4, 312, 150, picture.Linear(Wood.Lighter(0.12), Wood.Darker(0.25)), 16)
            .Line("M-150 66H150M-150 108H150", Wood.Darker(0.4), 4)
            .Mirrored(p => p.Rect(96, 4, 32, 150, p.Gilt(), 4).Circle(112, 132, 5, Wood))
            .Rect(-166, -4, 332, 30, picture.Gilt(), 10)
            .Rect(-32, 10, 64, 76, picture.Gilt(), 16)
            .Path($"{Shapes.Circle(0, 42, 11)}M-5 46h10l3 22h-16z", Ink);
    }

    public static void Fan(Picture picture, params string[] cards) =>
        picture.Each(
            cards.Index(),
            card =>
            {
                // Counts places from the middle of the hand: three cards give -1, 0 and 1, two
                // give -0.5 and 0.5. Dividing by 2.0 matters, since whole numbers would give 0 and
                // 1 for two cards and push the fan to the right.
                var step = card.Index - (cards.Length - 1) / 2.0;
                // Each place moves a card by 44 and adds 18 to the last argument, so a pair stands
                // at x -22 and 22 with -9 and 9. Later cards are drawn over earlier ones, and an
                // empty list draws nothing.
                Painter.Held(picture, card.Item, step * 44, 150, 0.56, step * 18);
            }
        );

    /// <summary>
    /// The handles come before the bowl, which covers their inner ends. The foot ends at 154, and
    /// Competition's podium relies on that to stand the cup on its step.
    /// </summary>
    public static void Trophy(Picture picture) =>
        picture
            .Ellipse(0, 156, 120, 16, Black.Alpha(0.28))
            .Mirrored(p => p.Line("M86-112h54q6 88-70 104", DeepGold, 18))
            .Path("M-18 30h36q0 50 36 70H-54q36-20 36-70z", DeepGold)
            .Path("M-100-146H100C104-30 62 42 0 42S-104-30-100-146z", picture.Gilt())
            .Line("M-70-116q0 70 26 108", White.Alpha(0.5), 10)
            .Path(Shapes.Star(0, -62, 46), Ivory)
            .Rect(-84, 98, 168, 56, Wood.Darker(0.2), 10)
            .Rect(-44, 114, 88, 24, picture.Gilt(), 5);

    /// <summary>
    /// The triangle runs from -18 to 36, not evenly about 0, because its centre of mass is then
    /// exactly in the middle of the disc.
    /// </summary>
    public static void Screen(Picture picture) =>
        picture
            .Ellipse(0, 150, 150, 16, Black.Alpha(0.28))
            .Line("M-84 100l-22 44M84 100l22 44M0-110l-52-44M0-110l58-48", Steel, 11)
            .Rect(-166, -112, 332, 226, picture.Gilt(), 38)
            .Rect(-148, -94, 296, 190, picture.Linear(Blue.Lighter(0.15), Navy), 24)
            .Circle(0, 0, 62, Ivory)
            .Path("M-18-32L36 0L-18 32z", Red)
            .With(p => Currency.Chip(p, 148, 100, 92, Red));

    /// <summary>
    /// The lever starts at x = 150, inside the cabinet's edge at 156, so its joint is hidden. The
    /// windows are 80 wide and 88 apart, which leaves 8 between them and 10 to the frame. Text is
    /// placed by its baseline, so the 7 sits at 30 to look centred on -4.
    /// </summary>
    public static void SlotMachine(Picture picture) =>
        picture
            .Ellipse(0, 154, 170, 16, Black.Alpha(0.28))
            .Line("M150 50h28V-66", Steel, 13)
            .Circle(178, -78, 21, Red.Lighter(0.1))
            .Rect(-100, -152, 200, 90, picture.Gilt(), 44)
            .Path(Shapes.Star(0, -124, 22), Red)
            .Rect(-156, -98, 312, 250, picture.Linear(Red.Lighter(0.12), Wine), 32)
            .Rect(-138, -72, 276, 136, picture.Gilt(), 18)
            .Each([-88, 0, 88], x => picture.Rect(x - 40, -62, 80, 116, Ivory, 11).Text("7", x, 30, 96, Red))
            .Rect(-84, 92, 168, 34, Night.Alpha(0.7), 17);

    /// <summary>
    /// The bow is drawn first, so its knot disappears behind the lid. The ribbon comes last and
    /// runs from -86 to 152, over both the lid and the box.
    /// </summary>
    public static void Gift(Picture picture) =>
        picture
            .Ellipse(0, 154, 150, 16, Black.Alpha(0.28))
            .Mirrored(p => p.Line("M0-84C30-170 110-160 92-110Q76-82 0-84", Gold, 20))
            .Rect(-120, -30, 240, 182, picture.Linear(Teal.Darker(0.1), Green), 16)
            .Rect(-138, -82, 276, 66, Green.Lighter(0.12), 14)
            .Rect(-24, -86, 48, 238, picture.Gilt(), 4);

    /// <summary>
    /// The badge reaches 165 from the origin, so it fits the 180 above and below in Cutout without
    /// scaling.
    /// </summary>
    public static void Bolt(Picture picture) =>
        picture
            .Path(Shapes.Star(0, 0, 165, points: 14, waist: 0.86), picture.Gilt())
            .Circle(0, 0, 124, picture.Linear(Plum.Lighter(0.15), Plum.Darker(0.35)))
            .Path("M26-98L-62 16H-8L-26 98L62-20H8z", picture.Gilt());
}
