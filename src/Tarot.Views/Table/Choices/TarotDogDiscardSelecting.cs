/*
 * Lets the declarer move cards between the hand and the slots, reporting each move to the server.
 * OnSelectCard serves both directions, and a slot's button calls it too. The confirm button is
 * locked on every move and opens when the server acknowledges a card and the board is full. Six
 * slots are built once; each round start empties them and shows as many as the dog of this table
 * has. Close settles the final discard and lets the sheet linger before it goes.
 */
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.Smartfox.Game.Tarot;
using Com.Ondrel.View.InGame.Tarot.Card;
using GameLogic.Game;
using Tarot.Protocol;

namespace Com.Ondrel.View.InGame.Tarot.DogDiscard;

/// <summary>The board on which the declarer builds the discard. The server hears of every card, and says what may follow.</summary>
public sealed class TarotDogDiscardSelecting : ChoicePanel
{
    private const int MostSlots = 6;
    private const int OnBoard = -1;
    private const int NoSlot = -2;
    private const float HideDelay = 1;
    private const float Bottom = -287;
    private const float LockedAlpha = 0.5f;
    private static readonly Vector2 WideSize = new(1524, 664);
    private static readonly Vector2 NarrowSize = new(792, 796);

    private readonly EnhancedToggle _capoteToggle = CheckBox("TAROT_CAPOTE").Named("Slam");
    private DiscardSlot[] _slots = [];
    private Label _title = null!;
    private Node _actions = null!;
    private ThemedButton _discardButton = null!;

    private static int DogSize => new DealSizes(Table.MaxPlayer).Dog;

    /// <summary>
    /// Slots past DogSize are hidden, so they must not count as room.
    /// </summary>
    private DiscardSlot? FreeSlot => _slots.Take(DogSize).FirstOrDefault(slot => slot.Card is null);

    /// <summary>A card was put on the board or taken back, so the hand it came from or goes to changed.</summary>
    public event Action? SlotsChanged;

    public bool CanAddCard() => FreeSlot is not null;

    /// <summary>The slot holding a card of that name; -1 when none does.</summary>
    public int IsAdded(TarotCardItem card) => Array.FindIndex(_slots, slot => slot.Card?.CardName == card.CardName);

    /// <summary>The first empty slot for a card; -1 when it already lies on the board; -2 when there is no room.</summary>
    public int GetCardSlot(TarotCardItem? card)
    {
        // A full board answers NoSlot even for a card that lies on it, because this test precedes
        // the search.
        if (card is null || _slots.Count(slot => slot.Card is not null) >= DogSize)
            return NoSlot;
        foreach (var (i, slot) in _slots.Index())
        {
            if (slot.Card?.CardName == card.CardName)
                return OnBoard;
            if (slot.Card is null)
                return i;
        }
        return NoSlot;
    }

    /// <summary>Puts a card of the hand on the board, or takes it back if it lies there.</summary>
    public void OnSelectCard(TarotCardItem card)
    {
        var free = GetCardSlot(card);
        // IsDiscard is needed beside the slot result. With slot 0 empty and the card in slot 2,
        // GetCardSlot returns 0, and on a full board it returns -2; either way the flag marks a
        // card to take back.
        var isTakenBack = free == OnBoard || card.IsDiscard;
        if (!isTakenBack && free < 0)
            return;
        var index = isTakenBack ? IsAdded(card) : free;
        if (index < 0)
            return;
        card.IsDiscard = !isTakenBack;
        _slots[index].Card = isTakenBack ? null : card;
        // Locked before the action is sent: a server that answers within TakeAction would unlock
        // the button, and locking it afterwards would undo that.
        _discardButton.IsEnable = false;
        SlotsChanged?.Invoke();
        Game.TakeAction(
            isTakenBack ? TarotPlayerAction.RemoveDiscardCard : TarotPlayerAction.AddDiscardCard,
            card: card.CardName
        );
    }

    /// <summary>Shows the discard that the server has accepted, or has made for the player, and then goes.</summary>
    public void Close(IReadOnlyList<TarotCardItem> discarded)
    {
        // Slots whose card was not accepted are emptied first, which makes room for the cards
        // placed below.
        foreach (var slot in _slots.Where(slot => !discarded.Contains(slot.Card)))
            slot.Card = null;
        // Cards that the player did not choose fly to the board, FreeSlot being evaluated anew for
        // each. On a reconnect they are not moved, and with no slot left a card is skipped.
        foreach (var card in discarded.Where(card => !card.IsDiscard && !Game.Reconnect))
            FreeSlot?.Card = card;
        Close();
    }

    protected override Node BuildSheet()
    {
        _slots = [.. Enumerable.Range(0, MostSlots).Select(i => new DiscardSlot(OnSelectCard).Named($"Slot{i}"))];
        return Column(
                Space.Small,
                _title = Heading(color: Palette.Gold).Wrapping(),
                Row(Space.Large, [.. _slots]),
                _actions = Row(
                    0,
                    _capoteToggle.OnClick(() => _capoteToggle.IsSelected ^= true),
                    _discardButton = PrimaryButton("TAROT_DISCARD").Named("Confirm").OnClick(OnClickDiscardButton)
                )
            )
            .Arranged(Align.Stretch)
            .Padded(Space.Large);
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Game.DogSelectingHandler += OnDogDiscardSelectingHandler;
        Game.AddDiscardHandler += OnAddDiscardHandler;
        Game.PlayerActiveHandler += OnPlayBegins;
        Game.PoigneeSelectingHandler += OnPlayBegins;
        Listen<TarotEnableChelemGameEventArgs>(e => EnableChelem(e.Active));
    }

    protected override void OnRemoveEvent()
    {
        base.OnRemoveEvent();
        Game.DogSelectingHandler -= OnDogDiscardSelectingHandler;
        Game.AddDiscardHandler -= OnAddDiscardHandler;
        Game.PlayerActiveHandler -= OnPlayBegins;
        Game.PoigneeSelectingHandler -= OnPlayBegins;
    }

    protected override void OnChangeLanguage() =>
        _title.Text = Texts.Get("TAROT_SELECT_DOG_POPUP_TITLE").Replace("XXX", Texts.Number(DogSize));

    protected override void OnRoundStart(object? sender, RoundStartArgs e)
    {
        base.OnRoundStart(sender, e);
        Reset();
        ResizeLayout();
    }

    private void Reset()
    {
        _discardButton.IsEnable = false;
        Array.ForEach(_slots, slot => slot.Card = null);
    }

    private void Close()
    {
        // Emptying a slot does not move its card, so the discard stays in view during the delay
        // while the slots are ready for the next deal.
        Reset();
        _capoteToggle.IsSelected = false;
        Hide(immediately: true, delay: Duration(HideDelay));
    }

    private void ResizeLayout()
    {
        var isWide = DogSize == MostSlots;
        var size = isWide ? WideSize : NarrowSize;
        Sheet.Sized(size.X, size.Y);
        // Half the height is added so that both sizes share the edge at -287: the centre lies at
        // -287 + 332 = 45 when wide and at -287 + 398 = 111 when narrow.
        Node.At(0, Bottom + size.Y / 2);
        _actions.Layout = new StackLayout(isWide ? Axis.Horizontal : Axis.Vertical, isWide ? Space.Huge : Space.Tiny)
        {
            Justify = Align.Center,
        };
        foreach (var (i, slot) in _slots.Index())
            slot.Node.Active = i < DogSize;
    }

    private void EnableChelem(bool active)
    {
        _capoteToggle.Node.Group.SetVisible(active);
        _capoteToggle.Node.Opacity = active ? 1 : LockedAlpha;
    }

    private void OnDogDiscardSelectingHandler(object? sender, TarotDogSelectingEventArgs e)
    {
        if (!IsMe(e.Message.PlayerId))
            return;
        // The title carries the size of the dog, so it is written again before the panel shows.
        OnChangeLanguage();
        _capoteToggle.IsSelected = e.Message.IsCapote;
        // From CapoteToma upwards the slam is part of the contract, and the toggle is locked.
        _capoteToggle.IsEnable = Game.GameContract < TarotBidContract.CapoteToma;
        Show();
    }

    private void OnAddDiscardHandler(object? sender, TarotAddDiscardEventArgs e) =>
        _discardButton.IsEnable = !CanAddCard();

    private void OnPlayBegins(object? sender, object e) => Close();

    private void OnClickDiscardButton()
    {
        // Locked at once, so that a second click does not send the discard twice.
        _discardButton.IsEnable = false;
        Game.TakeAction(TarotPlayerAction.DogDiscard, isCapote: _capoteToggle.IsSelected);
    }
}
