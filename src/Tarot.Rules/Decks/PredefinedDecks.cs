namespace GameLogic.GameBot;

/// <summary>The deals of a practice game: the named deck first, then prepared decks drawn by seat.</summary>
public sealed class PredefinedDecks(CardManager cards, int variantId, int firstDeckId) : IDeckSource
{
    private int _deckId = firstDeckId;

    public IReadOnlyList<Card> NextDeck(int round, int position)
    {
        cards.UpdateDeck(variantId);
        var deck =
            _deckId == CardManager.AnyDeck ? cards.GetDeckFromPosition(position).Cards : cards.GetDeckFromId(_deckId);
        _deckId = CardManager.AnyDeck;
        return deck;
    }
}
