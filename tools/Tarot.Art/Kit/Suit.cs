/*
 * Describes the four card suits as fixed values with their outlines, which Draw scales, turns and
 * places on a Picture.
 */
namespace Tarot.Art.Kit;

/// <summary>A suit: its name, its letter in card names, and its sign, 100 units tall about the origin.</summary>
public sealed record Suit(string Name, char Letter, bool IsRed, string Sign)
{
    public static Suit Spade { get; } =
        new(
            "spade",
            'S',
            false,
            "M0-50C12-30 45-14 45 11C45 34 17 41 5 23C6 36 10 44 18 50H-18C-10 44-6 36-5 23C-17 41-45 34-45 11C-45-14-12-30 0-50z"
        );
    public static Suit Heart { get; } =
        new("heart", 'H', true, "M0 48C-14 26-48 6-48-20C-48-50-10-55 0-26C10-55 48-50 48-20C48 6 14 26 0 48z");
    public static Suit Diamond { get; } =
        new("diamond", 'D', true, "M0-52Q17-23 41 0Q17 23 0 52Q-17 23-41 0Q-17-23 0-52z");
    public static Suit Club { get; } =
        new(
            "club",
            'C',
            false,
            "M-14-9A23 23 0 1 1 14-9A23 23 0 1 1 5 21C6 36 10 44 18 50H-18C-10 44-6 36-5 21A23 23 0 1 1-14-9z"
        );

    /// <summary>
    /// Must stay below the four suits: static initialisers run in textual order, so higher up it
    /// would collect nulls. Tickets picks suits by index, so the order also shapes its patterns.
    /// </summary>
    public static IReadOnlyList<Suit> All { get; } = [Spade, Heart, Club, Diamond];

    /// <summary>
    /// A size of 26 becomes a scale of 0.26.
    /// </summary>
    public Picture Draw(Picture picture, double x, double y, double size, string fill, double turn = 0) =>
        picture.At(x, y, p => p.Path(Sign, fill), size / 100, turn);
}
