using GameLogic.GameBot;
using GameLogic.GameBot.Model;
using GameLogic.GameBot.Service;
using GameLogic.GameBot.Value;

namespace Tarot.Decks;

/// <summary>Shuffles until a deal suits a beginner at seat 0, as judged by the computer players. Every run finds the same deals.</summary>
internal sealed class DeckSearch(int seats)
{
    private const int Player = 0;

    /// <summary>One short of a handful, which the guide does not explain.</summary>
    private const int FirstHandTrumps = 7;

    private readonly Random _random = new(seats);

    /// <summary>A hand that is worth taking, and that makes its contract.</summary>
    public Card[] NextKindDeal() => Shuffles().First(deck => Wins(Deal(deck), carelessly: false));

    /// <summary>The hand that the guide describes: a Guard with two bouts and two kings, which wins however it is played.</summary>
    public Card[] NextFirstDeal() =>
        Shuffles()
            .First(deck =>
                IsTextbook(Deal(deck)) && Wins(Deal(deck), carelessly: false) && Wins(Deal(deck), carelessly: true)
            );

    private static bool IsKing(Card card) => card.Name.StartsWith('R');

    private static TarotGame Settle(TarotGame game)
    {
        while (!game.IsWaitingForAction && game.Phase != GamePhase.RoundEnd)
            game.Next();
        return game;
    }

    private bool IsTextbook(TarotGame game)
    {
        var hand = game.GetPlayerCards(Player);
        return hand.Contains(CardManager.TwentyOne)
            && hand.Contains(CardManager.Excuse)
            && !hand.Contains(CardManager.Petit)
            && hand.Count(card => card.Name.EndsWith('T')) == FirstHandTrumps
            && hand.Count(IsKing) == 2
            && !game.Dogs.Any(card => IsKing(card) || card.Name.EndsWith('T'))
            && new TarotGameBotService(_random).ChooseAction(game) == TarotAction.Bid(Contract.Guard);
    }

    private bool Wins(TarotGame game, bool carelessly)
    {
        var bots = new TarotGameBotService(_random);
        while (Settle(game).IsWaitingForAction && game.RoundStartPosition == Player)
        {
            var isCareless =
                carelessly && game.ActivePosition == Player && game.ActivableActions().Contains(ActionType.Play);
            game.TakeAction(isCareless ? TarotAction.Play(game.PlayableCards()[0]) : bots.ChooseAction(game));
        }
        return game is { Phase: GamePhase.RoundEnd, DeclarerPosition: Player } && game.GamePoints[Player] > 0;
    }

    private IEnumerable<Card[]> Shuffles()
    {
        while (true)
            yield return CardManager.Randomize(_random);
    }

    private TarotGame Deal(Card[] deck) => Settle(TarotGame.Create(1, seats, 1, new OneDeck(deck, _random)));

    /// <summary>The deck on trial, then shuffled ones if it is thrown in.</summary>
    private sealed class OneDeck(Card[] deck, Random random) : IDeckSource
    {
        private bool _isDealt;

        public IReadOnlyList<Card> NextDeck(int round, int position)
        {
            var next = _isDealt ? CardManager.Randomize(random) : deck;
            _isDealt = true;
            return next;
        }
    }
}
