using GameLogic.GameBot.Value;

namespace GameLogic.GameBot.Model;

/// <summary>Tarot for five: the declarer calls a card, and whoever holds it is his secret partner.</summary>
public sealed class TarotGameFivePlayer(int id, int maxRounds, IDeckSource decks, HouseRules rules)
    : TarotGame(id, GameVariant.FivePlayers, maxRounds, decks, rules)
{
    /// <summary>With so many cards of the suit still around, a queen or king on the declarer's trick is a gift.</summary>
    private const int GiftSuitLength = 9;

    private bool _isAnnounceRevealPartner;

    /// <summary>Whether the partner, or the declarer's solitude, is known to the table.</summary>
    public bool IsRevealPartner { get; private set; }

    /// <summary>The seat that the table takes for the partner; the real one once revealed.</summary>
    public int PredictPartner { get; private set; } = Nobody;

    public override int DogSize => 3;
    public override bool AreSidesKnown => IsRevealPartner;
    public override bool CanKnowDefenderPoint => base.CanKnowDefenderPoint || IsRevealPartner;

    /// <summary>Whether the table takes the seat for the declarer's side. Nothing needs it yet.</summary>
    public bool IsPredictDeclarer(int position) => position == DeclarerPosition || position == PredictPartner;

    public override List<Card> GetCallableCards(int position) =>
        position < 0 ? [] : LegalMoves.Callable(GetPlayerCards(position));

    /// <summary>The round may be opened in the called suit only with that suit's king.</summary>
    public override List<Card> PlayableCards()
    {
        var cards = base.PlayableCards();
        if (TotalTrick == 1 && Trick.LeadSuit is null)
            cards.RemoveAll(card => card.Suit == CalledCard?.Suit && !card.IsKing);
        return cards;
    }

    public override bool IsTeammate(int playerFirst, int playerSecond)
    {
        if (playerFirst == playerSecond || playerFirst == Partner || IsRevealPartner)
            return base.IsTeammate(playerFirst, playerSecond);
        if (playerFirst == DeclarerPosition)
            return Partner != PartnerIsTaker && playerSecond == PredictPartner;
        return PredictPartner >= 0 && playerSecond != DeclarerPosition && playerSecond != PredictPartner;
    }

    protected override bool IsOpponent(int position, int other) =>
        IsRevealPartner || position == Partner
            ? base.IsOpponent(position, other)
            : position == DeclarerPosition || other == DeclarerPosition || other == PredictPartner;

    protected override GamePhase EndPhase() =>
        Phase switch
        {
            GamePhase.BiddingSelection when IsBiddingOver && BiddingContract is not null => GamePhase.FindingPartner,
            GamePhase.ShowingCalledCard => GamePhase.BiddingEnd,
            GamePhase.TurnPlayerAction or GamePhase.TurnLastAction when IsRevealPartner && !_isAnnounceRevealPartner =>
                AnnouncePartner(),
            GamePhase.ShowingDogs when BiddingContract is not null && !IsRevealPartner => AnnouncePartner(),
            GamePhase.RevealPartner => IsRevealPartner ? ContinueTrick() : CheckRoundWinners(),
            _ => base.EndPhase(),
        };

    protected override void ResetRoundData()
    {
        base.ResetRoundData();
        (IsRevealPartner, _isAnnounceRevealPartner, PredictPartner) = (false, false, Nobody);
    }

    protected override void HandleDoPlay(Card card, int position)
    {
        if (card == CalledCard)
            Reveal();
        else if (!IsRevealPartner && !IsDeclarer(position) && (card.IsPetit || IsGiftToDeclarer(card, position)))
            PredictPartner = position;
    }

    protected override int CalculatePointOldTurn()
    {
        // When nobody else can hold the called card, everyone sees that the declarer is alone.
        if (!IsRevealPartner && CalledCard is { } called && OpponentsOutSuitOf(DeclarerPosition, called.Suit))
            Reveal();
        return base.CalculatePointOldTurn();
    }

    private bool IsGiftToDeclarer(Card card, int position) =>
        Trick.Winner == DeclarerPosition
        && (card.IsKing || card.Is(CardRank.Dam))
        && Trick.LeadSuit is { } lead
        && GetNumCardsOfSuit(position, lead) >= GiftSuitLength;

    private void Reveal() => (IsRevealPartner, PredictPartner) = (true, Partner);

    private GamePhase AnnouncePartner()
    {
        _isAnnounceRevealPartner = true;
        return GamePhase.RevealPartner;
    }
}
