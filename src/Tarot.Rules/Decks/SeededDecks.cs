namespace GameLogic.GameBot;

/// <summary>The deals of a duplicate game: a seed gives each round the same cards, however earlier rounds went.</summary>
public sealed class SeededDecks(int seed) : IDeckSource
{
    private readonly Random _roundSeeds = new(seed);
    private Random? _shuffler;
    private int _round;

    public IReadOnlyList<Card> NextDeck(int round, int position)
    {
        if (_shuffler is null || round != _round)
            (_round, _shuffler) = (round, new Random(_roundSeeds.Next()));
        return CardManager.Randomize(_shuffler);
    }
}
