/*
 * Paints a whole card from its name: Draw lays down the edge and paper, then reads the name to
 * choose a back, a trump or a suited card. Suited cards split again into pips for number ranks and
 * a court figure for letters, and get their indexes last. The style supplies colours and the
 * back's tile, while scenes, court figures and suit shapes come from their own classes. Most faces
 * are made point-symmetric by BothEnds, which draws the same thing again turned half round.
 */
using Material.Icons;

namespace Tarot.Art.Deck;

/// <summary>Draws any card of one style, with its top left corner at the origin.</summary>
public sealed class CardPainter(CardStyle style)
{
    public const double Width = 300;
    public const double Height = 520;

    public const string BackName = "CardHide";

    /// <summary>The back dealt at a special table: a crown on a royal ground.</summary>
    public const string SpecialBackName = "CardHide_Special";

    private const string Royal = "#5E3F94";

    private const double Middle = Width / 2;
    private const double Waist = Height / 2;
    private const string CourtPanel =
        "M102 20H268q12 0 12 12V358q0 12-12 12H222q-12 0-12 12V488q0 12-12 12H32q-12 0-12-12V162q0-12 12-12H78q12 0 12-12V32q0-12 12-12z";

    // Pips from the centre, in columns and in halves of the field, which stays clear of both indexes.
    private static readonly (double X, double Y)[] Corners = [(-1, -1), (1, -1), (-1, 1), (1, 1)];
    /// <summary>
    /// Each layout reuses a smaller one, so moving a corner pip moves it in the larger cards too.
    /// </summary>
    private static readonly (double X, double Y)[] Six = [.. Corners, (-1, 0), (1, 0)];
    /// <summary>
    /// Dividing by 3 puts two more rows between the corners, at -1/3 and 1/3, so the four rows are
    /// evenly spaced.
    /// </summary>
    private static readonly (double X, double Y)[] Eight = [.. Corners, .. Corners.Select(pip => (pip.X, pip.Y / 3))];
    /// <summary>
    /// Starts at the two and ends at the ten, so a count is looked up at count - 2. The ace has no
    /// entry.
    /// </summary>
    private static readonly (double X, double Y)[][] Layouts =
    [
        [(0, -0.8), (0, 0.8)],
        [(0, -1), (0, 0), (0, 1)],
        Corners,
        [.. Corners, (0, 0)],
        Six,
        [.. Six, (0, -0.5)],
        [.. Six, (0, -0.5), (0, 0.5)],
        [.. Eight, (0, 0)],
        [.. Eight, (0, -2 / 3.0), (0, 2 / 3.0)],
    ];

    /// <summary>
    /// A rank that parses as a number is drawn with pips; the others are court letters, of which
    /// only the first character is used.
    /// </summary>
    public static IReadOnlyList<string> Ranks { get; } =
    ["1", "2", "3", "4", "5", "6", "7", "8", "9", "10", "V", "C", "D", "R"];

    /// <summary>Draws the card of a name such as "10H", "RS", "21T" or the back.</summary>
    public Picture Draw(Picture picture, string name)
    {
        // The paper is inset by 2 and its corner radius is smaller by 2, which leaves an edge of
        // even width round the corners.
        picture.Rect(0, 0, Width, Height, style.Edge, 24).Rect(2, 2, Width - 4, Height - 4, style.Paper, 22);
        // Exact back names come first, then a final T marks a trump, as in "21T". Anything else
        // must end in a suit letter, so "10H" gives rank "10"; an unknown letter makes Single
        // throw.
        return name switch
        {
            BackName => Back(picture, style.Back, MaterialIconKind.FleurDeLis),
            SpecialBackName => Back(picture, style.Back.Mix(Royal, 0.6), MaterialIconKind.Crown),
            [.. var number, 'T'] => Trump(picture, int.Parse(number)),
            _ => Suited(picture, name[..^1], Suit.All.Single(suit => suit.Letter == name[^1])),
        };
    }

    /// <summary>Draws a card held in a fan: standing on (x, y), turned about that point, over a soft shadow.</summary>
    public Picture Held(Picture picture, string name, double x, double y, double scale, double turn = 0) =>
        picture.At(
            x,
            y,
            p => p.At(-Middle, -Height, q => Draw(q.Rect(-8, 0, Width + 16, Height + 14, Black.Alpha(0.2), 32), name)),
            scale,
            turn
        );

    /// <summary>
    /// The second pass maps (x, y) to (300 - x, 520 - y), so an index at (50, 77) reappears at
    /// (250, 443). The action runs twice and must draw the same both times.
    /// </summary>
    private static Picture BothEnds(Picture picture, Action<Picture> draw) =>
        picture.With(draw).At(Width, Height, draw, turn: 180);

    private Picture Suited(Picture picture, string rank, Suit suit)
    {
        var ink = style.InkOf(suit);
        if (int.TryParse(rank, out var count))
            Pips(picture, count, suit, ink);
        else
            Court(picture, rank[0], suit, ink);
        // Indexes are drawn after the field so that nothing covers them.
        return BothEnds(
            picture,
            p => suit.Draw(p.Text(rank, 50, 77, 80, ink, spacing: -5, widest: 68), 50, 113, 48, ink)
        );
    }

    private void Pips(Picture picture, int count, Suit suit, string ink)
    {
        // The line starts at x = 124 and runs down the right side, leaving the top left corner
        // open for the index; the turned copy does the same for the opposite corner.
        BothEnds(
            picture,
            p =>
                p.Line("M124 22H264q14 0 14 14V346", Gold.Alpha(0.75), 2.5)
                    .Sparkle(108, 22, 8, Gold)
                    .Sparkle(278, 362, 8, Gold)
        );
        // The ace is one large pip in a ring of sparkles, and must return here because its layout
        // index would be -1.
        if (count == 1)
        {
            picture
                .Circle(Middle, Waist, 88, Gold.Alpha(0.14))
                .Ring(Middle, Waist, 88, Gold, 2.5)
                .Around(Middle, Waist, 16, p => p.Sparkle(0, -101, 6, Gold));
            suit.Draw(picture, Middle, Waist, 116, ink);
            return;
        }

        // More pips need smaller ones. The reach is the distance from the centre to the outer
        // rows: at 102 the ten has rows at 102 and 34 from the middle, with its two centre pips at
        // 68, halfway between them.
        var (size, reach) = count switch
        {
            <= 3 => (82, 108),
            <= 6 => (68, 84),
            <= 8 => (55, 98),
            _ => (48, 102),
        };
        // Pips below the middle stand on their heads, while those exactly on it stay upright.
        foreach (var (x, y) in Layouts[count - 2])
            suit.Draw(picture, Middle + x * 48, Waist + y * reach, size, ink, y > 0 ? 180 : 0);
    }

    /// <summary>
    /// The panel has two opposite corners cut out for the indexes. Two half figures meet at the
    /// waist, and the gold band and the suit medallion hide the seam. The outline is stroked after
    /// the clipping, or its outer half would be cut away.
    /// </summary>
    private void Court(Picture picture, char rank, Suit suit, string ink) =>
        picture
            .Path(CourtPanel, style.CourtGround)
            .Clipped(
                CourtPanel,
                p =>
                    BothEnds(p, q => Courts.Half(q, rank, suit))
                        .Rect(0, Waist - 9, Width, 18, Gold)
                        .Each(14, i => p.Circle(20 + i * 20, Waist, 3, DeepGold.Darker(0.2)))
            )
            .Line(CourtPanel, Gold, 2.5)
            .Circle(Middle, Waist, 27, Gold)
            .Circle(Middle, Waist, 23, style.Paper)
            .With(p => suit.Draw(p, Middle, Waist, 29, ink));

    private Picture Trump(Picture picture, int number)
    {
        // These three trumps get a gold frame, which is why ink and ornament turn dark for them:
        // gold on gold would vanish.
        var isBout = number is 0 or 1 or 21;
        var ink = isBout ? Ink : Ivory;
        // The offset must match the one given to the scene below, or the picture shifts inside its
        // window.
        var window = Shapes.Box(22, 98, Scenes.Width, Scenes.Height, 12);
        picture
            .Rect(
                12,
                12,
                Width - 24,
                Height - 24,
                isBout ? picture.Linear(PaleGold, Gold, Gold, PaleGold) : style.Frame,
                14
            )
            .Clipped(
                window,
                p =>
                    p.At(22, 98, q => Scenes.Draw(q, number))
                        .With(style.Veil is { } veil ? q => q.Path(window, veil) : null)
            )
            .Line(window, isBout ? DeepGold.Darker(0.2) : Gold, 3);
        var ornament = isBout ? DeepGold.Darker(0.35) : Gold;
        // The zero shows a star in place of a numeral. One-digit numbers are centred further left,
        // at 52 instead of 64.
        return BothEnds(
            picture,
            p =>
                (
                    number == 0
                        ? p.Path(Shapes.Star(60, 58, 37), ink)
                        : p.Text($"{number}", number < 10 ? 52 : 64, 83, 78, ink, spacing: -3, widest: 82)
                )
                    .Line("M140 55H168M196 55H220", ornament, 2.5)
                    .Sparkle(182, 55, 9, ornament)
                    .Icon(MaterialIconKind.FleurDeLis, 250, 55, 44, ornament)
        );
    }

    /// <summary>
    /// Tiles fill 9 columns 30 apart and 13 rows 40 apart, so index 10 lands at (60, 60) and the
    /// last at (270, 500). They overrun the box on purpose and the clip trims them; the frame line
    /// then covers the cut.
    /// </summary>
    private Picture Back(Picture picture, string ground, MaterialIconKind emblem) =>
        picture
            .Rect(12, 12, Width - 24, Height - 24, picture.Radial(ground.Lighter(0.1), ground), 14)
            .Clipped(
                Shapes.Box(26, 26, Width - 52, Height - 52, 8),
                p =>
                    p.Each(
                        9 * 13,
                        i => p.At(30 + i % 9 * 30, 20 + i / 9 * 40, q => q.Line(style.Tile, Gold.Alpha(0.35), 1.5))
                    )
            )
            .Line(Shapes.Box(25, 25, Width - 50, Height - 50, 8), Gold, 4)
            .Path(Shapes.Star(Middle, Waist, 94, 16, 0.8), Gold)
            .Circle(Middle, Waist, 70, ground.Darker(0.2))
            .Ring(Middle, Waist, 62, Gold, 2)
            .Icon(emblem, Middle, Waist, emblem == MaterialIconKind.FleurDeLis ? 96 : 84, picture.Gilt())
            .With(p => BothEnds(p, q => q.Circle(Middle, 100, 22, ground).Sparkle(Middle, 100, 22, Gold)));
}
