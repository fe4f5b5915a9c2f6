/*
 * Builds the node tree of the tarot table and wires together the views that must know of each
 * other. The field initialisers make the shared views first, so that Build can hand the same
 * cards, discard board and handful selection to the card manager that it also places in the tree.
 * Sheets connects the seats and the corner buttons to the panels they open. The rest of the class
 * works on the same fields: it places the seats, adds banners and decides what is kept still.
 */
using Com.Ondrel.ServerOffline.Tarot;
using Com.Ondrel.View.InGame.Card;
using Com.Ondrel.View.InGame.Chat;
using Com.Ondrel.View.InGame.Component;
using Com.Ondrel.View.InGame.EndGame;
using Com.Ondrel.View.InGame.InviteFriend;
using Com.Ondrel.View.InGame.NotificationChat;
using Com.Ondrel.View.InGame.PiggyBank;
using Com.Ondrel.View.InGame.Player;
using Com.Ondrel.View.InGame.Slot;
using Com.Ondrel.View.InGame.Suprise;
using Com.Ondrel.View.InGame.Tarot.Bidding;
using Com.Ondrel.View.InGame.Tarot.Card;
using Com.Ondrel.View.InGame.Tarot.DogDiscard;
using Com.Ondrel.View.InGame.Tarot.Notepad;
using Com.Ondrel.View.InGame.Tarot.Player;
using Com.Ondrel.View.InGame.Tarot.RoundEndPopup;
using Com.Ondrel.View.Popup.Report;
using Com.Ondrel.View.Popup.Waiting;
using Com.Ondrel.View.Tutorial;

namespace Com.Ondrel.View.InGame.Tarot;

public sealed partial class TarotGame
{
    /// <summary>
    /// Offsets run right and up from the anchor, so the same gap is (32, -32) at the top left and
    /// (-32, -32) at the top right.
    /// </summary>
    private const float Margin = 32;
    private const float BannerHeight = 230;

    /// <summary>Seconds that a seat's clock counts before the table under its ring is kept still.</summary>
    private const float ClockStillAfter = 1;

    /// <summary>
    /// The index is the slot that TablePlace.Of takes. All five seats are built whatever the
    /// table's size; OnInitPlayer then places and clears them, and fills those that GetIndices
    /// names.
    /// </summary>
    private readonly TarotPlayer[] _seats =
    [
        .. Enumerable.Range(0, TablePlace.Count).Select(slot => new TarotPlayer().Named($"Seat{slot}")),
    ];
    /// <summary>
    /// Split over two layers: Lying goes under the seats and Flying over them. Lying is also the
    /// edge of the still table that OnAddEvent sets.
    /// </summary>
    private readonly CardAnchors _cards = new();
    private readonly TarotDogDiscardSelecting _discard = new();
    private readonly TarotPoigneeSelection _handful = new();
    private readonly TopRight _topRight = new();
    private readonly TarotLastTrick _lastTrick = new();
    /// <summary>
    /// Empty until OnRoundStart adds a round's announcement, so Build must have run by then.
    /// </summary>
    private Node _banners = null!;
    /// <summary>
    /// The clock that last began to count, with the delayed call that moves the still edge up to
    /// its ring. The tween is killed when another clock starts, when this one stops and when the
    /// events are removed, so a late call can't act for a clock that is done.
    /// </summary>
    private (Clock? Clock, Tween? Tween) _stillClock;

    // From the cloth up. The discard board lies under the cards, which come and go between it and the hand.
    protected override Node Build() =>
        Layers(
            new TarotServerOffline(),
            new CardsSprite(),
            new TarotBackground().Fill(),
            _discard.Named("Discard"),
            _cards.Lying.With(new TarotCardManager(_cards, _discard, _handful)),
            Layers([.. _seats]).Named("Seats").Fill(),
            _cards.Flying,
            new TarotBidSelection().Named("Bidding").At(0, -125),
            _handful.Named("Handful").At(0, 90),
            new TarotPartnerSelectionPopup().Named("Partner").At(0, 50),
            Hud().Fill(),
            _banners = Layers().Named("Banners"),
            Bubbles().Fill(),
            Sheets().Fill(),
            new TutorialGuidePanel().Fill(),
            new InGamePiggyBank().Anchored(Anchors.BottomLeft, 2 * Margin, 2 * Margin),
            new InGameSlot().Anchored(Anchors.BottomRight, -Space.Tiny, 0)
        );

    /// <summary>What stays in the corners.</summary>
    private Node Hud() =>
        Layers(
            new TarotNotepadScore().Named("Notepad").Anchored(Anchors.TopLeft, Margin, -Margin),
            new TarotWaitingPopup().Fill(),
            _lastTrick.Named("LastTrick").Anchored(Anchors.TopRight, -110, -156),
            _topRight.Anchored(Anchors.TopRight, -Margin, -Margin)
        );

    /// <summary>What the seats say and send.</summary>
    private static Node Bubbles() => Layers(new NotificationChatManager().Fill());

    /// <summary>What slides over the game, the topmost last.</summary>
    private Node Sheets()
    {
        var (chat, profile) = (new InGameChat(), new PlayerMenu());
        var (surprises, friends) = (new InGameSurprise(_seats), new IngameInviteFriend());
        _topRight.ChatClicked += chat.Toggle;
        // Showed is read when the handler runs, not here, so the last trick gets the chat's state
        // at that moment.
        chat.ChangeStateChatHandler = () => _lastTrick.GiveWay(chat.Showed);
        foreach (var seat in _seats)
        {
            seat.ProfileRequested += profile.Show;
            seat.SurpriseRequested += surprises.InternalShow;
            // The seat's argument is dropped: the friends panel opens the same way whichever seat
            // asked.
            seat.InviteRequested += _ => friends.Show();
        }
        return Layers(
            profile.Fill(),
            chat.Fill(),
            surprises.Named("Surprises").Fill(),
            friends.Named("InviteFriend").Fill(),
            new TarotRoundEndPopup().Named("RoundEnd").Fill(),
            new EndGamePanel().Fill(),
            new ReportPlayerPopup().Fill()
        );
    }
}
