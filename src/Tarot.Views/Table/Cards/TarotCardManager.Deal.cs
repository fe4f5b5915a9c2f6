using System.Runtime.CompilerServices;
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.Smartfox.Game.Tarot;
using Com.Ondrel.Smartfox.Table.Tarot;
using Com.Ondrel.View.InGame.Card;

namespace Com.Ondrel.View.InGame.Tarot.Card;

// From the deck to the hands, and back.
public sealed partial class TarotCardManager
{
    private const float DeckRotation = 90;
    private const float HalfDeckOffset = 250;
    private const float CutTime = 0.2f;
    private const float RiffleDelay = 0.5f;
    private const float RiffleStep = 0.01f;
    private const float DealDelay = 2.5f;
    private const float DealStep = 0.1f;
    private const float TurnOverTime = 0.25f;
    private const float StepTolerance = 1e-4f;

    private Tween? _pendingDeal;
    private Tween? _dealing;

    /// <summary>Whether a deal is about to start or under way: the table's busiest seconds after its first.</summary>
    public bool IsDealing => IsUnderWay(_pendingDeal) || IsUnderWay(_dealing);

    private void OnRoundStart(object? sender, RoundStartArgs e)
    {
        ResetCardGroups();
        Shuffle();
        if (Game.Reconnect)
            DealCards();
        else
            _pendingDeal = Tween.After(this, DealDelay, DealCards);
    }

    // The player's time runs from his turn, so on a slow machine the deal must not keep his hand from him.
    private void OnBidSelecting(object? sender, TarotBidSelectingEventArgs e)
    {
        if (IsMe(e.Message.PlayerId))
            FinishDeal();
    }

    private void OnRoundEnd(object? sender, TarotRoundEndEventArgs e)
    {
        ResetCardGroups();
        ResetCards(MoveCardTime);
    }

    private void ResetCardGroups()
    {
        _pendingDeal?.Kill();
        _dealing?.Kill();
        anchors.SetTrickAside(false, time: 0);
        (CurrentCardState, _isActiveTurn, _poigneeGroup) = (TarotCardState.Dealing, false, NoGroup);
        Array.ForEach(
            [
                .. _groups,
                .. _wonCards,
                _trickCards,
                _firstRowSouthCards,
                _secondRowSouthCards,
                _shownCards,
                _shownDiscards,
            ],
            cards => cards.Clear()
        );
        _discardCard.Clear();
    }

    /// <summary>Brings every card back to the deck, face down.</summary>
    private void ResetCards(float time, float delay = 0)
    {
        foreach (var (i, card) in AllCards.Index())
            ResetCard(card, i, time, delay);
    }

    private void ResetCard(TarotCardItem card, int slot, float time, float delay = 0) =>
        card.Move(
            InDeck(0, slot / 10f),
            time,
            Duration(delay),
            onBegin: () => Gather(card, slot),
            forceComplete: false
        );

    // After an offline all-pass the cards are still out, so the cut gathers them from wherever they lie.
    private void Shuffle()
    {
        foreach (var (i, card) in AllCards.Index())
        {
            card.KillTween(force: true);
            Gather(card, i);
            card.Move(InDeck(i % 2 == 0 ? HalfDeckOffset : -HalfDeckOffset, i / 20f), Duration(CutTime));
            card.Move(
                InDeck(0, i / 10f),
                Duration(CutTime),
                Duration(RiffleDelay + RiffleStep * (AllCards.Count - 1 - i))
            );
        }
    }

    private void Gather(TarotCardItem card, int depth)
    {
        card.Reset();
        SetDepthCard(card, depth);
    }

    private static bool IsUnderWay(Tween? tween) => tween is { IsAlive: true, IsComplete: false };

    private CardPose InDeck(float x, float y) => new(anchors.Deck, new(x, y), SCALE_TABLE, DeckRotation);

    /// <summary>Ends the deal now, for a command that has overtaken it on a stalled machine.</summary>
    private void FinishDeal()
    {
        _pendingDeal?.Complete();
        _dealing?.Complete();
        foreach (var card in AllCards)
            card.Settle();
    }

    // Each card is dealt when its turn comes, so that no frame has to queue the moves of the whole deal. The steps are
    // listed by a plain loop: paired by the framework's queries over the cards, they cost the deal's first frame the
    // compiling of a dozen of its methods, which no precompiled image holds for the game's types. A step is a card and
    // its group, read from two arrays, and the last one lays out the hand and the dog: a closure for each card would be
    // called often enough in the deal to be compiled again.
    private void DealCards()
    {
        // Each seat's group read once, so that the deal does not ask the list for a card's group at every card.
        var indices = TarotTableManager.GetIndices(Sizes.Seats);
        var seatGroups = new int[indices.Count];
        for (var seat = 0; seat < seatGroups.Length; seat++)
            seatGroups[seat] = indices[seat];
        var order = Sizes.Order(Game.PlayerStartsRound?.LocalId ?? 0);
        var count = Math.Min(order.Length, AllCards.Count);
        var cards = new TarotCardItem[count];
        var groups = new int[count];
        for (var i = 0; i < count; i++)
        {
            cards[i] = AllCards[AllCards.Count - 1 - i];
            groups[i] = order[i] == DealSizes.ToDog ? GROUP_DOG : seatGroups[order[i]];
        }
        if (Game.Reconnect)
        {
            for (var i = 0; i < count; i++)
                Deal(cards[i], groups[i]);
            ArrangeHand();
            UpdateGroup(GROUP_DOG);
            return;
        }
        var dealt = 0;
        var time = count * DealStep;
        _dealing = Tween
            .Over(
                this,
                time,
                [MethodImpl(MethodImplOptions.AggressiveOptimization)]
                (share) =>
                {
                    for (; dealt <= count && dealt * DealStep <= share * time + StepTolerance; dealt++)
                    {
                        if (dealt < count)
                            Deal(cards[dealt], groups[dealt]);
                        else
                        {
                            ArrangeHand();
                            UpdateGroup(GROUP_DOG);
                        }
                    }
                }
            )
            .Eased(Ease.Linear);
    }

    private void Deal(TarotCardItem card, int group)
    {
        if (group == FIRST_GROUP)
            TakeInHand(card);
        _groups[group].Add(card);
        UpdateGroup(group, new() { Dealt = card });
    }

    // The card has its name for the sort, but shows it only once it has left the deck.
    private void TakeInHand(TarotCardItem card)
    {
        card.Flip(Game.MyPlayer?.Cards.ElementAtOrDefault(MyCards.Count) ?? "", Duration(TurnOverTime));
        (_firstRowSouthCards.Count < Sizes.MinCardPerRow ? _firstRowSouthCards : _secondRowSouthCards).Add(card);
    }
}
