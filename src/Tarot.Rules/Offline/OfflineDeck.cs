using GameLogic.GameBot;

namespace Com.Ondrel.ServerOffline.Tarot.Game;

/// <summary>One pack that is mixed again before each deal, every card swapped with any other.</summary>
public sealed class OfflineDeck(Random random) : IDeckSource
{
    private readonly Card[] _cards = [.. CardManager.DefaultCards];

    public IReadOnlyList<Card> NextDeck(int round, int position)
    {
        for (var index = 0; index < _cards.Length; index++)
        {
            var other = random.Next(_cards.Length);
            (_cards[index], _cards[other]) = (_cards[other], _cards[index]);
        }
        return _cards;
    }
}
