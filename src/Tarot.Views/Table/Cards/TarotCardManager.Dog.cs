using Com.Ondrel.Helper;
using Com.Ondrel.Smartfox.Game.Tarot;
using Com.Ondrel.View.InGame.Card;
using static global::Tarot.Protocol.TarotBidContract;

namespace Com.Ondrel.View.InGame.Tarot.Card;

// The dog, from the end of the bidding to the discard.
public sealed partial class TarotCardManager
{
    private const float TakeDogDelay = 2;
    private const float ClearBeforeNextDeal = 1.5f;
    private const float DiscardRegroupDelay = 0.5f;
    private const float DiscardLeaveDelay = 1;
    private const float ShownDiscardDelay = 1.5f;
    private const float ShownDiscardLeaveDelay = 2.5f;
    private const float ShownDiscardSpace = 200;

    /// <summary>By group: where the dog of a guard against goes.</summary>
    private static readonly int[] OppositeGroups = [3, 4, 0, 0, 1];

    private bool _everybodyPassed;

    /// <summary>The player's own discards, which have no business in his hand once his turn comes.</summary>
    private readonly List<string> _discardCard = [];

    /// <summary>Another declarer's discarded trumps and kings, face up in the upper middle row.</summary>
    private readonly List<TarotCardItem> _shownDiscards = [];

    private static int DeclarerGroup => Math.Max(FIRST_GROUP, FindGroupIndexByPlayerId(Game.Declarer?.PlayerId ?? -1));

    private void OnBiddingEnd(object? sender, TarotBidEndEventArgs e)
    {
        FinishDeal();
        _everybodyPassed = e.Message.BiddingContract == None;
        switch (e.Message.BiddingContract)
        {
            case Toma or Guard or CapoteToma or CapoteGuard:
                TurnDogOver(e.Message.DogCards);
                if (!IsMe(e.Message.DeclarerId))
                    break;
                MyCards.AddRange(DogCards);
                ArrangeHand(TakeDogDelay);
                break;
            case GuardWithout or CapoteGuardWithout:
                MoveDog(DeclarerGroup);
                break;
            case GuardAgainst:
                MoveDog(OppositeGroups[DeclarerGroup]);
                break;
            // A slam against the dog takes the table as it should be by now.
            case CapoteGuardAgainst:
                foreach (var card in AllCards)
                    card.Settle();
                foreach (var card in DogCards)
                    card.KillTween();
                MoveDog(OppositeGroups[DeclarerGroup]);
                break;
        }
    }

    private void TurnDogOver(string[] names)
    {
        if (names.Length != DogCards.Count)
            ServiceLogger.Instance.Log(
                $"Tarot dog card count {DogCards.Count}/ card name length {names.Length}/ list card {string.Join(',', names)}"
            );
        foreach (var (i, card) in DogCards.Index())
            card.Flip(names.ElementAtOrDefault(i) ?? "", MoveCardTime);
    }

    private void MoveDog(int group)
    {
        foreach (var (i, card) in DogCards.Index())
        {
            card.Flip("", Duration(TurnOverTime));
            MoveToWon(card, group, CollectStep * i, SCALE_HAND);
        }
    }

    /// <summary>Clears the middle of the table now, for a first card that has overtaken the dog on a stalled machine.</summary>
    private void FinishMovingDog()
    {
        foreach (var card in DogCards.Where(card => card.Node.Parent == anchors.Dog))
            card.Settle();
    }

    private void OnShowDogHandler(object? sender, TarotShowDogEventArgs e)
    {
        if (_everybodyPassed)
        {
            TurnDogOver(e.Message.DogCards);
            ResetCards(MoveCardTime, Game.WaitingTime / 1000f - ClearBeforeNextDeal);
            return;
        }
        foreach (var (card, name) in DogCards.Zip(e.Message.DogCards))
        {
            // A card that the player took from the dog may be leaving with the last trick, which would turn it down.
            card.KillTween(force: true);
            card.CardName = name;
        }
        UpdateGroup(GROUP_DOG);
    }

    private void OnDogSelectingHandler(object? sender, TarotDogSelectingEventArgs e)
    {
        CurrentCardState = TarotCardState.DogDiscard;
        if (IsMe(e.Message.PlayerId))
            ActiveDiscardCard(e.Message.Cards);
    }

    private void OnAddDiscardHandler(object? sender, TarotAddDiscardEventArgs e) => ActiveDiscardCard(e.Message.Cards);

    private void OnRemoveDiscardHandler(object? sender, TarotRemoveDiscardEventArgs e) =>
        ActiveDiscardCard(e.Message.Cards);

    private void ActiveDiscardCard(string[] cards) => Activate(card => card.IsDiscard || cards.Contains(card.CardName));

    private void OnDogDiscardActionHandler(object? sender, TarotDogDiscardActionEventArgs e)
    {
        if (IsMe(e.Message.PlayerId))
            DiscardMine(e.Message.DiscardCards);
        else
            DiscardOthers(e.Message.DiscardCards, FindGroupIndexByPlayerId(e.Message.PlayerId));
    }

    // When the server has discarded for the player, these are not the cards on the board.
    private void DiscardMine(string[] names)
    {
        _discardCard.Clear();
        _discardCard.AddRange(names);
        CurrentCardState = TarotCardState.Waiting;
        Game.MyPlayer?.RemoveCards(names);
        var discarded = MyCards.FindAll(card => names.Contains(card.CardName));
        MyCards.RemoveAll(discarded.Contains);
        MyCards.ForEach(card => card.IsDiscard = false);
        ActivateAll();
        ArrangeHand(DiscardRegroupDelay);

        dogSelectBoard.Close(discarded);
        foreach (var card in discarded)
        {
            card.ActiveCard = true;
            card.Flip("", Duration(TurnOverTime));
            MoveToWon(card, FIRST_GROUP, DiscardLeaveDelay);
        }
    }

    // Trumps and kings cannot be discarded in secret.
    private void DiscardOthers(string[] names, int group)
    {
        MoveDog(DeclarerGroup);
        var shown = DogCards.Zip(names.Where(name => CardNames.IsTrump(name) || CardNames.IsKing(name))).ToList();
        foreach (var (i, (card, name)) in shown.Index())
        {
            _shownDiscards.Add(card);
            var place = new CardPose(
                anchors.CenterHighRow,
                new((i - (shown.Count - 1) / 2f) * ShownDiscardSpace, 0),
                SCALE_TABLE
            );
            card.Move(
                place,
                MoveCardTime,
                Duration(ShownDiscardDelay),
                () => card.CardName = name,
                forceComplete: false
            );
            MoveToWon(card, group, ShownDiscardLeaveDelay, forceComplete: true);
        }
    }

    /// <summary>Takes the shown discards still in the middle to the declarer's won cards.</summary>
    private void MoveSpecialDogCard()
    {
        foreach (var card in _shownDiscards)
            MoveToWon(card, DeclarerGroup, forceComplete: true);
        _shownDiscards.Clear();
    }
}
