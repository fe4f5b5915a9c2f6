using Com.Ondrel.View.InGame.Card;

namespace Com.Ondrel.View.InGame.Tarot.Card;

/// <summary>How the deck is dealt and held at a table of so many seats, whether or not all are still taken.</summary>
public readonly record struct DealSizes(int Seats)
{
    public const int NUMBER_MAX_CARD = 78;

    /// <summary>Stands for the dog in <see cref="Order"/>.</summary>
    public const int ToDog = -1;

    public int Dog => Seats == 5 ? 3 : 6;
    public int Hand => (NUMBER_MAX_CARD - Dog) / Seats;
    public int Packet => Seats == 3 ? 4 : 3;
    public int MinCardPerRow => (int)Math.Round(Hand / 2.0, MidpointRounding.ToEven);
    public int MaxCardPerRow => MinCardPerRow + Dog / 2;

    /// <summary>Who gets each card, as an index of the player list: a packet each, then one card to the dog.</summary>
    public IEnumerable<int> Order(int dealer)
    {
        for (var turn = 0; turn < Hand / Packet; turn++)
        {
            for (var card = 0; card < Seats * Packet; card++)
                yield return (dealer + 2 * Seats - 1 - card / Packet) % Seats;
            if (turn < Dog)
                yield return ToDog;
        }
    }

    /// <summary>Sorts a hand and splits it into two rows, keeping each suit in one row where it can.</summary>
    public (List<T> Upper, List<T> Lower) Rows<T>(IEnumerable<T> hand, Func<T, string> nameOf)
    {
        var bySuit = hand.OrderBy(card => CardNames.Order(nameOf(card))).ToLookup(card => CardNames.Suit(nameOf(card)));
        var count = bySuit.Sum(suit => suit.Count());
        List<T> upper = [],
            lower = [];
        foreach (var suit in CardNames.Suits.Select(suit => bySuit[suit]))
            (count > MinCardPerRow && upper.Count + suit.Count() > count / 2 ? lower : upper).AddRange(suit);

        MoveUp(lower.Count - MaxCardPerRow);
        if (upper.Count == 0)
            MoveUp(lower.Count - MinCardPerRow);
        return (upper, lower);

        void MoveUp(int cards)
        {
            upper.AddRange(lower.Take(cards));
            lower.RemoveRange(0, Math.Max(0, cards));
        }
    }
}
