using System.Runtime.CompilerServices;
using Com.Ondrel.View.InGame.Card;
using GameLogic.Audio;

namespace Com.Ondrel.View.InGame.Tarot.Card;

// Every group of cards is a straight line under its anchor.
public sealed partial class TarotCardManager
{
    public const float CardDogSpaceShow = 188;

    private const float CardDogSpaceDealing = 20;
    private const float CardOtherSpace = 30;
    private const float MaxSouthCardSpace = 204;
    private const float CARD_HIGHLIGHT = 90;
    private const float CARD_ACTIVE_TURN = 60;

    private List<TarotCardItem> _firstRowSouthCards = [];
    private List<TarotCardItem> _secondRowSouthCards = [];
    private readonly List<TarotCardItem>[] _wonCards =
    [
        [],
        [],
        [],
        [],
        [],
    ];

    /// <summary>The player's turn to play is open: the whole hand is raised.</summary>
    private bool _isActiveTurn;

    private float CardSouthSpace
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        get
        {
            var perRow = _secondRowSouthCards.Count > Sizes.MinCardPerRow ? Sizes.MaxCardPerRow : Sizes.MinCardPerRow;
            return Math.Min(MaxSouthCardSpace, (CardAnchors.HandWidth - CardItem.Size.X) / (perRow - 1));
        }
    }

    /// <summary>Sorts the hand into its rows, less the cards on the discard board, and lays it out.</summary>
    public void ArrangeHand(float delay = 0)
    {
        SortSouth();
        UpdateGroup(FIRST_GROUP, new() { Delay = delay });
    }

    private void SortSouth()
    {
        (_firstRowSouthCards, _secondRowSouthCards) = Sizes.Rows(
            MyCards.Where(card => !card.IsDiscard),
            card => card.CardName
        );
        // A hand with cards on the board, or a card of no suit, keeps its order.
        if (MyCards.TrueForAll(card => !card.IsDiscard && CardNames.Suits.Contains(CardNames.Suit(card.CardName))))
            MyCards.Sort(
                [MethodImpl(MethodImplOptions.AggressiveOptimization)]
                static (a, b) => CardNames.Compare(a.CardName, b.CardName)
            );
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void UpdateGroup(int group, Regrouping how = default)
    {
        if (group == FIRST_GROUP)
        {
            Regroup(_firstRowSouthCards, HandRow(anchors.SouthHighRow, _isActiveTurn), how);
            Regroup(_secondRowSouthCards, HandRow(anchors.SouthLowRow, _isActiveTurn), how);
        }
        else if (group == GROUP_DOG)
            Regroup(
                DogCards,
                new(anchors.Dog, how.Dealt is null ? CardDogSpaceShow : CardDogSpaceDealing, SCALE_TABLE)
                {
                    StartsAtAnchor = true,
                },
                how
            );
        else
            Regroup(_groups[group], new(anchors.Stack(group), CardOtherSpace, SCALE_HAND), how);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Line HandRow(Node anchor, bool isRaised) =>
        new(anchor, CardSouthSpace, SCALE_HAND) { IsHand = true, Height = isRaised ? CARD_ACTIVE_TURN : 0 };

    // These moves never snap an earlier one: each takes the card over from where it is.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Regroup(List<TarotCardItem> cards, Line line, Regrouping how)
    {
        var start = line.StartsAtAnchor ? 0 : -line.Space * (cards.Count - 1) / 2;
        foreach (var (i, card) in cards.Index())
        {
            var isDealt = card == how.Dealt && cards != DogCards;
            var height = line.IsHand && (card.IsPoignee || card == how.Lifted) ? CARD_HIGHLIGHT : line.Height;
            card.Move(
                new(line.Anchor, new(start + i * line.Space, height), line.Scale),
                MoveCardTime,
                Duration(how.Delay),
                onBegin: [MethodImpl(MethodImplOptions.AggressiveOptimization)]
                () =>
                {
                    SetDepthCard(card, DEPT_CARD_IN_HAND + i);
                    if (isDealt)
                        PlaySound(SoundId.DealCardSound);
                },
                forceComplete: false,
                flight: isDealt ? CardFlight.Zoom : CardFlight.Flat
            );
        }
    }

    /// <summary>The cards lying on the won pile of each seat's group this round, in the order they went there.</summary>
    public IReadOnlyList<TarotCardItem> WonCardsOf(int group) => _wonCards[group];

    /// <summary>Sends a card to a seat's won cards, where it lies face down; with no seat, it stays where it is.</summary>
    private void MoveToWon(
        TarotCardItem card,
        int group,
        float delay = 0,
        float scale = SCALE_TABLE,
        bool forceComplete = false
    )
    {
        var isSeat = group is >= FIRST_GROUP and < GROUP_DOG;
        Array.ForEach(_wonCards, cards => cards.Remove(card));
        if (isSeat)
            _wonCards[group].Add(card);
        card.Move(
            new(isSeat ? anchors.Won(group) : card.Node.Parent!, Scale: scale),
            MoveCardTime,
            Duration(delay),
            onComplete: card.Reset,
            forceComplete: forceComplete
        );
    }

    private readonly record struct Line(Node Anchor, float Space, float Scale)
    {
        public bool IsHand { get; init; }
        public float Height { get; init; }

        public bool StartsAtAnchor { get; init; }
    }

    /// <param name="Lifted">The card under the held pointer.</param>
    /// <param name="Dealt">The card that comes from the deck.</param>
    private readonly record struct Regrouping(float Delay, TarotCardItem? Lifted, TarotCardItem? Dealt);
}
