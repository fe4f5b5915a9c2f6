using System.Globalization;

namespace GameLogic.GameBot;

/// <summary>
/// A deck prepared for the practice games; one line of a deck file, such as "12,1D;21T;RH;…". Its cards are found from
/// its codes each time it is dealt.
/// </summary>
public class TutorialDeck
{
    public TutorialDeck(int id, IEnumerable<string> cardsData)
    {
        Id = id;
        CardsData = [.. cardsData];
        Cards = new Card?[CardsData.Length];
    }

    /// <summary>A deck of the given cards in that order, already found.</summary>
    public TutorialDeck(int id, IReadOnlyList<Card> cards)
        : this(id, cards.Select(card => card.Name)) => Cards = [.. cards];

    /// <summary>Shares the other deck's codes and cards, not copies of them.</summary>
    protected TutorialDeck(TutorialDeck deck) => (Id, CardsData, Cards) = (deck.Id, deck.CardsData, deck.Cards);

    public int Id { get; }

    /// <summary>The card codes of the line, in the order in which they are dealt.</summary>
    public string[] CardsData { get; }

    /// <summary>One slot per code, empty until <see cref="UpdateCards(IReadOnlyList{Card})"/> finds its card.</summary>
    public Card?[] Cards { get; }

    /// <summary>The deck of a line; null for a line with fewer than two fields.</summary>
    /// <exception cref="FormatException">The id is no number, or the line does not name each tarot card once.</exception>
    public static TutorialDeck? Create(string line)
    {
        if (line.Split(',') is not [var idText, var codes, ..])
            return null;
        var id = 0;
        if (idText.Length > 0 && !int.TryParse(idText, CultureInfo.InvariantCulture, out id))
            throw new FormatException($"The deck id \"{idText}\" is not a number.");
        // A deck that would deal anything but the whole tarot deck once is refused here rather than dealt short.
        codes = codes.Trim();
        if (CardManager.GetDistinctCards(codes.Replace(';', ',')) is not { Count: CardManager.NumberOfCards })
            throw new FormatException($"Deck {id} does not name each of the {CardManager.NumberOfCards} cards once.");
        return new TutorialDeck(id, codes.Split(';'));
    }

    public virtual string GetCardRank(string code) => code[..1];

    public virtual string GetCardSuit(string code) => code[^1..];

    /// <summary>Finds each code's card among the given ones; a code too short to name one leaves its slot as it was.</summary>
    public void UpdateCards(IReadOnlyList<Card> defaultCards) =>
        UpdateCards(
            (rank, suit) => defaultCards.FirstOrDefault(card => card.Rank.Value == rank && card.Suit.Value == suit)
        );

    /// <param name="provider">The card of a rank and a suit, or null.</param>
    public void UpdateCards(Func<string, string, Card?> provider)
    {
        for (var index = 0; index < CardsData.Length; index++)
            if (CardsData[index] is { Length: > 1 } code && provider(GetCardRank(code), GetCardSuit(code)) is { } card)
                Cards[index] = card;
    }

    public string ToLine() => string.Create(CultureInfo.InvariantCulture, $"{Id},{string.Join(';', CardsData)}");
}

/// <summary>A deck of tarot codes, whose ranks such as "10" and "21" take two characters.</summary>
public sealed class TarotTutorialDeck(TutorialDeck deck) : TutorialDeck(deck)
{
    public override string GetCardRank(string code) => code.Length < 3 ? code[..1] : code[..2];
}
