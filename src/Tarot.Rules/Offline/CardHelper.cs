using GameLogic.GameBot;

namespace Com.Ondrel.ServerOffline.Tarot;

/// <summary>The offline server's texts and numbers for ranks and suits. Anything that is no rank or suit gets "" or -1.</summary>
public static class CardHelper
{
    /// <summary>The suits in the order of the hand counts.</summary>
    public static IReadOnlyList<CardSuit> AllCardSuits { get; } =
    [CardSuit.Club, CardSuit.Diamond, CardSuit.Heart, CardSuit.Spade, CardSuit.Trump];

    /// <summary>Every rank, the queen before the knight as the offline server has always listed them.</summary>
    public static IReadOnlyList<CardRank> AllCardRanks { get; } =
    [
        .. CardRank.Values.TakeWhile(rank => rank != CardRank.Cavalier),
        CardRank.Dam,
        CardRank.Cavalier,
        .. CardRank.Values.SkipWhile(rank => rank != CardRank.Roi),
    ];

    public static string GetNameCardRank(CardRank? rank) => rank?.Value ?? "";

    public static int GetValueCardRank(CardRank? rank) => rank?.Order ?? -1;

    public static string GetNameCardSuit(CardSuit? suit) => suit?.Value ?? "";

    /// <summary>Trumps 0, spades 1, hearts 2, diamonds 3, clubs 4.</summary>
    public static int GetValueCardSuit(CardSuit? suit) => suit is null ? -1 : SuitValues.IndexOf(suit);

    private static readonly List<CardSuit> SuitValues = [.. CardSuit.Values];
}
