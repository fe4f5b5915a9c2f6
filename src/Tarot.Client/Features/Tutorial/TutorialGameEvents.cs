using Com.Ondrel.DataStructures;
using GameLogic.GameBot;

namespace GameLogic.Tutorial.Game;

/// <summary>The next practice game is played at this bet.</summary>
public sealed class PrepareToStartGameEventArgs : GameEventArgs<PrepareToStartGameEventArgs>
{
    public int BetId { get; private set; }

    public static PrepareToStartGameEventArgs Create(int betId) => Pooled(betId, (e, v) => e.BetId = v);
}

/// <summary>The practice game must start, with this deck or with -1 any that suits.</summary>
public sealed class StartGameEventArgs : GameEventArgs<StartGameEventArgs>
{
    public int DeckId { get; private set; }

    public static StartGameEventArgs Create(int deckId) => Pooled(deckId, (e, v) => e.DeckId = v);
}

/// <summary>The guide has finished speaking.</summary>
public sealed class ResumeGameEventArgs : SignalEventArgs<ResumeGameEventArgs>;

/// <summary>The prepared decks of one table size, and which of them suit each seat.</summary>
public sealed class LoadDeckCompleteEventArgs : GameEventArgs<LoadDeckCompleteEventArgs>
{
    public int VariantId { get; private set; }
    public IReadOnlyList<TutorialDeck> DeckList { get; private set; } = [];
    public IReadOnlyList<SerializableRange[]> Ranges { get; private set; } = [];

    public static LoadDeckCompleteEventArgs Create(
        int variantId,
        IEnumerable<TutorialDeck>? deckList,
        IEnumerable<SerializableRange[]>? ranges
    ) =>
        Pooled(
            (variantId, deckList?.ToArray() ?? [], ranges?.ToArray() ?? []),
            (e, v) => (e.VariantId, e.DeckList, e.Ranges) = v
        );
}
