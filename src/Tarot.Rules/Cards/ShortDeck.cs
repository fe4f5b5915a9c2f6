namespace GameLogic.GameBot;

/// <summary>A rank of the 32-card game; its ten is written "1".</summary>
public sealed record ShortRank(string Value, int Order);

/// <summary>A suit of the 32-card game, with its place among the four.</summary>
public sealed record ShortSuit(string Value, int Index);

/// <summary>The ranks of the 32-card game, which lives beside the tarot one; no tarot card uses them.</summary>
public static class CardRanks
{
    public static readonly ShortRank Seven = new("7", 7),
        Eight = new("8", 8),
        Nine = new("9", 9),
        Ten = new("1", 10),
        Jack = new("J", 11),
        Queen = new("Q", 12),
        King = new("K", 13),
        Ace = new("A", 14);

    public static IReadOnlyList<ShortRank> Ranks { get; } = [Seven, Eight, Nine, Ten, Jack, Queen, King, Ace];

    public static ShortRank? FromValue(string? value) =>
        value is null ? null : Ranks.FirstOrDefault(rank => rank.Value == value);
}

/// <summary>The suits of the 32-card game; the four letters of index 4 are none of them.</summary>
public static class CardSuits
{
    public static readonly ShortSuit Spade = new("S", 0),
        Heart = new("H", 1),
        Diamond = new("D", 2),
        Club = new("C", 3),
        TA = new("A", 4),
        SA = new("N", 4),
        Trump = new("T", 4),
        Roi = new("R", 4);

    public static IReadOnlyList<ShortSuit> Suits { get; } = [Spade, Heart, Diamond, Club];

    private static readonly IReadOnlyList<string> Names = ["Spade", "Heart", "Diamond", "Club"];

    public static ShortSuit? FromValue(string? value) =>
        value is null ? null : Suits.FirstOrDefault(suit => suit.Value == value);

    public static ShortSuit? FromIndex(int index) => Suits.FirstOrDefault(suit => suit.Index == index);

    public static string? FromValueToName(string? value) => FromValue(value) is { } suit ? Names[suit.Index] : null;
}

/// <summary>A card of a game played with several decks: its name carries the deck's number unless that is 0.</summary>
public sealed record CardDefault(int Deck, string Rank, string Suit)
{
    public CardDefault(string rank, string suit)
        : this(0, rank, suit) { }

    public string Name => Deck == 0 ? Rank + Suit : $"{Rank}{Suit}{Deck}";
}
