namespace GameLogic.GameBot;

/// <summary>A fair shuffle for every deal.</summary>
public sealed class ShuffledDecks(Random random) : IDeckSource
{
    public IReadOnlyList<Card> NextDeck(int round, int position) => CardManager.Randomize(random);
}
