/*
 * Draws one friend's row and keeps it current. UpdateData binds the row to a friend record and
 * fills all of it. After that, a status event repaints the presence and a private line repaints
 * the badge, each only if the account id matches. Both the first filling and the later status
 * events end in ShowPresence, so the text, the dot and the chat button change together.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.WebService.Friend;
using GameLogic;
using GameLogic.Chat;
using GameLogic.Friend;
using FriendData = Com.Ondrel.WebService.Friend.Friend;

namespace Com.Ondrel.View.Popup.Messenger.Friend;

/// <summary>One friend: whether they are there, the day's gift, and the way to a conversation.</summary>
public sealed class FriendItem : BaseView
{
    private readonly Box _background = new() { Radius = Corners.Tile };
    private readonly PlayerAvatar _playerAvatar = Portrait(116, clickable: true);
    private readonly LeagueMedalWidget _medal = new(72);
    private readonly GiftComponent _giftComponent = new();
    private readonly Box _status = new() { Radius = Box.Round, Border = (Palette.Panel, 5) };
    private Label _playerName = null!;
    private Label _lastLoginTime = null!;
    private EnhancedButton _chatButton = null!;
    private MessageCount _messageCount = null!;
    private FriendData? _friend;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    /// <summary>
    /// 0 means that no friend is bound yet, and the avatar click checks for it before it opens a
    /// profile.
    /// </summary>
    private int AccountId => _friend?.AccountId ?? 0;

    /// <summary>How long ago somebody was seen, in the largest unit that fits.</summary>
    public static string LastSeen(long offlineTime)
    {
        var span = DateTimeUtils.GetTimeSpan(offlineTime);
        // The cases are tried in order, so each one already implies that the smaller units did not
        // fit. A span of 150 minutes fails the first two, matches the hours with 2.5, and gives
        // "OFFLINE_HOURS" with HOUR = 2, as the cast drops the fraction.
        var (total, unit, singular) = span switch
        {
            { TotalSeconds: < 60 } => (span.TotalSeconds, "SECOND", "OFFLINE"),
            { TotalMinutes: < 60 } => (span.TotalMinutes, "MINUTE", "OFFLINE_MINUTE"),
            { TotalHours: < 24 } => (span.TotalHours, "HOUR", "OFFLINE_HOUR"),
            _ => (span.TotalDays, "DAY", "OFFLINE_DAY"),
        };
        return Texts.Get(total > 1 ? $"OFFLINE_{unit}S" : singular, (unit, (int)total));
    }

    public void UpdateData(int index, FriendData friend)
    {
        // Must come first, because AccountId and UpdateStatus read the friend from this field.
        _friend = friend;
        _background.Stripe(int.IsEvenInteger(index));
        _playerAvatar.UpdateData(AccountId);
        _medal.Reset();
        _medal.UpdateData(AccountId);
        _giftComponent.UpdateData(AccountId);
        _playerName.Text = friend.Name;
        UpdateStatus();
    }

    protected override Node Build() =>
        Row(
                Space.Medium,
                _playerAvatar.Holding(_status.Sized(40).Anchored(Anchors.BottomRight)),
                Column(0, _playerName = PlayerText().Left(), _lastLoginTime = Caption().Left()).Growing(),
                _medal,
                _giftComponent,
                _chatButton = IconButton("chat", Tone.Secondary, 96)
                    .Named("Write")
                    .OnClick(() => Social.Chat.JoinPrivateChat(AccountId))
                    .Holding(_messageCount = Badge().Pinned(Anchors.TopRight, -Space.Tiny, -Space.Tiny))
            )
            .Padded(new(Space.Medium, 0))
            .With(_background);

    protected override void OnInit()
    {
        _giftComponent.Init();
        _playerAvatar.ClickAvatarHandler += () =>
        {
            if (AccountId > 0)
                PopupController.ShowPopup(PopupName.Profile, AccountId);
        };
        Listen<UpdateStatusEventArgs>(e =>
        {
            // The time since the friend left is worked out again only when the row is filled.
            if (e.AccountId == AccountId)
                ShowPresence(e.Online, e.State, Texts.Get(e.Online ? "ONLINE" : "OFFLINE"));
        });
        Listen<PrivateUpdateEventArgs>(e =>
        {
            // The count comes with the event, while UpdateStatus has to ask Social for it.
            if (e.AccountId == AccountId)
                _messageCount.NumberCount = e.Unread;
        });
    }

    private void UpdateStatus()
    {
        if (_friend is not { } friend)
            return;
        // An online friend shows a fixed text, and only an offline one needs the time since they
        // were last seen.
        ShowPresence(
            friend.IsOnline,
            friend.State,
            friend.IsOnline ? Texts.Get("ONLINE") : LastSeen(friend.OfflineTime)
        );
        _messageCount.NumberCount = Social.UnreadFrom(AccountId);
    }

    private void ShowPresence(bool isOnline, FriendState state, string lastSeen)
    {
        _lastLoginTime.Text = lastSeen;
        _lastLoginTime.Color = isOnline ? Palette.Gain : Palette.Quiet;
        _status.Node.Active = isOnline;
        // Matters only while the dot is active. An offline friend has no dot, whatever the state
        // says.
        _status.Color = state == FriendState.InGame ? Palette.Gold : Palette.Gain;
        // Unread lines keep the button enabled for an offline friend, so that they can still be
        // opened and read.
        _chatButton.IsEnable = isOnline || Social.Chat.HasUnread(AccountId);
    }
}
