using GameLogic.GameBot.Value;

namespace GameLogic.GameBot.Model;

// What the active seat is offered, and what its action does.
public partial class TarotGame
{
    private static readonly ActionType[] BiddingActions = [ActionType.Bid, ActionType.Capote, ActionType.Pass];
    private static readonly ActionType[] CallActions = [ActionType.Partner];
    private static readonly ActionType[] DiscardActions =
    [
        ActionType.Discard,
        ActionType.Add,
        ActionType.Remove,
        ActionType.Capote,
    ];
    private static readonly ActionType[] PoigneeActions = [ActionType.Poignee, ActionType.Pass];
    private static readonly ActionType[] PlayActions = [ActionType.Play];

    private readonly List<Card> _discardedCards = [];
    private readonly ShownPoignee?[] _poignees;

    /// <summary>The last action accepted.</summary>
    public ActionType Action { get; private set; }

    /// <summary>The cards put aside so far by a declarer who is choosing them one by one.</summary>
    public IReadOnlyList<Card> DiscardedCards => _discardedCards;

    /// <summary>The handful that each seat has shown this round.</summary>
    public IReadOnlyList<ShownPoignee?> Poignees => _poignees;

    public IReadOnlyList<ActionType> ActivableActions() =>
        Phase switch
        {
            GamePhase.BiddingSelective => BiddingActions,
            GamePhase.FindingPartner => CallActions,
            GamePhase.DogDiscardActive => DiscardActions,
            GamePhase.PoigneeNotifyActive => PoigneeActions,
            _ => PlayActions,
        };

    public List<Contract> BiddableContracts() =>
        [.. Contract.FromId.Where(contract => contract.Outranks(BiddingContract))];

    public virtual List<Card> GetCallableCards(int position) => [];

    public List<Card> DiscardableCards() =>
        _discardedCards.Count < DogSize ? LegalMoves.Discardable(PoolWithout(_discardedCards)) : [];

    public List<Card> PoigneeableCards() => _hands[ActivePosition].FindAll(card => card.IsTrump);

    /// <summary>Empties the discard being built, for a player whose table is rebuilt without it.</summary>
    public void RestartDiscard() => _discardedCards.Clear();

    /// <summary>Applies an action of the active seat. Anything that is not on offer is refused and changes nothing.</summary>
    public bool TakeAction(TarotAction action)
    {
        var position = ActivePosition;
        if (!IsWaitingForAction || !ActivableActions().Contains(action.ActionType) || !Apply(action, position))
            return false;

        (LastPosition, Action) = (position, action.ActionType);
        // Each waiting phase is followed, in number, by the phase that shows what was done.
        if (Action is not (ActionType.Add or ActionType.Remove))
            Phase++;
        return true;
    }

    /// <summary>Looks for the called card: with another seat, with the declarer, or in no hand at all.</summary>
    private void FindPartner()
    {
        var holder = CalledCard is null ? Nobody : Array.FindIndex(_hands, hand => hand.Contains(CalledCard));
        if (holder != Nobody)
            Partner = holder == DeclarerPosition ? PartnerIsTaker : holder;
    }

    private bool Apply(TarotAction action, int position) =>
        (Phase, action.ActionType) switch
        {
            (GamePhase.BiddingSelective, _) => Bid(action, position),
            (_, ActionType.Partner) => Call(CardManager.GetCard(action.PlayerInput)),
            (_, ActionType.Add) => AddToDiscard(CardManager.GetCard(action.PlayerInput)),
            (_, ActionType.Remove) => RemoveFromDiscard(CardManager.GetCard(action.PlayerInput)),
            (_, ActionType.Discard or ActionType.Capote) => Discard(action),
            (_, ActionType.Poignee) => ShowPoignee(action, position),
            (_, ActionType.Play) => Play(CardManager.GetCard(action.PlayerInput), position),
            (_, var declined) => declined == ActionType.Pass,
        };

    private bool Bid(TarotAction action, int position)
    {
        if (action.ActionType != ActionType.Pass)
        {
            if (action.Contract is not { } contract || !contract.Outranks(BiddingContract))
                return false;
            (BiddingContract, DeclarerPosition) = (contract, position);
        }
        _bidsMade++;
        return true;
    }

    private bool Call(Card? card)
    {
        if (card is null || !GetCallableCards(DeclarerPosition).Contains(card))
            return false;
        CalledCard = card;
        FindPartner();
        return true;
    }

    private bool AddToDiscard(Card? card)
    {
        if (card is null || !DiscardableCards().Contains(card))
            return false;
        _discardedCards.Add(card);
        return true;
    }

    /// <summary>Refused only with nothing set aside; a card that is not there is simply not taken back.</summary>
    private bool RemoveFromDiscard(Card? card)
    {
        if (_discardedCards.Count == 0)
            return false;
        if (card is not null)
            _discardedCards.Remove(card);
        return true;
    }

    private bool Discard(TarotAction action)
    {
        var discard =
            _discardedCards.Count == DogSize ? [.. _discardedCards] : CardManager.GetDistinctCards(action.PlayerInput);
        if (discard is null || !IsWholeDiscard(discard))
            return false;

        _hands[DeclarerPosition] = PoolWithout(discard);
        _stats[DeclarerPosition].Update(_hands[DeclarerPosition]);
        _dogs = discard;
        _discardedCards.Clear();
        if (action.Capote)
            BiddingContract = BiddingContract?.WithChelem();
        FindPartner();
        return true;
    }

    /// <summary>Trumps are judged against the hand that would be left, so a plain card cannot be taken back behind them.</summary>
    private bool IsWholeDiscard(List<Card> discard)
    {
        var kept = PoolWithout(discard);
        return discard.Count == DogSize
            && kept.Count == MaxCardPerPlayer
            && discard.TrueForAll(card => LegalMoves.Discardable([.. kept, card]).Contains(card));
    }

    private List<Card> PoolWithout(List<Card> discard) =>
        [.. _hands[DeclarerPosition].Concat(_dogs).Where(card => !discard.Contains(card))];

    private bool ShowPoignee(TarotAction action, int position)
    {
        if (
            Poignee.GetPoigneeByValue(TotalPlayer, action.PoigneeCards) is not { } poignee
            || CardManager.GetDistinctCards(action.PlayerInput) is not { } cards
            || cards.Count != poignee.Value
            || !cards.TrueForAll(PoigneeableCards().Contains)
        )
            return false;
        _poignees[position] = new ShownPoignee(poignee, cards);
        return true;
    }
}
