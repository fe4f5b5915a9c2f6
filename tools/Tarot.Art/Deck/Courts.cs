/*
 * Draws the upper half of a court card, which CardPainter repeats upside down for the lower half.
 * Half looks up the suit's livery, has Person describe the head, and then paints from back to
 * front: neck, robe, head, and last the emblem with the hand that holds it. Rank letters pick the
 * details in Person, Trimmings and Emblem, and in all three any letter other than V, C or D counts
 * as the king, R. Heads are drawn in the coordinates of the People classes and scaled down by
 * AtHead.
 */
using Material.Icons;
using Tarot.Art.People;
using static Tarot.Art.People.Hairstyles;

namespace Tarot.Art.Deck;

/// <summary>The sixteen court figures: a livery for each suit, a head and an emblem for each rank.</summary>
public static class Courts
{
    /// <summary>
    /// The axis of the figure, a little right of the card's middle at 150, away from the index.
    /// </summary>
    private const double Centre = 154;
    /// <summary>
    /// Drawn around x = 0 and ending at y = 261, one past the waist at 260, so the two halves leave
    /// no gap between them.
    /// </summary>
    private const string Robe =
        "M-18 180C-40 194-74 190-94 208Q-114 226-116 261H116Q114 226 94 208C74 190 40 194 18 180Q0 204-18 180z";

    /// <summary>
    /// Every suit needs an entry, since Half looks it up without a fallback.
    /// </summary>
    private static readonly Dictionary<Suit, Livery> Liveries = new()
    {
        [Suit.Spade] = new(Navy, Red, Bodies.Peach, Raven),
        [Suit.Heart] = new(Red, Navy, Bodies.Fair, Blond.Darker(0.08)),
        [Suit.Club] = new(Teal, Plum, Bodies.Amber, Chestnut),
        [Suit.Diamond] = new(Orange, Teal, Bodies.Peach, Ginger),
    };

    /// <summary>Draws the upper half of a card, down to its waist.</summary>
    public static void Half(Picture picture, char rank, Suit suit)
    {
        var livery = Liveries[suit];
        var figure = Person(rank, suit, livery);
        // The order makes the overlaps right: what lies behind the head and the neck go under the
        // robe, the face goes over the collar, and the hand covers the shaft so that it seems to
        // grip it.
        picture
            .Circle(Centre + 6, 138, 68, livery.Main.Alpha(0.16))
            .With(p => AtHead(p, q => Bodies.Neck(q.With(figure.DrawBehind), figure.Skin)))
            .At(Centre - 2, 0, p => Dress(p, rank, suit, livery))
            .With(p => AtHead(p, q => Bodies.Head(q, figure.Skin).With(figure.DrawFeatures)))
            .At(
                250,
                0,
                p =>
                    Emblem(p, rank, suit, livery)
                        .Ellipse(0, 222, 12, 13, figure.Skin)
                        .Line("M-9 218h9M-9 225h9", Bodies.Shadow(figure.Skin), 1.5)
            );
    }

    /// <summary>
    /// Neck and head are drawn in separate passes with the robe between them, so both must use this
    /// one placement to line up.
    /// </summary>
    private static Picture AtHead(Picture picture, Action<Picture> draw) => picture.At(Centre, 126, draw, 0.45);

    private static Figure Person(char rank, Suit suit, Livery livery)
    {
        // Serves as the base for all ranks; each arm below replaces only what differs, and the
        // page himself changes just his face.
        var page = new Figure(
            Gender.Male,
            livery.Skin,
            Faces.Kind,
            new(Mane, livery.Hair),
            new(Clothes.Tee, livery.Main),
            new Worn(Hats.Page, livery.Second)
        );
        // Used for the king's hair and beard alone. The king of diamonds is chestnut despite the
        // name of the variable.
        var white = suit == Suit.Diamond ? Chestnut : Silver.Darker(0.06);
        return rank switch
        {
            'V' => page with { Face = suit.IsRed ? Faces.Merry : Faces.Kind },
            'C' => page with
            {
                Hair = new(Crew, livery.Hair),
                Extras = [new(suit.IsRed ? Chevron : Handlebar, livery.Hair), new(Hats.Helmet, livery.Main)],
            },
            'D' => page with
            {
                Gender = Gender.Female,
                Hair = new(suit.IsRed ? Waves : Hairstyles.Long, livery.Hair),
                Extras = [new(Hats.Tiara, livery.Main)],
            },
            _ => page with { Hair = new(Mane, white), Extras = [new(Patriarch, white), new(Hats.Crown, livery.Main)] },
        };
    }

    /// <summary>
    /// The rectangle is larger than the robe and relies on the clip for its shape. Only the right
    /// half is written out; Mirrored supplies the left, including the other gold edge of the middle
    /// panel.
    /// </summary>
    private static void Dress(Picture picture, char rank, Suit suit, Livery livery) =>
        picture.Clipped(
            Robe,
            p =>
                p.Rect(-120, 170, 240, 92, livery.Main)
                    .Path("M-46 180H46L26 261H-26z", livery.Second)
                    .Mirrored(q => q.Line("M46 184L26 261", Gold, 5).With(half => Trimmings(half, rank, suit, livery)))
        );

    /// <summary>
    /// Draws for x from 0 up, and some shapes start at -1 so that the mirrored halves overlap
    /// without a seam. The queen's beads follow a curve: (0, 206), (7, 204.4), (14, 199.6), (21,
    /// 191.6), the first lying on the axis. The king's spots are diamonds whatever his suit. The
    /// discard is there because a switch expression must yield a value.
    /// </summary>
    private static void Trimmings(Picture picture, char rank, Suit suit, Livery livery) =>
        _ = rank switch
        {
            'V' => picture
                .Line("M70 196Q82 220 78 256M90 204Q100 226 98 256", livery.Main.Lighter(0.45), 6)
                .Path("M0 192L20 178L40 190L22 214z", Ivory),
            'C' => picture
                .Ellipse(88, 226, 38, 26, Steel.Darker(0.15))
                .Ellipse(78, 208, 38, 24, Steel)
                .Line(Shapes.Oval(78, 208, 38, 24), Gold, 3)
                .Path("M-1 180H30Q30 212-1 214z", Steel),
            'D' => suit.Draw(picture, 68, 226, 24, Ivory)
                .Path("M-1 170H38Q36 220-1 222z", livery.Skin)
                .Line("M39 186Q36 220 0 222", Ivory, 5)
                .Each(4, i => picture.Circle(i * 7, 206 - i * i * 1.6, 3.6, Gold)),
            _ => picture
                .Path("M10 180H100L104 214Q76 236 34 226z", Ivory)
                .Each(
                    [(46, 210), (66, 203), (68, 220), (88, 214)],
                    spot => Suit.Diamond.Draw(picture, spot.Item1, spot.Item2, 10, Ink)
                ),
        };

    /// <summary>
    /// Each emblem stands on x = 0 and Half moves it to x = 250. The shafts reach y = 240 or 250,
    /// below the hand at 222, so they show on both sides of the grip. Returning the picture lets
    /// Half add that hand on top.
    /// </summary>
    private static Picture Emblem(Picture picture, char rank, Suit suit, Livery livery) =>
        rank switch
        {
            'V' => picture
                .Line("M0 110V250", Brown, 6)
                .Path("M0 66L9 98L0 112L-9 98z", Steel.Darker(0.15))
                .Path("M-3 116H-34L-24 130L-34 144H-3z", livery.Main),
            'C' => picture.Line("M0 150V250", Brown, 6).Icon(MaterialIconKind.ChessKnight, -2, 130, 66, livery.Second),
            'D' => picture
                .Line("M0 150V240", Teal, 4)
                .Path("M0 196Q0 172 20 170Q20 192 0 196z", Green)
                .Around(0, 140, 6, p => p.Circle(0, -12, 9, suit.IsRed ? Red : Rose))
                .Circle(0, 140, 7, Gold),
            _ => picture
                .Line("M0 130V250", DeepGold, 7)
                .Circle(0, 140, 8, Gold)
                .Icon(MaterialIconKind.FleurDeLis, 0, 112, 50, DeepGold),
        };

    /// <summary>
    /// Main colours the robe and Second its middle panel, with both reused in hats and emblems;
    /// Skin also colours the hand and the queen's neckline.
    /// </summary>
    private sealed record Livery(string Main, string Second, string Skin, string Hair);
}
