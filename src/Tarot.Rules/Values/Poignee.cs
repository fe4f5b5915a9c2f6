/*
 * Holds the fixed table of handfuls, three for each table size, and the searches over it. All
 * searches read one list, by wire number, by place, or by table size and trumps shown.
 */
namespace GameLogic.GameBot.Value;

/// <summary>A handful: at a table of PlayerSize, showing Value trumps is worth Point. Index numbers it on the wire.</summary>
public sealed record Poignee(int PlayerSize, int Value, int Point)
{
    /// <summary>
    /// These fields must stay above PoigneeArray: static initialisers run in textual order, and the
    /// list would otherwise be filled with nulls.
    /// </summary>
    public static readonly Poignee SingleFor5Players = new(5, 8, 20) { Index = 6 },
        DoubleFor5Players = new(5, 10, 30) { Index = 7 },
        TripleFor5Players = new(5, 13, 40) { Index = 8 },
        SingleFor4Players = new(4, 10, 20) { Index = 0 },
        DoubleFor4Players = new(4, 13, 30) { Index = 1 },
        TripleFor4Players = new(4, 15, 40) { Index = 2 },
        SingleFor3Players = new(3, 13, 20) { Index = 3 },
        DoubleFor3Players = new(3, 15, 30) { Index = 4 },
        TripleFor3Players = new(3, 18, 40) { Index = 5 };

    /// <summary>
    /// Within a table size the rows rise by Value; Smallest relies on that order.
    /// </summary>
    public static IReadOnlyList<Poignee> PoigneeArray { get; } =
    [
        SingleFor5Players,
        DoubleFor5Players,
        TripleFor5Players,
        SingleFor4Players,
        DoubleFor4Players,
        TripleFor4Players,
        SingleFor3Players,
        DoubleFor3Players,
        TripleFor3Players,
    ];

    public int Index { get; private init; }

    /// <summary>
    /// Searches by wire number: 0 gives SingleFor4Players, though SingleFor5Players is first in the
    /// list.
    /// </summary>
    public static Poignee? GetPoignee(int index) => PoigneeArray.FirstOrDefault(poignee => poignee.Index == index);

    /// <summary>
    /// The count must match exactly: with four players 13 gives the double, 14 gives null.
    /// </summary>
    public static Poignee? GetPoigneeByValue(int playerCount, int cardCount) =>
        PoigneeArray.FirstOrDefault(poignee => poignee.PlayerSize == playerCount && poignee.Value == cardCount);

    /// <summary>By place in <see cref="PoigneeArray"/>, which is not <see cref="Index"/>; null outside it.</summary>
    public static Poignee? GetPoigneeByIndex(int index) => PoigneeArray.ElementAtOrDefault(index);

    /// <summary>
    /// Throws for a table size that has no row.
    /// </summary>
    public static Poignee Smallest(int playerCount) => PoigneeArray.First(poignee => poignee.PlayerSize == playerCount);
}
