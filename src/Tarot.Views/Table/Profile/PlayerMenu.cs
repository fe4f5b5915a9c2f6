/*
 * Drives the profile card for one person at a time. Show stores who it is, opens the card, fills
 * in what is known and asks for the statistics, which arrive later as an event. ForShown compares
 * an event's account with the stored one, so a late answer about somebody else is dropped. The
 * action buttons use the stored account and close the card, and the mute mark follows the block
 * events. Reports are the exception: a change to them makes the card look its own account up
 * again.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Smartfox.Game;
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.Smartfox.Report;
using Com.Ondrel.Utils;
using Com.Ondrel.View.InGame.Tarot;
using Com.Ondrel.View.Popup.Report;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Block;
using Com.Ondrel.WebService.Friend;
using Com.Ondrel.WebService.Statistics;
using GameLogic;
using GameLogic.Account;
using GameLogic.Block;
using GameLogic.Friend;

namespace Com.Ondrel.View.InGame.Player;

/// <summary>The profile card of a person at the table: their record, and befriending, muting or reporting them.</summary>
public sealed partial class PlayerMenu : TableView
{
    private const float SlideSeconds = 0.3f;
    private const int LongestName = 11;
    private const string NoFigure = "N/A";

    /// <summary>
    /// Keeps its value after Hide, so events about the same person go on updating the closed card.
    /// </summary>
    private int _accountId = -1;
    /// <summary>
    /// The full name, which reports and messages use; only the label gets the shortened one.
    /// </summary>
    private string _name = "";
    private bool _selfProfile;
    private bool _isMute;

    public static PlayerMenu? Instance { get; private set; }

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    /// <summary>
    /// Reads _accountId and _selfProfile, so Show must set both first. On the player's own card the
    /// button and the ribbon are both off; on any other card exactly one of them is on.
    /// </summary>
    public bool IsFriend
    {
        set
        {
            _addFriendButton.Node.Active = !_selfProfile && !value;
            _addFriendButton.IsEnable = !value && Friends.CanSendRequestTo(_accountId);
            _friendObj.Active = !_selfProfile && value;
        }
    }

    /// <summary>
    /// Also stores the state in _isMute, by which OnClickMute chooses between blocking and
    /// unblocking.
    /// </summary>
    public bool IsMuted
    {
        set
        {
            _isMute = _disableChatIcon.Active = value;
            _muteButton.Label.Localize(value ? "PLAYER_MENU_UNMUTE" : "PLAYER_MENU_MUTE");
        }
    }

    private static FriendManager Friends => WSModule.Find<FriendManager>()!;

    private static BlockManager Blocks => WSModule.Find<BlockManager>()!;

    public void Show(BasePlayerInfo? player)
    {
        // Without a player or their user data nothing changes, and a card that is already open
        // stays as it is.
        if (player?.UserInfoData is not { } user)
            return;
        // Clears the last person's figures and portrait first, because the new statistics arrive
        // only later and the old ones would stand under the new name.
        ResetData();
        (_accountId, _name) = user;
        _selfProfile = _accountId == AccountController.AccountId;
        _actions.Active = !_selfProfile;
        _playerNameTxt.Text = StringUtils.CutDownTextByLength(_name, LongestName, "", cutAtSpace: true);
        _accountIdTxt.Text = $"{_accountId}";
        _reveal.Open(SlideSeconds);
        _avatarBox.Load(_accountId);
        // The answer comes back as a load event that calls UpdateStats; until then the figures
        // stay blank.
        WSModule.Find<StatisticsManager>()?.LoadStats(_accountId);
        IsFriend = Friends.IsFriend(_accountId);
        IsMuted = Blocks.HasBlocked(_accountId);
        UpdateReport();
    }

    public void Hide(float seconds = SlideSeconds) => _reveal.Close(seconds);

    /// <summary>Puts the card away at the end of a round; the table does not ask for it.</summary>
    public void OnRoundEnd() => Hide();

    public void ResetData()
    {
        _victoriesTxt.Text = _victoryRateTxt.Text = "";
        _avatarBox.Reset();
    }

    public void UpdateReport() => _reportButton.IsEnable = !TableModules.Reports.IsReported(_accountId);

    /// <summary>
    /// With 30 games and 10 wins the rate is 33%; the cast to float keeps 10 / 30 from becoming 0.
    /// Without wins both figures read N/A, and the check on games avoids a division by zero.
    /// </summary>
    public void UpdateStats(int games, int wins)
    {
        _victoriesTxt.Text = wins > 0 ? TarotTexts.Plain(wins) : NoFigure;
        _victoryRateTxt.Text = wins > 0 && games > 0 ? $"{MathF.Round((float)wins / games * 100)}%" : NoFigure;
    }

    protected override void OnInit()
    {
        Instance = this;
        base.OnInit();
    }

    protected override void OnAddEvent()
    {
        TableModules.Reports.ReportedHandler += OnReportsChanged;
        TableModules.Reports.ReportIdsUpdatedHandler += OnReportsChanged;
        Game.GameEndHandler += OnGameEnd;
        Game.PlayerLeaveHandler += OnPlayerLeave;
        Listen<GameLogic.Statistics.LoadEventArgs>(e => ForShown(e.AccountId, () => UpdateStats(e.Game, e.Win)));
        Listen<RemoveEventArgs>(e => ForShown(e.AccountId, () => IsFriend = false));
        Listen<BlockCompleteEventArgs>(e => ForShown(e.AccountId, () => IsMuted = true));
        Listen<UnblockCompleteEventArgs>(e => ForShown(e.AccountId, () => IsMuted = false));
        Listen<LoadPlayerProfileCompleteEventArgs>(e =>
            ForShown(e.AccountId, () => PopupController.HideLoading(PopupName.None))
        );
        Listen<UpdateLimitEventArgs>(OnFriendLimit);
    }

    protected override void OnRemoveEvent()
    {
        TableModules.Reports.ReportedHandler -= OnReportsChanged;
        TableModules.Reports.ReportIdsUpdatedHandler -= OnReportsChanged;
        Game.GameEndHandler -= OnGameEnd;
        Game.PlayerLeaveHandler -= OnPlayerLeave;
    }

    protected override void OnTeardown()
    {
        base.OnTeardown();
        // Another card may already have taken Instance over, so a card clears it only while it
        // still holds it.
        if (Instance == this)
            Instance = null;
    }

    private void ForShown(int accountId, Action action)
    {
        if (accountId == _accountId)
            action();
    }

    private void OnReportsChanged(object? sender, object e) => UpdateReport();

    private void OnGameEnd(object? sender, GameEndEventArgs e) => Hide();

    /// <summary>
    /// Somebody else leaving the table does not close the card.
    /// </summary>
    private void OnPlayerLeave(object? sender, PlayerEventArgs e) => ForShown(e.AccountId, () => Hide());

    private void OnClickAddFriend()
    {
        AnalyticsHelper.Instance.TrackFriendRequestSend();
        Friends.SendRequest(_accountId);
        Hide();
    }

    /// <summary>
    /// The flag is not flipped here: it changes when the block or unblock event for this account
    /// arrives.
    /// </summary>
    private void OnClickMute()
    {
        if (_isMute)
            Blocks.Remove(_accountId);
        else
            Blocks.Add(_accountId);
        Hide();
    }

    private void OnClickReport()
    {
        Hide();
        PopupController.ShowIngamePopup(PopupName.ReportPlayer, new ReportPlayerData(_accountId, _name));
    }

    private void OnFriendLimit(UpdateLimitEventArgs e)
    {
        _addFriendButton.IsEnable = e.RecipientReachLimit || e.SelfReachLimit;
        if (!e.RecipientReachLimit && !e.SelfReachLimit)
            return;
        // When both limits are reached, the recipient's message wins. The name is escaped so that
        // markup characters in it show as text and do not format the message.
        var key = e.RecipientReachLimit
            ? "MESSAGE_POPUP_FRIEND_LIST_RECIPIENT_FULL"
            : "MESSAGE_POPUP_FRIEND_LIST_REQUESTER_FULL";
        PopupController.ShowMessage(
            Texts.Get("MESSAGE_POPUP_ERROR_TITLE"),
            Texts.Get(key, ("PLAYER_NAME", Markup.Escape(_name)))
        );
    }
}
