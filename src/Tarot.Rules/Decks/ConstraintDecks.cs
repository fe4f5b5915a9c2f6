using Com.Ondrel.DataStructures;
using GameLogic.GameBot;

namespace GameLogic.View.GameBot.Deck;

/// <summary>The prepared decks of one table size, and for each seat the ids that may be drawn.</summary>
public sealed class ConstraintDecks(IEnumerable<TutorialDeck> deck, SerializableRange[][] ranges)
{
    public IReadOnlyList<TarotTutorialDeck> Deck { get; } =
    [.. deck.Select(one => one as TarotTutorialDeck ?? new TarotTutorialDeck(one))];
    public SerializableRange[][] Ranges { get; } = ranges;
}
