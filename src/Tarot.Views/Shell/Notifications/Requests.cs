/*
 * Defines the toasts about another player that carry buttons. A gift toast leads to the messenger.
 * Friend requests and invitations share RequestNotification, which draws the two answer buttons,
 * remembers the account and calls Answer after a click. Show has to run first, since it sets the
 * AccountId that the answer is sent for. The subclasses decide what an answer does and when the
 * toast goes away.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Friend;
using Com.Ondrel.WebService.Game;
using Com.Ondrel.WebService.Gift;
using GameLogic.Friend;
using GameLogic.Invitation;
using GameLogic.Notification;

namespace Com.Ondrel.View.Notification;

/// <summary>A friend has sent a gift.</summary>
public sealed class GiftRequestNotification : NotificationItem<GiftRequestData>
{
    private PlayerAvatar _avatar = null!;

    protected override Node Build() =>
        Toast(
            _avatar = Portrait(PictureSize),
            PositiveButton("OPEN", "gift").Compact().Named("Open").OnClick(OnClickOpen)
        );

    protected override void Show(GiftRequestData data)
    {
        _avatar.UpdateData(data.AccountId);
        Content.Localize("GIFT_NOTIFICATION_CONTENT", ("NAME", Markup.Escape(data.Name)));
    }

    /// <summary>
    /// The messenger opens first and the error message after it. A counter equal to the limit
    /// already counts as full, and without a GiftManager the limit is not tested.
    /// </summary>
    protected override void OnClickNotification(object? sender, EventArgs e)
    {
        PopupController.ShowPopup(PopupName.Messenger, new PopupData { TabIndex = 0 });
        if (WSModule.Find<GiftManager>() is { } gifts && gifts.ReceivedCounter >= gifts.ReceiveLimit)
            PopupController.ShowLocalizedErrorMessage("MESSAGE_POPUP_CANNOT_RECEIVE_GIFT");
    }

    // The button also puts the toast away; a tap on the toast leaves it to its time.
    private void OnClickOpen()
    {
        OnClickNotification(this, EventArgs.Empty);
        Hide();
    }
}

/// <summary>Another player asks something, to be answered here or in the inbox.</summary>
public abstract class RequestNotification<TData> : NotificationItem<TData>
    where TData : INotificationData
{
    private PlayerAvatar _avatar = null!;
    private EnhancedButton _refuseButton = null!;

    /// <summary>
    /// Open to subclasses, because an invitation may have to block accepting while refusing stays
    /// possible.
    /// </summary>
    protected EnhancedButton AcceptButton { get; private set; } = null!;

    protected int AccountId { get; private set; }

    /// <summary>
    /// Runs after both buttons have been disabled, so an implementation that keeps the toast for
    /// another try must enable them again.
    /// </summary>
    protected abstract void Answer(bool accept);

    /// <summary>
    /// The text is shown as it is given, so callers escape the player's name before they build it.
    /// </summary>
    protected void ShowRequest(int accountId, string text)
    {
        (AccountId, Content.Text) = (accountId, text);
        _avatar.UpdateData(accountId);
    }

    protected void EnableButtons(bool enable) => AcceptButton.IsEnable = _refuseButton.IsEnable = enable;

    protected override Node Build() =>
        Toast(
            _avatar = Portrait(PictureSize),
            _refuseButton = IconButton("close", Tone.Danger, 100).Named("Refuse").OnClick(() => OnClickAnswer(false)),
            AcceptButton = IconButton("check", Tone.Positive, 100).Named("Accept").OnClick(() => OnClickAnswer(true))
        );

    protected override void OnClickNotification(object? sender, EventArgs e) =>
        PopupController.ShowPopup(PopupName.Inbox, new PopupData { TabIndex = 0 });

    private void OnClickAnswer(bool accept)
    {
        // Disabled before the answer is sent, so that a quick second tap cannot send another one.
        EnableButtons(false);
        Answer(accept);
    }
}

/// <summary>A player wants to be a friend.</summary>
public sealed class FriendRequestNotification : RequestNotification<FriendRequestData>
{
    /// <summary>
    /// This text marks the place of the name with a literal XXX, so it is replaced by hand instead
    /// of being passed as a named value.
    /// </summary>
    protected override void Show(FriendRequestData data) =>
        ShowRequest(
            data.AccountId,
            Texts.Get("INBOX_POPUP_FRIEND_REQUEST_MESSAGE").Replace("XXX", Markup.Escape(data.Name))
        );

    protected override void OnAddEvent() => Listen<AcceptCompleteEventArgs>(OnAcceptComplete);

    protected override void Answer(bool accept)
    {
        var friends = WSModule.Find<FriendManager>()!;
        // Accepting keeps the toast until the server's result reaches OnAcceptComplete. Refusing
        // waits for no result and hides it at once.
        if (accept)
        {
            friends.AcceptRequest(AccountId);
            return;
        }
        friends.RemoveRequest(AccountId);
        Hide();
    }

    private void OnAcceptComplete(AcceptCompleteEventArgs e)
    {
        // Several friend requests can be on screen and each toast hears this event, so it reacts
        // only to its own account.
        if (e.AccountId != AccountId)
            return;
        // The toast is hidden after a success and after a failure alike. After a failure its
        // buttons work again for as long as it is still there.
        EnableButtons(!e.Success);
        Hide();
    }
}

/// <summary>A friend invites the player to a table.</summary>
public abstract class GameInvitationNotification : RequestNotification<GameInvitationData>
{
    [Inject]
    public InvitationController InvitationController { get; set; } = null!;

    protected static GameManager Games => WSModule.Find<GameManager>()!;

    protected abstract string GetContent(GameInvitationData data);

    protected virtual string GetChipInfo(int bet) => bet.ToString(System.Globalization.CultureInfo.InvariantCulture);

    protected override void Show(GameInvitationData data)
    {
        ShowRequest(data.AccountId, GetContent(data));
        // During a penalty the player can refuse the invitation but not accept it.
        AcceptButton.IsEnable = !Games.IsPenalty;
    }

    protected override void Answer(bool accept)
    {
        // An accepted invitation leads to its table; the toast takes no further tap on its way.
        if (accept)
            Panel.IsClickable = false;
        // The fade starts before the answer goes out, and so before a table join, on which the
        // manager destroys its toasts.
        Hide();
        InvitationController.AnswerInvitation(AccountId, accept);
    }
}

/// <summary>An invitation that names the size of the table.</summary>
public sealed class TarotGameInvitationNotification : GameInvitationNotification
{
    protected override string GetContent(GameInvitationData data)
    {
        // An unknown bet counts as variant 0 with a cost of 0, which gives the text for any size.
        // Variant 4 picks the key with FOUR in it.
        var bet = Games.GetBet(data.BetId);
        var size = (bet?.VariantId ?? 0) switch
        {
            0 => "ANY",
            3 => "THREE",
            4 => "FOUR",
            5 => "FIVE",
            _ => null,
        };
        // A size without a text of its own, such as 2, leaves the message empty; the portrait and
        // the buttons are still shown.
        if (size is null)
            return "";
        return Texts.Get(
            $"NOTIFICATION_CONTENT_GAME_INVITATION_TAROT_{size}_PLAYER",
            ("NAME", Markup.Escape(data.Name)),
            ("CHIP", GetChipInfo(bet?.Cost ?? 0))
        );
    }
}
