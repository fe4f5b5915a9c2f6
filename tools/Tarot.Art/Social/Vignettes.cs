/*
 * Draws the wide news pictures and the smaller social scenes, and names them as assets. Create
 * pairs each name with a drawing, while News and Scene supply the canvas, the background and the
 * folder. News drawings work in canvas coordinates from the top left, but Scene drawings work
 * around a centred origin. A drawing of the second kind, such as CardTable, can serve both when
 * News places it with At.
 */
using Material.Icons;
using Tarot.Art.Deck;
using Tarot.Art.Interface;

namespace Tarot.Art.Social;

/// <summary>The pictures of the news, and the small scenes of the messenger, the inbox and the private tables.</summary>
public sealed class Vignettes : Family
{
    private static readonly CardPainter Cards = new(CardStyle.Normal);

    /// <summary>
    /// The name "friends" occurs in both groups without a clash, because News and Scene save to
    /// different folders.
    /// </summary>
    public override IEnumerable<Asset> Create() =>
        [
            News("welcome", Plum, p => Fan(p, 320, 400, 0.62, "0T", "21T", "1T")),
            News("friends", Teal, p => p.At(320, 205, CardTable, 1.5)),
            News("petit", Blue, p => Cards.Held(p, "1T", 290, 372, 0.66, -8).At(440, 250, Bonus)),
            News("challenge", Navy, p => p.At(320, 205, Interface.QuestPictures.KingsCup, 1.05)),
            News("shop", Wine, p => p.At(100, 6, q => Currency.Pile(q, 6), 1.1)),
            Scene("chat", Bubbles),
            Scene("friends", p => p.At(-70, 14, Surprises.Coffee, 0.95).At(88, -6, Surprises.Glass, 1.1)),
            Scene("inbox", Letter),
            Scene("table", CardTable),
            Scene("gift", Present),
        ];

    /// <summary>
    /// The drawing comes last, over the background. The rays are 420 long, more than the 388 or so
    /// from (320, 220) to the farthest corner, so they run off the canvas.
    /// </summary>
    private static Asset News(string name, string colour, Action<Picture> draw) =>
        new Picture(640, 400)
            .With(p => p.Rect(0, 0, 640, 400, p.Linear(colour.Lighter(0.12), colour.Darker(0.5))))
            .Around(320, 220, 12, p => p.Path("M0 0L-55-420H55z", White.Alpha(0.05)))
            .Glow(320, 210, 220, PaleGold, 0.3)
            .Sparkle(70, 80, 20)
            .Sparkle(575, 110, 26)
            .Sparkle(96, 320, 13)
            .With(draw)
            .SaveAs($"images/news/{name}");

    private static Asset Scene(string name, Action<Picture> draw) =>
        new Picture(400, 300).Glow(200, 150, 150, Blue, 0.45).At(200, 150, draw).SaveAs($"art/social/{name}");

    /// <summary>
    /// The offsets grow with the scale, so the fan keeps its shape: at 0.62 the outer cards stand
    /// 55.8 to each side and the middle one 24.8 higher, at 0.3 it is 27 and 12.
    /// </summary>
    private static void Fan(Picture p, double x, double y, double scale, string left, string middle, string right)
    {
        Cards.Held(p, left, x - 90 * scale, y, scale, -20);
        Cards.Held(p, right, x + 90 * scale, y, scale, 20);
        // Drawn last to lie over both outer cards.
        Cards.Held(p, middle, x, y - 40 * scale, scale);
    }

    private static void Bonus(Picture p) =>
        p.Path(Shapes.Star(0, 0, 92, 14, 0.82), p.Gilt()).Text("+10", 0, 24, 68, Ink);

    /// <summary>
    /// Fan returns nothing, so With is what lets it join the chain. The padlock's parts share the
    /// centre x 102, and its body covers the ends of the shackle.
    /// </summary>
    private static void CardTable(Picture p) =>
        p.Ellipse(0, 62, 172, 66, Brown.Darker(0.35))
            .Ellipse(0, 50, 172, 66, Brown)
            .Ellipse(0, 48, 154, 54, p.Radial(Green, Teal))
            .With(q => Fan(q, -20, 62, 0.3, "DH", "21T", "RS"))
            .With(q => Currency.Chip(q, -112, 58, 44, Red))
            .Line("M78 22V2a24 24 0 0 1 48 0V22", Steel.Lighter(0.3), 11)
            .Rect(62, 16, 80, 66, p.Gilt(), 14)
            .Circle(102, 43, 9, Ink)
            .Rect(98, 45, 8, 22, Ink, 4);

    /// <summary>
    /// The dots fall at x -105, -55 and -5, centred in the first bubble. The gilt bubble follows
    /// because it overlaps that one's corner.
    /// </summary>
    private static void Bubbles(Picture p) =>
        p.Rect(-160, -110, 210, 130, Ivory, 40)
            .Path("M-124 10v46l52-46z", Ivory)
            .Each(3, index => p.Circle(-105 + index * 50, -45, 14, Navy))
            .Path(Shapes.Box(-14, -22, 174, 116, 38), p.Gilt())
            .Path("M126 88v42l-48-42z", DeepGold)
            .Icon(MaterialIconKind.CardsHeart, 73, 38, 80, Red)
            .Sparkle(120, -78, 20);

    /// <summary>
    /// The flap's tip at y 26 reaches past the lower fold's at -14, and the seal covers the tip.
    /// The sparkles stay outside the tilted group.
    /// </summary>
    private static void Letter(Picture p) =>
        p.At(
                0,
                4,
                q =>
                    q.Rect(-130, -84, 260, 172, Ivory.Darker(0.12), 18)
                        .Path("M-126 82L0-14L126 82z", Ivory.Darker(0.05))
                        .Path("M-126-78Q-122-84-112-84H112Q122-84 126-78L0 26z", Ivory)
                        .Path(Shapes.Star(0, 18, 38, 12, 0.88), Red)
                        .Icon(MaterialIconKind.FleurDeLis, 0, 18, 44, PaleGold),
                turn: -7
            )
            .Sparkle(156, -100, 20)
            .Sparkle(-164, 60, 14);

    /// <summary>
    /// The bow's loop starts and ends at x 0, so its mirrored half meets it. The lid then hides the
    /// bow's foot, and the ribbon runs over lid and box down to y 126.
    /// </summary>
    private static void Present(Picture p) =>
        p.Rect(-92, -20, 184, 146, p.Linear(Red, Wine), 14)
            .Mirrored(q => q.Line("M0-62C20-136 104-110 62-72Q40-58 0-62", Gold, 16))
            .Rect(-108, -60, 216, 52, Red.Lighter(0.12), 12)
            .Rect(-19, -60, 38, 186, p.Gilt())
            .Sparkle(146, -70, 22)
            .Sparkle(-146, 30, 16);
}
