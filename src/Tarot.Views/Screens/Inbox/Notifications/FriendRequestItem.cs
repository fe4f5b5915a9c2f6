/*
 * Draws one friend request as an inbox row with the asker's portrait and two answers. Show binds
 * the row to an entry and keeps its account id, which the portrait click, both answers and the
 * result event read later. Accepting locks both buttons until OnAcceptComplete hears the result
 * for the same account.
 */
using Com.Ondrel.WebService.Friend;
using GameLogic;
using GameLogic.Friend;

namespace Com.Ondrel.View.Popup.Inbox.Notification.Friend;

/// <summary>Somebody asks to be the player's friend.</summary>
public sealed class FriendRequestItem : InboxItem<FriendRequest>
{
    private readonly PlayerAvatar _avatar = Portrait(PictureSize, clickable: true);
    private EnhancedButton _acceptButton = null!;
    private EnhancedButton _refuseButton = null!;
    private int _accountId;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    protected override Node Build() =>
        Tile(
            _avatar,
            _refuseButton = Answer(
                SecondaryButton("INBOX_REFUSE"),
                "Refuse",
                () => Social.Friends.RemoveRequest(_accountId)
            ),
            _acceptButton = Answer(PositiveButton("INBOX_ACCEPT"), "Accept", Accept)
        );

    protected override void OnInit()
    {
        _avatar.ClickAvatarHandler += () =>
        {
            if (_accountId > 0)
                PopupController.ShowPopup(PopupName.Profile, _accountId);
        };
        Listen<AcceptCompleteEventArgs>(OnAcceptComplete);
    }

    protected override void Show(FriendRequest entry)
    {
        _accountId = entry.AccountId;
        Content.Text = Texts.Get("INBOX_POPUP_FRIEND_REQUEST_MESSAGE").Replace("XXX", Markup.Escape(entry.Name));
        _avatar.UpdateData(_accountId);
        // Lifts a lock that an earlier entry may have left on the row.
        AllowAnswers(true);
    }

    private void AllowAnswers(bool allowed) => _acceptButton.IsEnable = _refuseButton.IsEnable = allowed;

    private void Accept()
    {
        AllowAnswers(false);
        Social.Friends.AcceptRequest(_accountId);
    }

    private void OnAcceptComplete(AcceptCompleteEventArgs e)
    {
        // The event carries an account id, so a result for another request leaves this row alone.
        // Success keeps the buttons locked; failure frees them for another try.
        if (e.AccountId == _accountId)
            AllowAnswers(!e.Success);
    }
}
