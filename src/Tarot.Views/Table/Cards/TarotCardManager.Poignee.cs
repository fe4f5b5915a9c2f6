/*
 * Shows cards in two rows in the middle of the table and later takes them back. For a handful,
 * OnPoigneeSelectingHandler opens the choice, OnSelectPoigneeButton marks cards, and
 * OnPoigneeActionHandler lays out the cards that were announced; the next active player triggers
 * TakeBackPoignee. Shown cards stay in their seat's group throughout, which is how they find their
 * way back. A redeal uses the same display, but then returns the whole deck.
 */
using Com.Ondrel.Smartfox.Game.Tarot;
using Com.Ondrel.View.InGame.Card;

namespace Com.Ondrel.View.InGame.Tarot.Card;

// Cards shown in the middle of the table: a handful, or the hand that voids a deal.
public sealed partial class TarotCardManager
{
    private const float CardCenterSpace = 120;
    private const int ClearBeforeRedeal = 2;

    private readonly List<TarotCardItem> _shownCards = [];

    /// <summary>The other seat whose handful is on show.</summary>
    private int _poigneeGroup = NoGroup;

    public int CountSouthTrump() => MyCards.Count(card => CardNames.IsTrump(card.CardName));

    public int GetCurrentPoigneeCard() => MyCards.Count(card => card.IsPoignee);

    /// <summary>
    /// Joined in the order of the hand; with no card marked the result is an empty string.
    /// </summary>
    public string GetPoigneeCards() =>
        string.Join(',', MyCards.Where(card => card.IsPoignee).Select(card => card.CardName));

    /// <summary>Clears the marks, and puts every card of the hand back in its row.</summary>
    public void ResetPoignee()
    {
        MyCards.ForEach(card => card.IsPoignee = false);
        ActivateAll();
        // Rebuilds both rows from MyCards, so the player's own shown handful returns too.
        ArrangeHand();
    }

    private void OnPoigneeSelectingHandler(object? sender, TarotPoigneeSelectingEventArgs e)
    {
        // Done before the seat check, because the middle must be clear whoever is choosing.
        MoveSpecialDogCard();
        if (!IsMe(e.Message.PlayerId))
            return;
        CurrentCardState = TarotCardState.Poignee;
        anchors.SetTrickAside(true, Duration(Motion.Normal));
        Activate(card => e.Message.Cards.Contains(card.CardName));
    }

    // The excuse may stand for a trump only when the player has no other to show.
    private void OnSelectPoigneeButton(object? sender, TarotPoigneeSelectionEventArgs e)
    {
        var trumps = MyCards.FindAll(card => CardNames.IsTrump(card.CardName) && card.CardName != CardNames.Excuse);
        // For a handful of 10, nine other trumps make 9 + 1 = 10 and the excuse is marked; with
        // ten it is dimmed and unmarked.
        if (MyCards.Find(card => card.CardName == CardNames.Excuse) is { } excuse)
            excuse.ActiveCard = excuse.IsPoignee = trumps.Count + 1 == e.AmountOfCard;
        // Marks the first trumps up to the amount and unmarks the rest, so that choosing a smaller
        // handful after a larger one leaves no extra marks.
        foreach (var (i, card) in trumps.Where(card => card.ActiveCard).Index())
            card.IsPoignee = i < e.AmountOfCard;
        UpdateGroup(FIRST_GROUP);
    }

    private void OnPoigneeActionHandler(object? sender, TarotPoigneeActionEventArgs e)
    {
        var group = FindGroupIndexByPlayerId(e.Message.PlayerId);
        // Set for whichever seat shows its handful, since OnPlayerActiveHandler looks at this
        // state to take the cards back.
        CurrentCardState = TarotCardState.Poignee;
        anchors.SetTrickAside(true, Duration(Motion.Normal));
        ShowInCenter(group, e.Message.Cards);
        if (group == FIRST_GROUP)
        {
            (_firstRowSouthCards, _secondRowSouthCards) = ([.. MyCards.Except(_shownCards)], []);
            ActivateAll();
            UpdateGroup(FIRST_GROUP);
            return;
        }
        _poigneeGroup = group;
        _shownCards.ForEach(card => card.SetHighlightColor());
    }

    private void OnRedeal(object? sender, TarotRedealEventArgs e)
    {
        // The deal must be complete first, or the seat's group could lack cards to show.
        FinishDeal();
        ShowInCenter(FindGroupIndexByPlayerId(e.Message.PlayerId), e.Message.Cards);
        // A waiting time of 5000 gives 5 - 2 = 3 seconds on show before the cards leave.
        ResetCards(MoveCardTime, Game.WaitingTime / 1000 - ClearBeforeRedeal);
    }

    private void ShowInCenter(int group, string[] names)
    {
        // Names that match no card of the player's hand are dropped; for another seat, the pairing
        // stops at the shorter of cards and names.
        _shownCards.Clear();
        // In the order the server gave them.
        if (group == FIRST_GROUP)
            _shownCards.AddRange(
                names.Select(name => MyCards.Find(card => card.CardName == name)).OfType<TarotCardItem>()
            );
        else if (group != NoGroup)
            foreach (var (card, name) in _groups[group].Zip(names))
            {
                card.Flip(name, Duration(TurnOverTime));
                _shownCards.Add(card);
            }

        // Eleven cards make a high row of 5 and a low row of 6, each centred on its own anchor.
        var half = _shownCards.Count / 2;
        Regroup(_shownCards[..half], new(anchors.CenterHighRow, CardCenterSpace, SCALE_TABLE), default);
        Regroup(_shownCards[half..], new(anchors.CenterLowRow, CardCenterSpace, SCALE_TABLE), default);
    }

    private void TakeBackPoignee()
    {
        ResetPoignee();
        anchors.SetTrickAside(false, Duration(Motion.Normal));
        if (_poigneeGroup != NoGroup)
        {
            // Must come before the list is cleared below. The player's own handful never sets
            // _poigneeGroup and needs only ResetPoignee.
            _shownCards.ForEach(card => card.Reset());
            UpdateGroup(_poigneeGroup);
        }
        _poigneeGroup = NoGroup;
        _shownCards.Clear();
    }
}
