/*
 * Holds the colours and back tile of each deck, which CardPainter reads while drawing and Cards
 * walks through to make every deck. Edge and court ground are derived from the paper unless a
 * style sets its own.
 */
namespace Tarot.Art.Deck;

/// <summary>The palette of one deck, and the tile that covers its back.</summary>
public sealed record CardStyle(string Name, string Paper, string Frame, string Back, string Tile, string[] Inks)
{
    /// <summary>
    /// Must stay above All: static initialisers run in textual order, and All would otherwise take
    /// in a null. The tile is drawn around the origin, because the painter moves it to each place
    /// in the grid.
    /// </summary>
    public static CardStyle Normal { get; } =
        new("style-normal", Ivory, Navy, Wine, "M0-20L15 0L0 20L-15 0z", [Ink, Red, Ink, Red]);

    public static IReadOnlyList<CardStyle> All { get; } =
    [
        Normal,
        new(
            "style-four-colours",
            "#FFFEFA",
            "#4B3585",
            Navy,
            Shapes.Circle(0, 0, 15),
            [Ink, Red, "#17804A", "#1C66C4"]
        ),
        new(
            "style-vintage",
            "#F1E2C0",
            "#2F5548",
            "#24503F",
            "M-15 8A15 15 0 0 1 15 8M-8 8A8 8 0 0 1 8 8",
            ["#33281F", "#A82E26", "#33281F", "#A82E26"]
        )
        {
            Veil = "#C9974A30",
        },
        new(
            "style-night",
            "#1C2744",
            "#3B3478",
            "#141C38",
            Shapes.Star(0, 0, 10, 4, 0.3),
            [Ivory, "#FF7C86", Ivory, "#FF7C86"]
        )
        {
            Edge = Gold,
            CourtGround = "#46598C",
        },
    ];

    /// <summary>A wash of colour over the scenes of the trumps.</summary>
    public string? Veil { get; init; }

    /// <summary>
    /// Worked out from the constructor's paper colour; a value in the object initialiser replaces
    /// it, as the night style does.
    /// </summary>
    public string Edge { get; init; } = Paper.Darker(0.28);

    public string CourtGround { get; init; } = Paper.Mix(Gold, 0.2);

    /// <summary>
    /// Inks run parallel to Suit.All, so each style needs one for every suit, in that order.
    /// </summary>
    public string InkOf(Suit suit) => Inks[Suit.All.ToList().IndexOf(suit)];
}
