/*
 * Runs the play of the tricks from the game's events. OnPlayerActiveHandler clears what the
 * previous phase left on the table and opens the player's turn; OnPlayCardActionHandler takes the
 * reported card out of its seat's group and hands it to ShowCard, which puts it in _trickCards and
 * flies it to the trick. OnTrickEndHandler then sends those cards to the won piles and empties the
 * list. Nothing is played here on a click alone: the hand changes only when the play is reported.
 */
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.Smartfox.Game.Tarot;
using Com.Ondrel.View.InGame.Card;
using GameLogic.Audio;

namespace Com.Ondrel.View.InGame.Tarot.Card;

// Turns, cards played and tricks taken.
public sealed partial class TarotCardManager
{
    private const int FlyingDepth = 1100;
    private const float AfterHandfulDelay = 1;
    private const float CloseGapDelay = 0.2f;
    private const float CollectDelay = 0.4f;
    private const float CollectStep = 0.1f;

    /// <summary>
    /// How a card played from each seat lies on the trick: across it from the sides, and never twice in the same way.
    /// The faces read both ways up, so a card turned half round lies upright.
    /// </summary>
    private static readonly (float Base, float Spread, float From, float To)[] Lie =
    [
        (0, 36, -0.5f, 0.5f),
        (90, 36, -0.5f, 0.5f),
        (0, 72, 0, 0.5f),
        (0, 72, -0.5f, 0),
        (90, 36, -0.5f, 0.5f),
    ];

    private readonly List<TarotCardItem> _trickCards = [];

    private void OnPlayerActiveHandler(object? sender, PlayerActiveEventArgs e)
    {
        if (CurrentCardState == TarotCardState.Waiting)
            MoveSpecialDogCard();
        // Read before the state is overwritten below, because it also decides the delay of the
        // last layout: the hand first goes back to its rows, and rises afterwards.
        var wasHandful = CurrentCardState == TarotCardState.Poignee;
        if (wasHandful)
            TakeBackPoignee();
        if (!IsMe(e.Message.PlayerId))
            return;

        // MoveToWon edits the won piles and not MyCards, so the lazy query can run while the cards
        // are sent off.
        foreach (var card in MyCards.Where(card => _discardCard.Contains(card.CardName)))
            MoveToWon(card, FIRST_GROUP, forceComplete: Game.Reconnect);

        var playable = e.Message.PlayableCards;
        CurrentCardState = TarotCardState.Playable;
        // An empty list lights every card, yet leaves _isActiveTurn false, so CanPress still
        // refuses them all.
        Activate(card => playable is [] || playable.Contains(card.CardName));
        // Without a list of playable cards this is no turn to play yet.
        _isActiveTurn = playable is not [];
        UpdateGroup(FIRST_GROUP, new() { Delay = wasHandful ? AfterHandfulDelay : 0 });
    }

    private void OnPlayCardActionHandler(object? sender, TarotPlayCardActionEventArgs e)
    {
        var group = FindGroupIndexByPlayerId(e.Message.PlayerId);
        if (group == NoGroup)
            return;
        // Another seat's cards have no known names, so the first of its group stands for the card
        // played; the player's own must match by name.
        var card = _groups[group].Find(card => group != FIRST_GROUP || card.CardName == e.Message.Card);
        if (group == FIRST_GROUP)
        {
            ActivateAll();
            _isActiveTurn = false;
            // A card already gone still needs the layout, to lower the raised hand; otherwise the
            // ArrangeHand at the end does it.
            if (card is null)
                ArrangeHand();
        }
        if (card is null)
            return;

        FinishMovingDog();
        _groups[group].Remove(card);
        ShowCard(card, e.Message.Card, anchors.PlaceOf(group).Trick, LieOf(group));
        if (group == FIRST_GROUP)
            ArrangeHand(CloseGapDelay);
        else
            UpdateGroup(group, new() { Delay = CloseGapDelay });
    }

    private static float LieOf(int group)
    {
        var (angle, spread, from, to) = Lie[group];
        // Seat 0 leans between -18 and 18 degrees, seat 2 between 0 and 36, and seat 1 between 72
        // and 108.
        return angle + spread * float.Lerp(from, to, Time.Chance.NextSingle());
    }

    private void ShowCard(TarotCardItem card, string cardName, Vector2 point, float lean)
    {
        _trickCards.Add(card);
        // Kept in a local because WinTrick may empty the list before the callbacks run. The first
        // card gets 1, and later cards lie above it.
        var order = _trickCards.Count;
        card.KillTween();
        card.Flip(cardName, Duration(TurnOverTime));
        card.Move(
            new(anchors.Flying, point, SCALE_TABLE, lean),
            MoveCardTime,
            onBegin: () =>
            {
                PlaySound(SoundId.PlayCardSound);
                SetDepthCard(card, FlyingDepth + order);
            },
            onComplete: () =>
            {
                SetDepthCard(card, DEPT_CARD_IN_TABLE + order);
                // A card that has meanwhile been given another parent must not be pulled back to
                // the trick.
                if (card.Node.Parent == anchors.Flying)
                    card.Node.SetParent(anchors.CenterUnder, keepWorldPosition: true);
            },
            flight: CardFlight.Zoom
        );
    }

    private void OnTrickEndHandler(object? sender, TarotTrickEndEventArgs e)
    {
        WinTrick(e.Message.WinnerId, e.Message.ExcuseWinnerId);
        ActivateAll();
    }

    private void WinTrick(int winnerId, int excuseWinnerId)
    {
        PlaySound(SoundId.WinTrickSound);
        foreach (var (i, card) in _trickCards.Index())
        {
            // The excuse can go to another seat than the rest of the trick. For an unknown seat
            // the group is -1, and MoveToWon leaves the card in place.
            var group = FindGroupIndexByPlayerId(card.CardName == CardNames.Excuse ? excuseWinnerId : winnerId);
            MoveToWon(card, group, CollectDelay + CollectStep * i);
        }
        _trickCards.Clear();
    }
}
