namespace GameLogic.GameBot;

/// <summary>One of the 78 shared cards of <see cref="CardManager"/>; cards are compared by identity.</summary>
public sealed class Card
{
    internal Card(CardRank rank, CardSuit suit, int index)
    {
        (Rank, Suit, Index) = (rank, suit, index);
        Name = rank.Value + suit.Value;
        Point =
            IsBout ? 4.5f
            : IsFace ? Order - CardRank.Ten + 0.5f
            : 0.5f;
    }

    public CardRank Rank { get; }
    public CardSuit Suit { get; }

    /// <summary>The place in the unshuffled deck.</summary>
    public int Index { get; }

    /// <summary>The name on the wire: "10D", "RH", "21T"; the excuse is "0T".</summary>
    public string Name { get; }

    public float Point { get; }
    public int Order => Rank.Order;
    public bool IsTrump => Suit == CardSuit.Trump;
    public bool IsExcuse => Order == CardRank.Zero;
    public bool IsPetit => IsTrump && Order == CardRank.One;
    public bool IsBout => IsExcuse || IsPetit || Order == CardRank.TwentyOne;
    public bool IsFace => !IsTrump && Order >= CardRank.Valet;
    public bool IsKing => Is(CardRank.Roi);

    /// <summary>Whether this is the card of that rank in a plain suit.</summary>
    public bool Is(CardRank rank) => !IsTrump && Order == rank;

    public override string ToString() => Name;
}
