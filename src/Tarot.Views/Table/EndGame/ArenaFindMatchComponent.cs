/*
 * Drives the row of buttons and the search timer shown after an arena game. Clicks call
 * ArenaController or the arena socket, and their events come back to the Update methods, which
 * read the current state again instead of keeping a copy here. OfferOf decides the text and
 * availability of the find-match button from the arena and account states. That one button
 * registers a player who has no account and searches for a match for one who does.
 */
using System.Globalization;
using Com.Ondrel.Smartfox.Arena;
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.WebService.Arena;
using GameLogic;
using GameLogic.Arena;
using ArenaSocket = Com.Ondrel.Smartfox.Arena.ArenaManager;

namespace Com.Ondrel.View.InGame.EndGame;

/// <summary>What follows an arena game: registering, searching the next match, claiming the reward, or leaving.</summary>
public sealed class ArenaFindMatchComponent : TableView
{
    private ThemedButton _findMatchButton = null!;
    private EnhancedButton _cancelFindButton = null!;
    private EnhancedButton _leaveTableButton = null!;
    private EnhancedButton _claimRewardButton = null!;
    private Node _loadingBar = null!;
    private Label _countTimeValue = null!;

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    private static ArenaSocket Socket => GlobalManager.sfManager.GetModule<ArenaSocket>()!;

    /// <summary>The text of the find-match button, and whether it can be pressed.</summary>
    public static (string? Key, bool IsOpen) OfferOf(ArenaStatus arena, ArenaAccountStatus? account) =>
        (arena, account) switch
        {
            (ArenaStatus.Ended, _) or (ArenaStatus.Closed, null) => ("ARENA_LABEL_CLOSE_REGISTER", false),
            (ArenaStatus.Started, null) => ("ARENA_LABEL_REGISTER_PRICE", true),
            (ArenaStatus.Started or ArenaStatus.Closed, ArenaAccountStatus.PLAYING) => ("ARENA_LABEL_REGISTERED", true),
            _ => (null, false),
        };

    /// <summary>"Free" with a ticket in hand, else the price in plain digits.</summary>
    public static string PriceText(int tickets, int price) =>
        tickets > 0
            ? Texts.Get("FREE")
            : Texts.Get("ARENA_LABEL_PRICE", ("CHIP", price.ToString(CultureInfo.InvariantCulture)));

    /// <summary>
    /// Without an arena item the button keeps its current state, so a caller that needs it hidden
    /// must hide it first.
    /// </summary>
    public void UpdateFindMatchButton()
    {
        if (ArenaController.Item is not { } arena)
            return;
        var account = ArenaController.Account?.Status;
        var (key, isOpen) = OfferOf(arena.Status, account);
        var price = PriceText(ArenaController.Ticket, arena.Price);
        // The pattern covers both null and PLAYING, and the search test applies to both: during a
        // search the button is hidden whatever the account.
        _findMatchButton.Node.Active = !Socket.IsFindingMatch && account is null or ArenaAccountStatus.PLAYING;
        // Visible doesn't mean enabled: with a closed arena and no account the button shows the
        // closed text but can't be pressed.
        _findMatchButton.IsEnable = isOpen && !Socket.IsFindingMatch;
        // The price is passed for whichever key is chosen; a null key clears the text left by an
        // earlier state.
        _findMatchButton.Label.Text = key is null ? "" : Texts.Get(key, ("PRICE", price));
    }

    public void UpdateClaimRewardButton() =>
        _claimRewardButton.Node.Active =
            ArenaController.Status is ArenaAccountStatus.REWARDED or ArenaAccountStatus.JACKPOT;

    /// <summary>
    /// Switches the row between searching and idle. Cancel is enabled again here, since a
    /// successful cancel request disables it.
    /// </summary>
    public void UpdateFindingMatchComponent()
    {
        var isSearching = Socket.IsFindingMatch;
        _loadingBar.Active = _cancelFindButton.Node.Active = _cancelFindButton.IsEnable = isSearching;
        _leaveTableButton.Node.Active = !isSearching;
        // Hidden first because UpdateFindMatchButton returns early without an arena and would
        // otherwise leave an old button visible.
        _findMatchButton.Node.Active = false;
        UpdateFindMatchButton();
        UpdateCountingTime(Socket.FindMatchTime);
    }

    /// <summary>
    /// Minutes aren't wrapped into hours: 125 seconds gives 02:05 and 3725 gives 62:05.
    /// </summary>
    public void UpdateCountingTime(int seconds) => _countTimeValue.Text = $"{seconds / 60:00}:{seconds % 60:00}";

    /// <summary>
    /// Stops the component from reacting to events; it changes no node's visibility here.
    /// </summary>
    public void Hide() => RemoveEvent();

    protected override Node Build() =>
        Row(
            Space.Large,
            _loadingBar = SearchBar.Create(_countTimeValue = Strong(color: Palette.Gold).Named("Time")),
            _cancelFindButton = SecondaryButton("CANCEL").Named("Cancel").OnClick(OnClickCancel).Hidden(),
            _leaveTableButton = SecondaryButton("QUIT", "exit").Named("Leave").OnClick(OnClickLeaveTable),
            _claimRewardButton = PrimaryButton("END_GAME_CLAIM", "gift")
                .Named("Claim")
                .OnClick(OnClickClaimReward)
                .Hidden(),
            _findMatchButton = PrimaryButton(icon: "swords").Named("FindMatch").OnClick(OnClickFindMatch).Hidden()
        );

    /// <summary>
    /// Each handler added with += needs its matching -= in OnRemoveEvent, or it would go on
    /// updating this view after removal.
    /// </summary>
    protected override void OnAddEvent()
    {
        Socket.StartFindingMatchHandler += OnSearchChanged;
        Socket.StopFindingMatchHandler += OnSearchChanged;
        Socket.FindingMatchUpdateTimeHandler += OnSearchTick;
        Socket.ArenaMatchReadyHandler += OnMatchReady;
        Socket.CannotStartMatchHandler += OnCannotStart;
        Game.GameEndHandler += OnGameEnd;
        Listen<UpdateAccountCompleteEventArgs>(OnAccountUpdated);
        Listen<RegisterCompleteEventArgs>(OnRegistered);
        Listen<ClaimRewardCompleteEventArgs>(OnClaimed);
    }

    protected override void OnRemoveEvent()
    {
        Socket.StartFindingMatchHandler -= OnSearchChanged;
        Socket.StopFindingMatchHandler -= OnSearchChanged;
        Socket.FindingMatchUpdateTimeHandler -= OnSearchTick;
        Socket.ArenaMatchReadyHandler -= OnMatchReady;
        Socket.CannotStartMatchHandler -= OnCannotStart;
        Game.GameEndHandler -= OnGameEnd;
    }

    private void OnSearchChanged(object? sender, EventArgs e) => UpdateFindingMatchComponent();

    private void OnMatchReady(object? sender, MatchReadyArgs e) => RefreshSearch();

    private void OnCannotStart(object? sender, CannotStartGameArgs e) => RefreshSearch();

    private void RefreshSearch()
    {
        UpdateFindMatchButton();
        UpdateFindingMatchComponent();
    }

    private void OnSearchTick(object? sender, ArenaFindMatchTimerUpdateArgs e) => UpdateCountingTime(e.Time);

    private void OnGameEnd(object? sender, GameEndEventArgs e)
    {
        // Game ends also arrive for tables outside the arena, where these buttons must stay as
        // they are.
        if (!ArenaController.Joined)
            return;
        UpdateFindMatchButton();
        UpdateClaimRewardButton();
        UpdateFindingMatchComponent();
    }

    private void OnAccountUpdated()
    {
        UpdateFindMatchButton();
        UpdateClaimRewardButton();
    }

    private void OnClickFindMatch()
    {
        // No account means not registered yet, so this press registers. The bar shows at once, and
        // OnRegistered takes it away if registration fails.
        if (ArenaController.Account is null)
        {
            _loadingBar.Active = true;
            ArenaController.Register();
        }
        else if (ArenaController.FindMatch())
            _loadingBar.Active = true;
    }

    /// <summary>
    /// Success leaves the bar running. Failure resets the row from the socket's state, then tells a
    /// refusal despite enough chips apart from a lack of chips.
    /// </summary>
    private void OnRegistered(RegisterCompleteEventArgs e)
    {
        if (e.Success)
            return;
        PopupController.HideLoading(PopupName.None);
        UpdateFindingMatchComponent();
        if (e.EnoughChip)
            PopupController.ShowLocalizedErrorMessage("MESSAGE_POPUP_ARENA_CANT_JOIN");
        else
            PopupController.ShowPopup(PopupName.NoMoney, new PopupData { PreventOpenShop = true });
    }

    /// <summary>
    /// An accepted cancel disables the button against a second press; a refused one leaves it
    /// enabled for another try.
    /// </summary>
    private void OnClickCancel() => _cancelFindButton.IsEnable = !Socket.CancelFindMatch();

    private void OnClickLeaveTable() => Game.Quit();

    private void OnClickClaimReward()
    {
        // The loading popup stays up until OnClaimed hides it, which happens on failure as well as
        // success.
        PopupController.ShowLoading(PopupName.None);
        ArenaController.ClaimReward();
    }

    private void OnClaimed(ClaimRewardCompleteEventArgs e)
    {
        PopupController.HideLoading(PopupName.None);
        // Accounts are reloaded only after a successful claim; after a failure the claim button is
        // left as it was.
        if (e.Success)
            ArenaController.ReloadArenaAccounts();
    }
}
