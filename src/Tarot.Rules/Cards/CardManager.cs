using System.Collections.Frozen;
using Com.Ondrel.DataStructures;
using GameLogic.View.GameBot.Deck;

namespace GameLogic.GameBot;

/// <summary>The 78 cards and how they compare; an instance also keeps the prepared decks of the practice games.</summary>
public sealed class CardManager(Random random)
{
    public const int NumberOfCards = 78;

    /// <summary>The deck id that asks for no deck in particular.</summary>
    public const int AnyDeck = -1;

    private readonly Dictionary<int, ConstraintDecks> _variantDeck = [];
    private ConstraintDecks? _selected;

    public static IReadOnlyList<CardRank> NormalCardOrder { get; } = [.. CardRank.Values.Skip(1).Take(14)];
    public static IReadOnlyList<CardRank> TrumpCardOrder { get; } =
    [.. CardRank.Values.Where(rank => char.IsDigit(rank.Value[0]))];
    public static IReadOnlyList<Card> DefaultCards { get; } = BuildCards();
    private static FrozenDictionary<string, Card> ByName { get; } = DefaultCards.ToFrozenDictionary(card => card.Name);

    public static Card Excuse { get; } = ByName["0T"];
    public static Card Petit { get; } = ByName["1T"];
    public static Card TwentyOne { get; } = ByName["21T"];

    public static Card? GetCard(int index) => index is >= 0 and < NumberOfCards ? DefaultCards[index] : null;

    public static Card? GetCard(CardRank rank, CardSuit suit) => GetCard(rank.Value + suit.Value);

    public static Card? GetCard(string? name) => name is null ? null : ByName.GetValueOrDefault(name);

    /// <summary>The cards of a comma-separated list; null when a name is unknown or comes twice.</summary>
    public static List<Card>? GetDistinctCards(string? names)
    {
        List<Card> cards = [];
        foreach (var name in (names ?? "").Split(',', NumberOfCards + 1))
        {
            if (GetCard(name) is not { } card || cards.Contains(card))
                return null;
            cards.Add(card);
        }
        return cards;
    }

    public static bool IsRoleCard(Card? card) => card is { IsFace: true };

    /// <summary>Positive when the first card wins inside a trick, negative when the second does, else 0.</summary>
    public static int Compare(Card card1, Card card2, CardSuit? lead) =>
        card1 == card2 ? 0
        : card1.IsExcuse ? -1
        : card2.IsExcuse ? 1
        : card1.IsTrump && card2.IsTrump ? card1.Order - card2.Order
        : card1.IsTrump ? 1
        : card2.IsTrump ? -1
        : card1.Suit != card2.Suit
            ? (
                card1.Suit == lead ? 1
                : card2.Suit == lead ? -1
                : 0
            )
        : card1.Suit == lead ? card1.Order - card2.Order
        : 0;

    public Card[] GetRandomCards()
    {
        var cards = new Card[DefaultCards.Count];
        Randomize(cards);
        return cards;
    }

    /// <summary>Fills the array with the 78 cards in a random order.</summary>
    public void Randomize(Card[] dest) => Shuffle([.. DefaultCards], dest, dest.Length, random);

    /// <summary>Copies the first cards of one array to another and shuffles those places.</summary>
    public void Randomize(Card[] src, Card[] dest, int count) => Shuffle(src, dest, count, random);

    /// <summary>The 78 cards in an order drawn from the given source.</summary>
    public static Card[] Randomize(Random random)
    {
        var cards = new Card[DefaultCards.Count];
        Shuffle([.. DefaultCards], cards, cards.Length, random);
        return cards;
    }

    // From the last place down, each place swaps with one drawn among those up to it, itself included.
    private static void Shuffle(Card[] src, Card[] dest, int count, Random random)
    {
        Array.Copy(src, dest, count);
        for (var i = count - 1; i >= 0; i--)
        {
            var j = random.Next(i + 1);
            (dest[i], dest[j]) = (dest[j], dest[i]);
        }
    }

    /// <summary>A random index, each as likely as its weight; -1 when the weights fall short of the total.</summary>
    public int RandomBias(int total, IReadOnlyList<int> weights)
    {
        var left = random.Next(total);
        for (var index = 0; index < weights.Count; index++)
            if ((left -= weights[index]) < 0)
                return index;
        return -1;
    }

    public void AddDeck(int variantId, IEnumerable<TutorialDeck> decks, SerializableRange[][] ranges) =>
        _variantDeck[variantId] = new ConstraintDecks(decks, ranges);

    /// <summary>Selects the variant's decks; without any, the earlier selection stays.</summary>
    public void UpdateDeck(int variantId) => _selected = _variantDeck.GetValueOrDefault(variantId) ?? _selected;

    public void UpdateDecks(ConstraintDecks decks) => _selected = decks;

    /// <summary>That prepared deck; any of them when it is unknown; a shuffled one when none is prepared.</summary>
    public IReadOnlyList<Card> GetDeckFromId(int deckId)
    {
        var deck =
            _selected?.Deck.FirstOrDefault(deck => deck.Id == deckId && deckId != AnyDeck)
            ?? GameBotUtils.GetRandom(_selected?.Deck, random);
        if (deck is null)
            return GetRandomCards();
        deck.UpdateCards(DefaultCards);
        // The deck's own cards, resolved anew; a deck with a code that names no card gives those it could find.
        return Array.IndexOf(deck.Cards, null) < 0 ? (IReadOnlyList<Card>)deck.Cards! : [.. deck.Cards.OfType<Card>()];
    }

    /// <summary>One of the decks listed for the seat, all equally likely.</summary>
    public (int DeckId, IReadOnlyList<Card> Cards) GetDeckFromPosition(int position)
    {
        var deckId = AnyDeck;
        if (_selected?.Ranges.ElementAtOrDefault(position) is { Length: > 0 } ranges)
        {
            int[] sizes = [.. ranges.Select(range => range.Max - range.Min + 1)];
            var range = ranges[RandomBias(sizes.Sum(), sizes)];
            deckId = random.Next(range.Min, range.Max + 1);
        }
        return (deckId, GetDeckFromId(deckId));
    }

    private static Card[] BuildCards()
    {
        CardSuit[] suits = [CardSuit.Diamond, CardSuit.Heart, CardSuit.Club, CardSuit.Spade];
        var plain = NormalCardOrder.SelectMany(rank => suits.Select(suit => (rank, suit)));
        var trumps = TrumpCardOrder.Select(rank => (rank, suit: CardSuit.Trump));
        return [.. plain.Concat(trumps).Select((card, index) => new Card(card.rank, card.suit, index))];
    }
}
