using System.Runtime.CompilerServices;

namespace Com.Ondrel.View.InGame.Card.CardBase;

/// <summary>Owns a table's cards: it turns the pointer into one chosen card at a time, and draws them by depth.</summary>
public abstract class CardManager<TCard> : TableView
    where TCard : CardItem, new()
{
    protected const int DEPT_CARD_IN_TABLE = 0;
    protected const int DEPT_CARD_IN_HAND = 100;

    /// <summary>One card in so many is drawn inside a pile, to give it its thickness.</summary>
    private const int DrawnInPile = 26;

    /// <summary>How many buried cards of a pile still to be made are made in a frame.</summary>
    private const int BuriedAFrame = 4;

    private readonly List<TCard> _allCards = [];
    private readonly List<TCard> _sortCards = [];

    // A pile being made: its cards by slot, the slot of the next buried one to make, and from when.
    private TCard?[]? _pile;
    private int _nextBuried;
    private double _buriedFrom;
    private Node _pileParent = null!;
    private Action<TCard, int> _lay = null!;

    // The only cards whose hover can change: those that the pointer has entered since, and those shown hovered.
    private readonly List<TCard> _pointedCards = [];
    private TCard? _oldSelectCard;
    private TCard? _newSelectCard;
    private bool _isPointDownCard;
    private bool _hasSortDepthCard;

    /// <summary>The pool, in the order of the cards' ids. A pile that is still being made is made whole first.</summary>
    public IReadOnlyList<TCard> AllCards
    {
        get
        {
            FinishPile();
            return _allCards;
        }
    }

    /// <summary>Whether a click on the card would mean something now.</summary>
    public bool CanSelect(TCard card) => card.ActiveCard && CanPress(card);

    /// <summary>Whether a press on the card starts a selection: the game module allows the card, active or not.</summary>
    public virtual bool CanPress(TCard card) => Game.CanPlayCard(card.CardName);

    /// <summary>Draws the cards in the order of their depths, and of their ids at equal depths.</summary>
    /// <remarks>
    /// An insertion sort by a plain loop: from one sort to the next the cards are nearly in order, and the library's
    /// sort with a comparison, which the deal calls every few frames, would be compiled again there.
    /// </remarks>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void ForceSort()
    {
        for (var i = 1; i < _sortCards.Count; i++)
        {
            var card = _sortCards[i];
            var at = i;
            for (; at > 0 && IsAbove(_sortCards[at - 1], card); at--)
                _sortCards[at] = _sortCards[at - 1];
            _sortCards[at] = card;
        }
        foreach (var card in _sortCards)
            card.Node.BringToFront();

        static bool IsAbove(TCard a, TCard b) => a.Depth > b.Depth || (a.Depth == b.Depth && a.Id > b.Id);
    }

    protected abstract void SpawnCards();

    protected abstract void OnSelectCardHandler(TCard card);

    /// <summary>The held pointer is over another card, or over none.</summary>
    protected abstract void OnUpdateGroupCard(TCard? card);

    protected override void OnInit()
    {
        base.OnInit();
        SpawnCards();
    }

    /// <summary>Fills the pool, once: a pool that holds cards is left as it is.</summary>
    protected void InitCard(int numberCard, Node container)
    {
        if (_allCards.Count > 0 || _pile is not null)
            return;
        while (_allCards.Count < numberCard)
            _allCards.Add(container.AddChild(CreateSimpleCard(id: _allCards.Count + 1)));
        _sortCards.Clear();
        _sortCards.AddRange(_allCards);
    }

    /// <summary>
    /// Fills the pool, once, as one pile under the container, each card laid on its slot by <paramref name="lay"/>, a
    /// slot's card less than a unit above the one before. Only the cards that such a pile shows are made at once (one in
    /// <see cref="DrawnInPile"/>, and the top one); the others, each buried under the next and drawn by nobody, come
    /// a few a frame once <paramref name="after"/> seconds have gone, from the top down, so that each is buried as it
    /// comes and the pile shows the very same cards all along. Whatever asks for the cards sooner has them all at once.
    /// </summary>
    protected void InitPile(int numberCard, Node container, Action<TCard, int> lay, float after)
    {
        if (_allCards.Count > 0 || _pile is not null)
            return;
        (_pile, _pileParent, _lay) = (new TCard?[numberCard], container, lay);
        (_nextBuried, _buriedFrom) = (numberCard - 1, Time.Elapsed + after);
        _sortCards.Clear();
        for (var slot = 0; slot < numberCard; slot++)
            if (slot % DrawnInPile == 0 || slot == numberCard - 1)
                MakeInPile(slot);
    }

    /// <summary>The drawing order follows at the end of the frame.</summary>
    protected void SetDepthCard(TCard card, int depth) => (card.Depth, _hasSortDepthCard) = (depth, true);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    protected override void OnLateFrame()
    {
        if (_pile is not null && Time.Elapsed >= _buriedFrom)
            MakeBuried(BuriedAFrame);
        // Whether the card can be chosen may change under a pointer that stands still, so those are asked every frame.
        for (var i = _pointedCards.Count - 1; i >= 0; i--)
        {
            var card = _pointedCards[i];
            card.IsHovered = card.CardButton.IsHovered && CanSelect(card);
            if (!card.IsHovered && !card.CardButton.IsHovered)
                _pointedCards.RemoveAt(i);
        }
        if (_oldSelectCard != _newSelectCard && !Game.Reconnect)
            OnUpdateGroupCard(_oldSelectCard = _newSelectCard);
    }

    // After the frame's tweens and whatever they set off, so that no card is drawn once at the wrong depth.
    protected override void OnEndOfFrame()
    {
        if (_hasSortDepthCard)
            ForceSort();
        _hasSortDepthCard = false;
        HideBuriedCards();
    }

    // A pile draws as fast as a few cards, and its edge does not thicken into a line.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void HideBuriedCards()
    {
        // At the end of every frame: counted, rather than enumerated, it allocates nothing.
        for (var i = 0; i < _sortCards.Count; i++)
        {
            var card = _sortCards[i];
            // A pile still being made has not moved: its cards lie in the order of their slots, which count here.
            var rank = _pile is null ? i : card.Id - 1;
            card.CardImage.Enabled = rank % DrawnInPile == 0 || !(IsBuried(card, i + 1) || IsBuried(card, i + 2));
        }

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        bool IsBuried(TCard card, int above) =>
            above < _sortCards.Count
            && _sortCards[above] is var top
            && top.Node.Parent == card.Node.Parent
            && Vector2.DistanceSquared(top.Node.Position, card.Node.Position) < 1
            && (top.Scale, top.Node.Rotation) == (card.Scale, card.Node.Rotation);
    }

    private void MakeInPile(int slot)
    {
        var card = _pile![slot] = _pileParent.AddChild(CreateSimpleCard(id: slot + 1));
        _sortCards.Add(card);
        _lay(card, slot);
    }

    private void MakeBuried(int count)
    {
        for (; count > 0 && _nextBuried >= 0; _nextBuried--)
            if (_pile![_nextBuried] is null)
            {
                MakeInPile(_nextBuried);
                count--;
            }
        if (_nextBuried < 0)
        {
            _allCards.AddRange(_pile!.OfType<TCard>());
            _pile = null;
        }
    }

    private void FinishPile()
    {
        if (_pile is not null)
            MakeBuried(_pile.Length);
    }

    private TCard CreateSimpleCard(int id)
    {
        var card = new TCard { Id = id };
        // The button's own entry, which a disabled card hears as well: it may become one that can be chosen.
        card.CardButton.Entered += _ =>
        {
            if (!_pointedCards.Contains(card))
                _pointedCards.Add(card);
        };
        card.OnDownCard = _ => OnDownCardHandler(card);
        card.OnEnterCard = _ => OnEnterCardHandler(card);
        card.OnExitCard = _ => _newSelectCard = null;
        card.OnUpCard = _ => OnUpCardHandler();
        return card;
    }

    // A refused press never disarms a selection that is under way; the card tells its entry next.
    private void OnDownCardHandler(TCard card) => _isPointDownCard |= CanPress(card);

    // Sliding on from a card that armed the selection never makes a card of the trick or of another seat the candidate.
    private void OnEnterCardHandler(TCard card)
    {
        if (_isPointDownCard && CanSelect(card))
            _newSelectCard = card;
    }

    // A mouse goes on entering cards after its release, so every release ends the selection.
    private void OnUpCardHandler()
    {
        var chosen = _newSelectCard;
        (_isPointDownCard, _newSelectCard) = (false, null);
        if (chosen is null || !CanSelect(chosen))
            return;
        _oldSelectCard = null;
        OnSelectCardHandler(chosen);
    }
}
