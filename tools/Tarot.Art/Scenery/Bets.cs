/*
 * Draws one rounded picture per stake, bet-1 to bet-6, in the order of Tables. Create passes each
 * row's sky colours, its three cards and its zero-based index to Draw, which paints gradient,
 * rays, cards and sparkles inside a clip. The index sets only the number of sparkles, so moving a
 * row changes both its file name and its decoration.
 */
using Tarot.Art.Deck;

namespace Tarot.Art.Scenery;

/// <summary>The pictures of the stakes, from the cheapest table to the dearest: a later hour and a better hand each.</summary>
public sealed class Bets : Family
{
    private const double Width = 480;
    private const double Height = 400;

    private static readonly (string Top, string Low, string[] Hand)[] Tables =
    [
        ("#6FB9E8", "#DDF1FA", ["VC", "7H", "4T"]),
        ("#4FB59A", "#DDF2C4", ["CD", "CS", "8T"]),
        ("#EE8F58", "#FBD988", ["DS", "DH", "15T"]),
        ("#7448A0", "#EE8A8C", ["RD", "RC", "17T"]),
        ("#182452", "#3F5AA6", ["RH", "RS", "20T"]),
        ("#4A1024", "#B5343F", ["1T", "0T", "21T"]),
    ];

    public override IEnumerable<Asset> Create() =>
        Tables.Select(
            (table, index) => Draw(table.Top, table.Low, table.Hand, index).SaveAs($"art/home/bet-{index + 1}")
        );

    /// <summary>
    /// The third card is drawn last, larger and upright, so it overlaps the two tilted ones.
    /// Sparkles alternate between right and left, climbing and shrinking: the first table has none,
    /// and the sixth has five, with sizes from 17 down to 9.
    /// </summary>
    private static Picture Draw(string top, string low, string[] hand, int rank)
    {
        var painter = new CardPainter(CardStyle.Normal);
        return new Picture(Width, Height).Clipped(
            Shapes.Box(0, 0, Width, Height, 28),
            p =>
                p.Rect(0, 0, Width, Height, p.Linear(top, low))
                    .Around(Width / 2, 300, 14, q => q.Path("M0 0L-46-420H46z", White.Alpha(0.08)))
                    .With(q => painter.Held(q, hand[0], 178, 364, 0.54, -17))
                    .With(q => painter.Held(q, hand[1], 302, 364, 0.54, 17))
                    .With(q => painter.Held(q, hand[2], 240, 356, 0.61))
                    .Each(
                        rank,
                        index =>
                            p.Sparkle(
                                index % 2 == 0 ? 436 - index * 14 : 30 + index * 20,
                                48 - index * 6,
                                17 - index * 2
                            )
                    )
        );
    }
}
