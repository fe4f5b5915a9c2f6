/*
 * Offers the actions on one chat player and keeps the buttons in step with that player's state.
 * Show binds the account, the name and the mode, and ends in Refresh, which holds the rules for
 * enabling the buttons. Invitation, room, friend, unread and block events lead back to Refresh.
 * Hide unbinds the player but keeps the listeners, so Refresh also runs while nobody is bound.
 */
using Com.Ondrel.Smartfox.Arena;
using Com.Ondrel.Smartfox.Chat;
using Com.Ondrel.Smartfox.Invitation;
using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Application;
using GameLogic;
using GameLogic.Block;
using GameLogic.Chat;
using GameLogic.Friend;

namespace Com.Ondrel.View.Popup.Messenger;

/// <summary>What can be done with one player of the chat: write, invite, block, give chips, and moderate.</summary>
public sealed partial class OptionPanel : BaseView
{
    private int _accountId = ChatMessage.Nobody;
    /// <summary>
    /// The full checked name, kept for the moderators' question. The label shows a shortened one.
    /// </summary>
    private string _name = "";
    private bool _isPrivate;

    public event Action? CloseHandler;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    /// <param name="isPrivate">The panel stands beside that player's conversation, and cannot be closed.</param>
    public void Show(int accountId, bool isPrivate)
    {
        // For a player the chat does not know, the panel stays as it was, whether hidden or bound
        // to somebody else.
        if (Social.Chat.FindChatUser(accountId) is not { } user)
            return;
        Node.Active = true;
        // The portrait is loaded only for a different player, so the comparison must come before
        // _accountId is overwritten. Hide resets both, and the next Show loads the portrait again.
        if (accountId != _accountId)
            _avatar.Load(accountId);
        (_accountId, _isPrivate, _name) = (accountId, isPrivate, NameUtils.CheckName(user.Name, accountId));
        _playerName.Text = StringUtils.Ellipsis(_name);
        _closeButton.Node.Active = !isPrivate;
        _topGroup.Active = Social.IsModerator;
        // Comes last, because it reads the account and the mode set above.
        Refresh();
    }

    public void Hide()
    {
        (Node.Active, _accountId) = (false, ChatMessage.Nobody);
        _avatar.Reset();
    }

    protected override void OnInit()
    {
        // Read once at initialisation. Refresh changes only whether this button is enabled, not
        // whether it is visible.
        _playWithButton.Node.Active = GlobalManager.featuresConfig.AllowInviteAlly;
        AddEvent();
        Hide();
    }

    protected override void OnAddEvent()
    {
        Social.Invitations.InvitationAnswerHandler += OnChange;
        Social.Invitations.InvitationSendHandler += OnChange;
        Social.Invitations.InvitationOutDateHandler += OnChange;
        Social.Chat.RoomLeaveHandler += OnChange;
        Social.Chat.JoinGlobalChat += OnChange;
        Listen<PrivateUpdateEventArgs>(Refresh);
        Listen<ReadEventArgs>(Refresh);
        Listen<AddEventArgs>(Refresh);
        Listen<RemoveEventArgs>(Refresh);
        Listen<UpdateStatusEventArgs>(Refresh);
        Listen<BlockCompleteEventArgs>(Refresh);
        Listen<UnblockCompleteEventArgs>(Refresh);
    }

    /// <summary>
    /// Mirrors the += lines of OnAddEvent, so a handler added there must be removed here as well.
    /// </summary>
    protected override void OnRemoveEvent()
    {
        Social.Invitations.InvitationAnswerHandler -= OnChange;
        Social.Invitations.InvitationSendHandler -= OnChange;
        Social.Invitations.InvitationOutDateHandler -= OnChange;
        Social.Chat.RoomLeaveHandler -= OnChange;
        Social.Chat.JoinGlobalChat -= OnChange;
    }

    /// <summary>
    /// Taking a plain object lets this one method serve events with different argument types.
    /// </summary>
    private void OnChange(object? sender, object e) => Refresh();

    private void Refresh()
    {
        var friend = Social.Friends.FindFriend(_accountId);
        // A player can be reached in the room, or as an online friend outside it.
        var isReachable = Social.Chat.InGlobalChat(_accountId) || friend is { IsOnline: true };
        var isBlocked = Social.Blocks.HasBlocked(_accountId);

        // Beside the open conversation the badge is kept at 0.
        _unreadMessageCount.NumberCount = _isPrivate ? 0 : Social.UnreadFrom(_accountId);
        // Unread lines enable the button by themselves: an offline friend who left a line is not
        // reachable, yet the line can be opened. In private mode the button is otherwise disabled,
        // since the conversation is already there.
        _chatButton.IsEnable = (isReachable && !_isPrivate) || Social.Chat.HasUnread(_accountId);
        // A stranger passes the first test because there is no friend record, while a friend must
        // be online. The invitation must also be allowed, and the player must not be under a
        // penalty.
        _playAgainstButton.IsEnable = _playWithButton.IsEnable =
            friend is null or { IsOnline: true }
            && Social.Invitations.CanSendGameInvitationTo(_accountId)
            && !Social.Games.IsPenalty;
        _blockDisable.Active = isBlocked;
        _muteButton.Label.Localize(isBlocked ? "CHAT_OPTION_UNBLOCK" : "CHAT_OPTION_BLOCK");
    }

    /// <summary>
    /// The label and the veil are not touched here. They follow when the block or unblock event
    /// reaches Refresh.
    /// </summary>
    private void ToggleBlock()
    {
        if (Social.Blocks.HasBlocked(_accountId))
            Social.Blocks.Remove(_accountId);
        else
            Social.Blocks.Add(_accountId);
    }

    // A hidden panel holds -1, and a gift or a profile needs a real account.
    private void OfferChips()
    {
        if (_accountId > 0)
            PopupController.ShowPopup(PopupName.Shop, new PopupData { ToAccountId = _accountId });
    }

    private void ViewProfile()
    {
        if (_accountId > 0)
            PopupController.ShowPopup(PopupName.Profile, _accountId);
    }

    private void Invite(bool isAlly)
    {
        // Made before any dialog opens, so it keeps the player who was chosen even if the panel is
        // bound to another before the answer.
        var invitation = new TableInvitation(_accountId, isAlly);
        // Without a running search for an arena match there is nothing to give up, and the table
        // popup opens at once.
        if (GlobalManager.sfManager.GetModule<ArenaManager>() is not { IsFindingMatch: true } arena)
        {
            PopupController.ShowPopup(PopupName.CreateTable, invitation);
            return;
        }

        PopupController.ShowPopup(
            PopupName.Confirmation,
            new PopupData
            {
                Title = Texts.Get("CONFIRMATION_POPUP_NOTICE_TITLE"),
                Message = Texts.Get("CONFIRMATION_POPUP_LEAVE_ARENA_MESSAGE"),
                OnAnswer = yes =>
                {
                    // The table popup opens only if the search was really cancelled. On a refusal,
                    // or when CancelFindMatch returns false, nothing further happens.
                    if (yes && arena.CancelFindMatch())
                        PopupController.ShowPopup(PopupName.CreateTable, invitation);
                },
            }
        );
    }

    private void Ban() => Moderate("CHAT_BAN_QUESTION", WSModule.Find<ApplicationManager>()!.Ban);

    private void Warn() => Moderate("CHAT_WARN_QUESTION", Social.Chat.Warn);

    /// <summary>
    /// Asks for confirmation before it runs the sanction, which Ban and Warn pass in with their own
    /// question. The name is escaped, so that characters in it are not read as markup.
    /// </summary>
    private void Moderate(string questionKey, Action<int> sanction)
    {
        // Copied because the panel may be hidden or bound to another player before the answer
        // comes. Reading the field then could give -1 or the wrong account.
        var accountId = _accountId;
        PopupController.ShowPopup(
            PopupName.Confirmation,
            new PopupData
            {
                Message = Texts.Get(questionKey, ("NAME", Markup.Escape(_name))),
                YesText = Texts.Get("YES"),
                NoText = Texts.Get("CANCEL"),
                OnAnswer = yes =>
                {
                    if (yes)
                        sanction(accountId);
                },
            }
        );
    }
}
