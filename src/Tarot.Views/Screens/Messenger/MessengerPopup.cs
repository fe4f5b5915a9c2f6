/*
 * Runs the messenger window, where a tab group switches between friends, the public room and a
 * private conversation. Both chat tabs share one message panel, and the option panel is docked
 * over the right side. OnChangeTab arranges these panels when the tab index changes, so the chat
 * handlers mostly just set the index. OnShow picks the first tab, OnShowComplete joins the room,
 * OnHide leaves it, and OnHideComplete stores the tab and resets the window.
 */
using Com.Ondrel.Smartfox.Chat;
using Com.Ondrel.Storage;
using Com.Ondrel.Utils;
using GameLogic.Chat;
using GameLogic.Credit;
using GameLogic.Plugin.Ads;

namespace Com.Ondrel.View.Popup.Messenger;

/// <summary>Friends, the public room and one private conversation. The player is in the room while it is open.</summary>
public sealed class MessengerPopup : ThemedPopup
{
    public const int TAB_FRIENDS = 0;
    public const int TAB_PUBLIC_ID = 1;
    public const int TAB_PRIVATE_ID = 2;

    /// <summary>The width of the column on the right of every page.</summary>
    internal const float SideWidth = 560;

    /// <summary>
    /// Handed to both chat tabs and laid over the pages, so the popup initialises it and hides it
    /// on the friends tab.
    /// </summary>
    private readonly BaseMessagePanel _messagePanel = new MessagePanel();
    private readonly OptionPanel _optionPanel = new();
    private PublicChatTab _publicTab = null!;
    private PrivateChatTab _privateTab = null!;
    private TabGroup _tabGroup = null!;
    private MessageCount _messageCount = null!;
    /// <summary>
    /// Tells a close by the button from other ways of closing. OnHideComplete reads it when it
    /// decides about the ad.
    /// </summary>
    private bool _clickClose;

    [Inject]
    public CreditController CreditController { get; set; } = null!;

    [Inject]
    public AdsAdapter AdsAdapter { get; set; } = null!;

    public override PopupName Name => PopupName.Messenger;

    public void SelectPlayer(int accountId)
    {
        // The option panel would refuse an unknown player too, and the side column would then be
        // hidden with nothing in its place.
        if (!Social.Chat.HasChatUser(accountId))
            return;
        // The side column and the option panel take the same place on the right, so one makes way
        // for the other.
        _publicTab.ShowSide(false);
        _optionPanel.Show(accountId, isPrivate: false);
    }

    public void OnCloseOption()
    {
        _optionPanel.Hide();
        _publicTab.ShowSide(true);
    }

    protected override Node Build() =>
        Sheet(
            Column(
                    Space.Large,
                    Row(
                            Space.Huge,
                            Title("MESSENGER_TITLE"),
                            _tabGroup = TabBar(
                                    Tab("MESSENGER_TAB_FRIENDS", "friends", _messageCount = Badge()).Named("Friends"),
                                    Tab("MESSENGER_TAB_PUBLIC", "chat").Named("Public"),
                                    Tab("MESSENGER_TAB_PRIVATE", "lock").Named("Private")
                                )
                                .Growing()
                        )
                        .Padded(new(Space.Small, 0, Space.Large, 0)),
                    TabPages(
                            _tabGroup,
                            new FriendTab(),
                            _publicTab = new(_messagePanel),
                            _privateTab = new(_messagePanel)
                        )
                        .Holding(_messagePanel.Fill().Hidden(), _optionPanel.Docked(Anchors.Right, SideWidth))
                )
                .Padded(Space.Huge - Space.Tiny)
                .OnPanel()
                .Sized(2240, 1320)
        );

    protected override void OnInit()
    {
        _messagePanel.Init();
        _optionPanel.Init();
        _tabGroup.Init();
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        _tabGroup.ChangeHandler += OnChangeTab;
        _messagePanel.SelectPlayer += SelectPlayer;
        _optionPanel.CloseHandler += OnCloseOption;
        Social.Chat.UpdateStatHandler += OnUpdateStat;
        Social.Chat.BanHandler += OnBan;
        Social.Chat.JoinPrivateChatHandler += OnJoinPrivateChat;
        Social.Chat.RoomLeaveHandler += OnRoomLeave;
        Listen<PrivateUpdateEventArgs>(OnPrivateUpdate);
        Listen<ReadEventArgs>(UpdateUnreadCount);
        Listen<MuteEventArgs>(OnMute);
        Listen<GameLogic.Friend.RemoveEventArgs>(e => ClosePrivateTabOf(e.AccountId));
    }

    /// <summary>
    /// Each += in OnAddEvent needs its -= here. A handler that is left on Social.Chat would go on
    /// acting on a closed window, and would run twice after the next opening.
    /// </summary>
    protected override void OnRemoveEvent()
    {
        base.OnRemoveEvent();
        _tabGroup.ChangeHandler -= OnChangeTab;
        _messagePanel.SelectPlayer -= SelectPlayer;
        _optionPanel.CloseHandler -= OnCloseOption;
        Social.Chat.UpdateStatHandler -= OnUpdateStat;
        Social.Chat.BanHandler -= OnBan;
        Social.Chat.JoinPrivateChatHandler -= OnJoinPrivateChat;
        Social.Chat.RoomLeaveHandler -= OnRoomLeave;
    }

    protected override void OnBeforeShow()
    {
        // Cleared before each showing, so that an earlier close by the button does not count for
        // this one.
        _clickClose = false;
        UpdateUnreadCount();
    }

    protected override void OnShow()
    {
        base.OnShow();
        // The private tab button appears with the first private chat that is joined.
        var waiting = Social.Chat.WaitingChatUsers;
        if (waiting.Count == 0)
            _tabGroup.DeactiveTab(TAB_PRIVATE_ID);
        // A tab asked for by the caller wins, then the first waiting chat, whose tab is selected
        // by OnJoinPrivateChat, and last the stored tab. The clamp keeps the stored tab off the
        // private one, which has no conversation to return to: a stored 2 becomes 1. With nothing
        // stored, the public tab is used.
        if (Args.TabIndex is { } asked)
            _tabGroup.Index = asked;
        else if (waiting is [var first, ..])
            Social.Chat.JoinPrivateChat(first);
        else
            _tabGroup.Index = Math.Clamp(
                StorageManager.LoadInt(StorageKey.MessengerTab, TAB_PUBLIC_ID),
                TAB_FRIENDS,
                TAB_PUBLIC_ID
            );
        Social.Chat.RequestChatStat();
    }

    /// <summary>
    /// The room is joined once the opening has finished, and left as soon as hiding starts.
    /// </summary>
    protected override void OnShowComplete() => Social.Chat.Join();

    protected override void OnClickCloseButton()
    {
        _clickClose = true;
        base.OnClickCloseButton();
    }

    protected override void OnHide() => Social.Chat.Leave();

    protected override void OnHideComplete()
    {
        // A negative index means that no tab is selected, and nothing is stored. Saving has to
        // come before Reset, while the index still holds the last tab.
        if (_tabGroup.Index >= 0)
            StorageManager.Save(StorageKey.MessengerTab, _tabGroup.Index);
        _tabGroup.Reset();
        _optionPanel.Hide();
        // The ad follows only a close by the button, and never for a VIP.
        if (_clickClose && !CreditController.IsVip)
            AdsAdapter.ShowInterstitial(AdType.Chat);
    }

    private void OnChangeTab(object? sender, EventArgs e)
    {
        // Takes away the options of the tab that was left. On the private tab ShowPartner brings
        // the panel back for the partner.
        _optionPanel.Hide();
        if (_tabGroup.Index == TAB_FRIENDS)
            _messagePanel.Hide();
        else if (_tabGroup.Index == TAB_PRIVATE_ID)
            ShowPartner();
        // A muted player can still open the chat tabs, and gets the notice on each such change.
        if (_tabGroup.Index != TAB_FRIENDS && Social.IsMuted)
            ShowMuteNotice();
    }

    private void ShowPartner()
    {
        // The panel belongs to the conversation here, so it is shown without its close button.
        _optionPanel.Show(Social.Chat.PrivateChatUser, isPrivate: true);
        _privateTab.ShowPrivateChat(Social.Chat.PrivateChatUser);
    }

    /// <summary>
    /// The badge sits on the friends tab, so IsFriend filters out what strangers have written.
    /// </summary>
    private void UpdateUnreadCount() => _messageCount.NumberCount = Social.Chat.CountUnread(Social.Friends.IsFriend);

    private void OnPrivateUpdate()
    {
        // A stranger outside the room can be reached only through this tab, and the module forgets strangers'
        // lines when the messenger closes: without the tab, such a line would be lost unread.
        _tabGroup.ActiveTab(TAB_PRIVATE_ID);
        UpdateUnreadCount();
    }

    private void OnUpdateStat(object? sender, UpdateStatArgs e) =>
        _messagePanel.UpdateBlockChatStat(e.WonGame, e.NeededGame);

    private void OnJoinPrivateChat(object? sender, JoinPrivateChatArgs e)
    {
        // The tab may have been deactivated by OnShow or ClosePrivateTabOf, so it is made active
        // before it is selected.
        _tabGroup.ActiveTab(TAB_PRIVATE_ID);
        // When the private tab is already open, the index does not change and the new partner must
        // be shown directly. Otherwise the change of index leads to ShowPartner through
        // OnChangeTab.
        if (_tabGroup.Index == TAB_PRIVATE_ID)
            ShowPartner();
        else
            _tabGroup.Index = TAB_PRIVATE_ID;
    }

    private void OnRoomLeave(object? sender, RoomEventArgs e)
    {
        // A friend can be written to outside the room, so their conversation stays open. One with
        // a stranger ends when the stranger leaves.
        if (!Social.Friends.IsFriend(e.AccountId))
            ClosePrivateTabOf(e.AccountId);
    }

    private void ClosePrivateTabOf(int accountId)
    {
        if (accountId != Social.Chat.PrivateChatUser)
            return;
        // The selection moves to the public tab first, so that the tab being deactivated is not
        // the current one.
        if (_tabGroup.Index == TAB_PRIVATE_ID)
            _tabGroup.Index = TAB_PUBLIC_ID;
        _tabGroup.DeactiveTab(TAB_PRIVATE_ID);
    }

    private void OnMute(MuteEventArgs e)
    {
        // Only the start of a mute moves the player. When it ends, the tab stays as it is.
        if (!e.Mute)
            return;
        // OnChangeTab gives no notice on the friends tab, so the notice is shown separately after
        // the move.
        _tabGroup.Index = TAB_FRIENDS;
        ShowMuteNotice();
    }

    private void ShowMuteNotice() => PopupController.ShowLocalizedMessage("CHAT_MUTED_TITLE", "CHAT_MUTED_CONTENT");

    /// <summary>
    /// Moves the player out of the chat tabs and tells how long the ban lasts. RemainTime is taken
    /// as seconds, so 3600 is formatted as one hour.
    /// </summary>
    private void OnBan(object? sender, BanChatArgs e)
    {
        _tabGroup.Index = TAB_FRIENDS;
        PopupController.ShowMessage(
            Texts.Get("MESSAGE_POPUP_GAME_MESSAGE_TITLE"),
            Texts.Get("CHAT_BAN_NOTICE", ("TIME", StringUtils.FormatRemainTime(TimeSpan.FromSeconds(e.RemainTime))))
        );
    }
}
