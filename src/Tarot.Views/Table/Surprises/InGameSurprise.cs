/*
 * Runs the surprise sheet of a table and the gifts lying on its seats. InternalShow opens the
 * sheet for one recipient, and LoadSurprise fills the page directly or leaves it loading until
 * OnLoad. A click on the page leads to a purchase and closes the sheet. Gifts are not drawn by the
 * purchase itself: OnSend places them when a send event arrives, whoever sent them. The dictionary
 * of gifts by seat is shared by OnSend, the leave handlers and the end of the game.
 */
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.View.InGame.Player;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Surprise;
using GameLogic;
using GameLogic.Surprise;

namespace Com.Ondrel.View.InGame.Suprise;

/// <summary>Sells surprises for a seat or for everybody, and flies those that are sent to their seats.</summary>
public sealed class InGameSurprise(IReadOnlyList<BasePlayer> players) : SideSheet
{
    private const float OpenSeconds = 0.5f;
    private const int NoRecipient = -1;

    /// <summary>Where a surprise starts that nobody at the table sent.</summary>
    private static readonly Vector2 SendAllPosition = Vector2.Zero;

    /// <summary>
    /// Holds at most one gift for a seat; one that is shrinking away has already left it.
    /// </summary>
    private readonly Dictionary<BasePlayer, SendSurpriseItem> _listSendSurprises = [];
    private readonly PageSurprise _page = new();
    private Label _recipientName = null!;
    /// <summary>
    /// Is NoRecipient while the sheet is closed or sliding out.
    /// </summary>
    private int _receivePlayer = NoRecipient;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    private static SurpriseManager Surprises => WSModule.Find<SurpriseManager>()!;

    /// <summary>Everybody at the table who is not a computer player, the player himself included.</summary>
    private int[] HumanPlayerIds =>
        [.. Game.Players.Where(player => player is { HasData: true, IsNPC: false }).Select(player => player.PlayerId)];

    public void Show(int playerId) => InternalShow(FindPlayerByPlayerId(playerId));

    public void InternalShow(BasePlayer? player)
    {
        // An open sheet keeps its recipient until it is closed, and a seat without player data
        // opens nothing.
        if (IsOpen || player?.PlayerInfoData is not { } recipient)
            return;
        _receivePlayer = recipient.PlayerId;
        _recipientName.Text = Texts.Get("SURPRISE_RECIPIENT", ("NAME", recipient.Name));
        Open(OpenSeconds);
        // Clears the last choice and gives the page the number of people by which it multiplies
        // the price for everybody.
        _page.Reset(HumanPlayerIds.Length);
        LoadSurprise();
    }

    /// <summary>
    /// Gives null when no seat with data holds that id, which OnSend reads as a sender from outside
    /// the table.
    /// </summary>
    public BasePlayer? FindPlayerByPlayerId(int playerId) =>
        players.FirstOrDefault(seat => seat.PlayerInfoData is { HasData: true } it && it.PlayerId == playerId);

    protected override Node Build() =>
        Frame(
            Column(
                0,
                Heading("SURPRISE_TITLE", Palette.Gold).Left(),
                _recipientName = PlayerText(Fonts.Caption, Palette.Quiet).Left()
            ),
            _page
        );

    protected override void OnClosing() => _receivePlayer = NoRecipient;

    /// <summary>
    /// The list is emptied only after the slide, so the panel does not go blank while still in
    /// view.
    /// </summary>
    protected override void OnClosed()
    {
        _page.Reset(0);
        _page.UpdateData([]);
    }

    protected override void OnInit()
    {
        base.OnInit();
        _page.ClickSendSurpriseHandler += OnClickSendSurprise;
        // The seat may have been given before the scene was there.
        LoadSurprise();
    }

    protected override void OnAddEvent()
    {
        Game.PlayerLeaveHandler += OnPlayerLeave;
        Table.TableJoinHandler += OnJoinTable;
        Table.TableLeaveHandler += OnLeaveTable;
        Listen<LoadEventArgs>(OnLoad);
        Listen<ListStateEventArgs>(OnListState);
        Listen<SendEventArgs>(OnSend);
        Listen<GameLogic.Game.EndEventArgs>(RemoveAll);
    }

    protected override void OnRemoveEvent()
    {
        Game.PlayerLeaveHandler -= OnPlayerLeave;
        Table.TableJoinHandler -= OnJoinTable;
        Table.TableLeaveHandler -= OnLeaveTable;
    }

    private void LoadSurprise()
    {
        // A null list from the manager puts the page in its loading state, and OnLoad fills it
        // later.
        if (Game.IsOffline || Table.SurpriseCategoryId <= 0)
            _page.UpdateData([]);
        else
            _page.UpdateData(Surprises.LoadSurprise(Table.SurpriseCategoryId));
    }

    private void OnLoad(LoadEventArgs e)
    {
        // A list for another category than this table's is ignored.
        if (e.CategoryId == Table.SurpriseCategoryId)
            _page.UpdateData(e.Items);
    }

    private void OnListState()
    {
        if (IsOpen && Table.SurpriseCategoryId > 0 && Surprises.ListState == ListState.Missing)
            _page.ShowFailure(retry: LoadSurprise);
    }

    private void OnClickSendSurprise(Surprise surprise, bool toAll)
    {
        if (!IsOpen || surprise.Id <= 0)
            return;
        // People are counted again at the click. At a price of 200, a gift to all with three human
        // players needs 600 chips, and one to the recipient alone needs 200.
        int[] recipients = toAll ? HumanPlayerIds : [_receivePlayer];
        if (Social.Chips >= surprise.Price * recipients.Length)
            Surprises.Buy(surprise.Id, recipients, OnBought);
        else
            PopupController.ShowPopup(PopupName.NoMoney, new PopupData { PreventOpenShop = true });
        // Closes the sheet whether or not the chips sufficed. It has to follow the lines above,
        // because closing resets the recipient.
        Hide();
    }

    private void OnBought(bool isBought)
    {
        if (!isBought)
            PopupController.ShowPopup(PopupName.Message, new PopupData { Content = Texts.Get("SURPRISE_BUY_FAILED") });
    }

    /// <summary>A seated sender's gifts go to those named; one for everybody comes from nobody at the table.</summary>
    private void OnSend(SendEventArgs e)
    {
        var sender = FindPlayerByPlayerId(e.UserId);
        // Named ids without a seat are dropped. With no ids, an unknown sender reaches every seat
        // in the list, while a seated sender reaches nobody.
        var recipients =
            e.RecipientIds?.Select(FindPlayerByPlayerId).OfType<BasePlayer>() ?? (sender is null ? players : []);
        foreach (var seat in recipients)
            AddSendSurprise(sender?.Node.WorldPosition ?? SendAllPosition, seat, e.ItemId);
    }

    private void AddSendSurprise(Vector2 from, BasePlayer seat, int itemId)
    {
        // The old gift goes first, even if the new one turns out to have no picture and the seat
        // is left empty.
        Remove(seat);
        if (Surprises.GetSurpriseImage(itemId) is not { Length: > 0 } image)
            return;
        var gift = _listSendSurprises[seat] = seat.PlaceSurpriseItem.AddChild(new SendSurpriseItem());
        gift.UpdateData(image, from);
    }

    private void Remove(BasePlayer seat)
    {
        // The entry goes at once while the gift shrinks and destroys itself, so a new gift can
        // take the seat meanwhile.
        if (_listSendSurprises.Remove(seat, out var gift))
            gift.ShrinkAway();
    }

    /// <summary>
    /// Walks over a copy of the keys, because Remove takes entries out of the dictionary on the
    /// way.
    /// </summary>
    private void RemoveAll() => _listSendSurprises.Keys.ToList().ForEach(Remove);

    private void OnPlayerLeave(object? sender, PlayerEventArgs e)
    {
        // Finds the seat by the player's data object, not by id.
        foreach (var seat in players.Where(seat => seat.PlayerInfoData == e.Player))
            Remove(seat);
    }

    private void OnJoinTable(object? sender, object e)
    {
        if (Table.BetId > 0)
            LoadSurprise();
    }

    private void OnLeaveTable(object? sender, object e) => RemoveAll();
}
