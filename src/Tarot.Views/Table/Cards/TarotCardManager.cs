/*
 * Keeps track of which cards belong to each seat and to the dog, and moves them as the game's
 * events arrive. SpawnCards builds the deck, and OnAddEvent then ties each game event to a handler
 * that edits _groups and lays the changed group out again. CurrentCardState links the two
 * directions: handlers set it as the round advances, CanPress uses it to accept or refuse a press,
 * and OnSelectCardHandler uses it to send the click to the game, the discard board or the handful
 * selection. Rows, trick and won piles are separate lists that must be kept in step with _groups.
 */
using System.Runtime.CompilerServices;
using Com.Ondrel.Smartfox.Table.Tarot;
using Com.Ondrel.View.InGame.Card;
using Com.Ondrel.View.InGame.Card.CardBase;
using Com.Ondrel.View.InGame.Tarot.DogDiscard;
using GameLogic.Audio;

namespace Com.Ondrel.View.InGame.Tarot.Card;

/// <summary>What a click on a card of the hand means.</summary>
public enum TarotCardState
{
    /// <summary>
    /// Set at each reset of the groups; no card can be pressed until a handler moves the state on.
    /// </summary>
    Dealing,
    /// <summary>
    /// Not enough for a press: _isActiveTurn must be true as well.
    /// </summary>
    Playable,
    /// <summary>
    /// Set whoever is discarding, which is why CanPress also asks whether the discard board is
    /// shown.
    /// </summary>
    DogDiscard,
    /// <summary>
    /// Covers both choosing a handful and having one on show; only the first, with its selection
    /// open, accepts presses.
    /// </summary>
    Poignee,
    /// <summary>
    /// Set once the player's own discard is done. The next active player then sends the shown
    /// discards away.
    /// </summary>
    Waiting,
}

/// <summary>Decides where each of the 78 cards lies. It knows no rule: it shows what the game module reports.</summary>
public sealed partial class TarotCardManager(
    CardAnchors anchors,
    TarotDogDiscardSelecting dogSelectBoard,
    TarotPoigneeSelection poigneeSelection
) : CardManager<TarotCardItem>
{
    public const int FIRST_GROUP = TarotTableManager.FIRST_GROUP;
    /// <summary>
    /// The index just after the last seat, so the dog must stay the last list of _groups; MoveToWon
    /// relies on it to tell seats from the dog.
    /// </summary>
    public const int GROUP_DOG = TablePlace.Count;
    public const float SCALE_HAND = 1;
    public const float SCALE_TABLE = 0.6f;

    /// <summary>
    /// The same value that FindGroupIndexByPlayerId gives for an unknown seat, so the two can be
    /// compared directly.
    /// </summary>
    private const int NoGroup = -1;

    /// <summary>
    /// Seconds after the table opens before the deck's buried cards are made: past the curtain's lifting and the two
    /// busiest seconds of the table, and long before the seats fill.
    /// </summary>
    private const float BuriedCardsAfter = 2;

    /// <summary>The five seats' hands, then the dog.</summary>
    private readonly List<TarotCardItem>[] _groups =
    [
        [],
        [],
        [],
        [],
        [],
        [],
    ];

    public static TarotCardManager? Instance { get; private set; }

    [Inject]
    public AudioController AudioController { get; set; } = null!;

    public TarotCardState CurrentCardState { get; private set; }

    public IReadOnlyList<TarotCardItem> Hand => MyCards;

    /// <summary>
    /// Built at each read, so that it follows the seat count of the current table.
    /// </summary>
    private static DealSizes Sizes => new(Table.MaxPlayer);

    private static float MoveCardTime => Duration(CardItem.MoveTime);

    /// <summary>
    /// The live list and not a copy. The two rows of the hand are lists of their own, so a change
    /// made here reaches the table only through ArrangeHand.
    /// </summary>
    private List<TarotCardItem> MyCards => _groups[FIRST_GROUP];

    private List<TarotCardItem> DogCards => _groups[GROUP_DOG];

    /// <summary>The group of a server seat, or -1.</summary>
    public static int FindGroupIndexByPlayerId(int playerId) => Game.GetLocalPosition(playerId);

    /// <summary>
    /// Dealing and Waiting fall to the default and refuse the press. The search in MyCards then
    /// excludes cards of the dog, the trick and the other seats.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override bool CanPress(TarotCardItem card) =>
        Game.CanPlay
        && CurrentCardState switch
        {
            TarotCardState.Playable => _isActiveTurn,
            TarotCardState.DogDiscard => dogSelectBoard.IsShown,
            TarotCardState.Poignee => poigneeSelection.IsShown,
            _ => false,
        }
        && MyCards.Contains(card)
        && base.CanPress(card);

    protected override void SpawnCards()
    {
        Instance = this;
        // Each card is reset to its slot in a move of zero time, so the deck starts out stacked.
        InitPile(DealSizes.NUMBER_MAX_CARD, anchors.Deck, (card, slot) => ResetCard(card, slot, 0), BuriedCardsAfter);
        PrepareTheSort();
        // Not awaited: spawning the cards must not wait for the compiling.
        CompileTheDealWhileWaiting().Forget();
    }

    // The table waits for its seats to fill, the frame thread idle, before the first deal.
    private async Task CompileTheDealWhileWaiting()
    {
        await Wait.ForReal(DealCode.AfterOpening, Destroyed);
        DealCode.CompileOnPool();
    }

    // A hand's first sort takes milliseconds to compile, which would fall in the last frame of the first deal.
    private static void PrepareTheSort()
    {
        List<string> hand = [.. CardNames.All.Take(new DealSizes(3).Hand)];
        hand.Sort(CardNames.Compare);
        // The result is dropped. SortSouth uses both Compare and Rows, so both are run here on a
        // throwaway hand of names.
        new DealSizes(3).Rows(hand, name => name);
    }

    protected override void OnSelectCardHandler(TarotCardItem card)
    {
        switch (CurrentCardState)
        {
            case TarotCardState.Playable:
                // Only asks the game to play. The card leaves the hand in OnPlayCardActionHandler,
                // when the play is reported.
                Game.PlayCard(card.CardName);
                break;
            case TarotCardState.DogDiscard:
                dogSelectBoard.OnSelectCard(card);
                break;
            case TarotCardState.Poignee:
                poigneeSelection.OnSelectCard(card);
                // Lays the hand out again so that a card whose mark has changed rises or sinks.
                UpdateGroup(FIRST_GROUP);
                break;
        }
    }

    protected override void OnUpdateGroupCard(TarotCardItem? card)
    {
        // A null card means nothing is held, and the layout drops the lifted card back to its row.
        // In the other states the hand is left alone: during a handful, the same height shows the
        // marks.
        if (CurrentCardState == TarotCardState.Playable)
            UpdateGroup(FIRST_GROUP, new() { Lifted = card });
    }

    /// <summary>
    /// An event holds on to its subscribers and keeps calling them, so each subscription added here
    /// needs its twin in OnRemoveEvent.
    /// </summary>
    protected override void OnAddEvent()
    {
        poigneeSelection.SelectPoigneeButton += OnSelectPoigneeButton;
        dogSelectBoard.SlotsChanged += OnDiscardSlotsChanged;
        Game.RoundStartHandler += OnRoundStart;
        Game.RedealHandler += OnRedeal;
        Game.BidSelectingHandler += OnBidSelecting;
        Game.BidEndHandler += OnBiddingEnd;
        Game.ShowDogHandler += OnShowDogHandler;
        Game.DogSelectingHandler += OnDogSelectingHandler;
        Game.AddDiscardHandler += OnAddDiscardHandler;
        Game.RemoveDiscardHandler += OnRemoveDiscardHandler;
        Game.DogDiscardActionHandler += OnDogDiscardActionHandler;
        Game.PoigneeSelectingHandler += OnPoigneeSelectingHandler;
        Game.PoigneeActionHandler += OnPoigneeActionHandler;
        Game.PlayerActiveHandler += OnPlayerActiveHandler;
        Game.PlayCardActionHandler += OnPlayCardActionHandler;
        Game.TrickEndHandler += OnTrickEndHandler;
        Game.RoundEndHandler += OnRoundEnd;
    }

    protected override void OnRemoveEvent()
    {
        poigneeSelection.SelectPoigneeButton -= OnSelectPoigneeButton;
        dogSelectBoard.SlotsChanged -= OnDiscardSlotsChanged;
        Game.RoundStartHandler -= OnRoundStart;
        Game.RedealHandler -= OnRedeal;
        Game.BidSelectingHandler -= OnBidSelecting;
        Game.BidEndHandler -= OnBiddingEnd;
        Game.ShowDogHandler -= OnShowDogHandler;
        Game.DogSelectingHandler -= OnDogSelectingHandler;
        Game.AddDiscardHandler -= OnAddDiscardHandler;
        Game.RemoveDiscardHandler -= OnRemoveDiscardHandler;
        Game.DogDiscardActionHandler -= OnDogDiscardActionHandler;
        Game.PoigneeSelectingHandler -= OnPoigneeSelectingHandler;
        Game.PoigneeActionHandler -= OnPoigneeActionHandler;
        Game.PlayerActiveHandler -= OnPlayerActiveHandler;
        Game.PlayCardActionHandler -= OnPlayCardActionHandler;
        Game.TrickEndHandler -= OnTrickEndHandler;
        Game.RoundEndHandler -= OnRoundEnd;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        // A newer manager may already have put itself in Instance, and must not be erased by the
        // teardown of an older one.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// Cards on the discard board are left out of the rows, so each change of its slots opens or
    /// closes a gap in the hand.
    /// </summary>
    private void OnDiscardSlotsChanged() => ArrangeHand();

    private void PlaySound(string soundId)
    {
        // On a reconnection the deal is laid out in one go, and its sounds would all play at once.
        if (!Game.Reconnect)
            AudioController.PlaySound(soundId);
    }

    /// <summary>Enables the hand's cards that the test accepts, and dims the others.</summary>
    private void Activate(Func<TarotCardItem, bool> isOffered) =>
        MyCards.ForEach(card => card.ActiveCard = isOffered(card));

    /// <summary>
    /// Only lifts the dimming; whether a card can be pressed still depends on CanPress.
    /// </summary>
    private void ActivateAll() => Activate(_ => true);
}
