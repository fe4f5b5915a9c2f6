using GameLogic.GameBot.Value;

namespace GameLogic.GameBot.Model;

// The play of the cards, and what the table learns from it.
public partial class TarotGame
{
    private readonly List<Card> _playedCards = [];
    private readonly int[] _highestCardSuits = new int[GameStatsUtils.Suits.Count];
    private readonly bool[,] _outSuits;

    public Trick Trick { get; private set; }

    /// <summary>The number of the current trick, from 1; one more than the hand size once all are played.</summary>
    public int TotalTrick { get; private set; }

    public IReadOnlyList<Card> PlayedCards => _playedCards;

    /// <summary>The card played last in the round; none before the first.</summary>
    public Card? LastPlayedCard => _playedCards.Count > 0 ? _playedCards[^1] : null;
    public bool AreAllTricksPlayed => TotalTrick > MaxCardPerPlayer;

    private bool IsLastTrick => TotalTrick == MaxCardPerPlayer;
    private GamePhase PlayPhase => IsLastTrick ? GamePhase.TurnLastActive : GamePhase.TurnPlayerActive;

    private bool OffersPoignee =>
        TotalTrick == 1 && !Trick.IsComplete && _stats[Trick.NextSeat].Trumps >= Poignee.Smallest(TotalPlayer).Value;

    public virtual List<Card> PlayableCards() => LegalMoves.Playable(_hands[ActivePosition], Trick);

    /// <summary>Whether the first seat takes the second for a teammate.</summary>
    public virtual bool IsTeammate(int playerFirst, int playerSecond) => TeamOf(playerFirst) == TeamOf(playerSecond);

    /// <summary>Whether every opponent that the seat knows of is taken to lack the suit.</summary>
    public bool OpponentsOutSuitOf(int position, CardSuit suit)
    {
        for (var other = 0; other < TotalPlayer; other++)
            if (other != position && IsOpponent(position, other) && !IsOutOf(other, suit))
                return false;
        return true;
    }

    public bool IsOutOf(int position, CardSuit suit) => _outSuits[position, GameStatsUtils.GetSuitIndex(suit)];

    /// <summary>The order taken to be the highest still out; it drops by one whenever a card that high falls.</summary>
    public int HighestCardSuit(CardSuit suit) => _highestCardSuits[GameStatsUtils.GetSuitIndex(suit)];

    /// <summary>The order of the second card of a suit: the queen, or the 20 of trumps. No fall moves it.</summary>
    public static int SemiCardSuit(CardSuit suit) => suit == CardSuit.Trump ? CardRank.Twenty : CardRank.Dam;

    public Card? GetHighestCardInSuit(CardSuit suit) => CardOfOrder(suit, HighestCardSuit(suit));

    public Card? GetSemiCardInSuit(CardSuit suit) => CardOfOrder(suit, SemiCardSuit(suit));

    /// <summary>The petit is in the current trick; the other bouts are not looked at.</summary>
    public bool HasBoutInTurn => Trick.Cards.Contains(CardManager.Petit);

    public bool IsFaceCardPlayed => Trick.Cards.Any(card => card.IsFace);

    /// <summary>The cards of the suit that the other seats really hold.</summary>
    public int GetNumCardsOfSuit(int position, CardSuit suit)
    {
        var count = -_stats[position][suit];
        foreach (var stats in _stats)
            count += stats[suit];
        return count;
    }

    protected virtual bool IsOpponent(int position, int other) => TeamOf(position) != TeamOf(other);

    /// <summary>Draws this table size's conclusions from a card just played.</summary>
    protected virtual void HandleDoPlay(Card card, int position)
    {
        // A defender who holds the last trumps is marked too; the computer players' leads are tuned to that.
        for (var seat = 0; seat < TotalPlayer; seat++)
            if (!IsDeclarer(seat) && GetNumCardsOfSuit(seat, CardSuit.Trump) == 0)
                _outSuits[seat, GameStatsUtils.GetSuitIndex(CardSuit.Trump)] = true;
    }

    protected GamePhase ContinueTrick()
    {
        if (!Trick.IsComplete)
            return PlayPhase;
        NewTrick(leader: CalculatePointOldTurn());
        return GamePhase.TurnEnd;
    }

    private GamePhase BeginPlay()
    {
        NewTrick(RoundStartPosition);
        return OffersPoignee ? GamePhase.PoigneeNotifyActive : GamePhase.TurnPlayerActive;
    }

    private void NewTrick(int leader)
    {
        Trick = new Trick(leader, TotalPlayer);
        TotalTrick++;
    }

    private bool Play(Card? card, int position)
    {
        if (card is null || !PlayableCards().Contains(card))
            return false;

        _hands[position].Remove(card);
        _stats[position].Update(_hands[position]);
        _playedCards.Add(card);
        Trick.Add(card);
        if (card.Order >= HighestCardSuit(card.Suit))
            _highestCardSuits[GameStatsUtils.GetSuitIndex(card.Suit)]--;
        if (Trick.LeadSuit is { } lead && card.Suit != lead && !card.IsExcuse)
            _outSuits[position, GameStatsUtils.GetSuitIndex(lead)] = true;
        HandleDoPlay(card, position);
        return true;
    }

    private void ResetPlay()
    {
        TotalTrick = 0;
        _playedCards.Clear();
        Array.Clear(_outSuits);
        Array.Fill(_highestCardSuits, CardRank.Roi.Order);
        _highestCardSuits[GameStatsUtils.GetSuitIndex(CardSuit.Trump)] = CardRank.TwentyOne;
    }

    private static Card? CardOfOrder(CardSuit suit, int order) =>
        CardManager.DefaultCards.FirstOrDefault(card => card.Suit == suit && card.Order == order);
}
