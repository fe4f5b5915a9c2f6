using System.Runtime.CompilerServices;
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

    /// <summary>Half the hand, a half rounded to the even number, in whole numbers: the deal asks for it at every card.</summary>
    public int MinCardPerRow
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get => Hand % 2 == 0 || Hand / 2 % 2 == 0 ? Hand / 2 : Hand / 2 + 1;
    }
    public int MaxCardPerRow => MinCardPerRow + Dog / 2;

    /// <summary>Who gets each card, as an index of the player list: a packet each, then one card to the dog.</summary>
    /// <remarks>An array filled by plain loops: the deal reads it once, in its first frame, and compiles no iterator.</remarks>
    public int[] Order(int dealer)
    {
        var packets = Hand / Packet;
        var order = new int[packets * Seats * Packet + Math.Min(packets, Dog)];
        var next = 0;
        for (var turn = 0; turn < packets; turn++)
        {
            for (var card = 0; card < Seats * Packet; card++)
                order[next++] = (dealer + 2 * Seats - 1 - card / Packet) % Seats;
            if (turn < Dog)
                order[next++] = ToDog;
        }
        return order;
    }

    /// <summary>Sorts a hand and splits it into two rows, keeping each suit in one row where it can.</summary>
    /// <remarks>
    /// Plain loops, each card's name read once: a query here compiled a handful of small methods as the deal ends.
    /// Within a suit the cards keep their order among equal ranks, as a stable sort leaves them.
    /// </remarks>
    public (List<T> Upper, List<T> Lower) Rows<T>(IEnumerable<T> hand, Func<T, string> nameOf)
    {
        List<T> cards = [.. hand];
        var names = new string[cards.Count];
        var ranks = new int[cards.Count];
        for (var i = 0; i < cards.Count; i++)
        {
            names[i] = nameOf(cards[i]);
            ranks[i] = CardNames.Order(names[i]);
        }

        var count = cards.Count;
        List<T> upper = [],
            lower = [];
        // One suit's cards at a time, as indices into the hand, each put in its place among those before it.
        var suit = new int[cards.Count];
        for (var s = 0; s < CardNames.Suits.Count; s++)
        {
            var inSuit = 0;
            for (var i = 0; i < cards.Count; i++)
            {
                if (CardNames.Suit(names[i]) != CardNames.Suits[s])
                    continue;
                var at = inSuit++;
                for (; at > 0 && ranks[suit[at - 1]] > ranks[i]; at--)
                    suit[at] = suit[at - 1];
                suit[at] = i;
            }
            var row = count > MinCardPerRow && upper.Count + inSuit > count / 2 ? lower : upper;
            for (var i = 0; i < inSuit; i++)
                row.Add(cards[suit[i]]);
        }

        MoveUp(lower.Count - MaxCardPerRow);
        if (upper.Count == 0)
            MoveUp(lower.Count - MinCardPerRow);
        return (upper, lower);

        void MoveUp(int moved)
        {
            for (var i = 0; i < moved; i++)
                upper.Add(lower[i]);
            lower.RemoveRange(0, Math.Max(0, moved));
        }
    }
}
