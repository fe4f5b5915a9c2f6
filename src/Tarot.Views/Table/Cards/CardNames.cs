using System.Runtime.CompilerServices;
using Com.Ondrel.Smartfox.Game;

namespace Com.Ondrel.View.InGame.Card;

/// <summary>What the table reads from a card's name, which is its rank followed by its suit's letter.</summary>
public static class CardNames
{
    public const string Excuse = "0T";
    public const string Petit = "1T";

    /// <summary>The suits as a hand shows them.</summary>
    public static readonly IReadOnlyList<string> Suits =
    [
        CardSuit.Club,
        CardSuit.Diamond,
        CardSuit.Spade,
        CardSuit.Heart,
        CardSuit.Trump,
    ];

    private static readonly string[] Courts = ["V", "C", "D", "R"];
    private static readonly string[] Ranks = [.. Enumerable.Range(0, 22).Select(rank => $"{rank}"), .. Courts];

    public static IEnumerable<string> All =>
        Suits.SelectMany(suit =>
            (suit == CardSuit.Trump ? Ranks[..22] : [.. Ranks[1..11], .. Courts]).Select(rank => rank + suit)
        );

    public static string Suit(string card) => card.Length < 2 ? "" : card[^1..];

    public static string Rank(string card) => card.Length < 2 ? "" : card[..^1];

    /// <summary>The card's place within its suit; the excuse comes before the petit.</summary>
    public static int Order(string card) => Array.IndexOf(Ranks, Rank(card));

    /// <summary>The order of a sorted hand.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int Compare(string a, string b) => (SuitOrder(a), Order(a)).CompareTo((SuitOrder(b), Order(b)));

    /// <summary>The excuse counts as one.</summary>
    public static bool IsTrump(string card) => Suit(card) == CardSuit.Trump;

    public static bool IsKing(string card) => Rank(card) == Courts[^1];

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int SuitOrder(string card) => Suits.TakeWhile(suit => suit != Suit(card)).Count();
}
