/*
 * Sets the friend list beside a column with the day's gift counts, the friend total and an
 * invitation button. Show and Hide are passed on to the list and the gift view, which look after
 * their own contents. The tab itself keeps only the total, drawn on Show and again when friends
 * are loaded, added or removed.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.View.Popup.Messenger.Friend;
using GameLogic.Friend;
using GameLogic.Plugin.Facebook;

namespace Com.Ondrel.View.Popup.Messenger;

/// <summary>The player's friends, beside the count of the day's gifts.</summary>
public sealed class FriendTab : TabContent
{
    private readonly FriendList _friendList = new();
    private readonly GiftStatsComponent _giftStatsComponent = new();
    private Label _totalFriend = null!;

    [Inject]
    public FacebookAdapter FacebookAdapter { get; set; } = null!;

    public override void Show()
    {
        base.Show();
        _friendList.Show();
        _giftStatsComponent.Show();
        // Draws the total at once, without waiting for a friend event.
        UpdateTotal();
    }

    public override void Hide()
    {
        base.Hide();
        _giftStatsComponent.Hide();
        // The list drops its listeners and its rows here, and its Show brings both back.
        _friendList.Hide();
    }

    protected override Node Build() =>
        Row(
                Space.Large,
                _friendList.Growing(),
                Column(
                        Space.Medium,
                        _giftStatsComponent.Growing(),
                        Column(
                                Space.Medium,
                                Row(
                                    Space.Small,
                                    Icon("friends", color: Palette.Gold),
                                    Strong("MESSENGER_TAB_FRIENDS").Left().Growing(),
                                    _totalFriend = Strong().Named("Total")
                                ),
                                SecondaryButton("MESSENGER_INVITE_FRIENDS", "share")
                                    .Compact()
                                    .Named("Share")
                                    .OnClick(Invite)
                            )
                            .Padded(Space.Large)
                            .OnWell()
                    )
                    .Wide(MessengerPopup.SideWidth)
            )
            .Arranged(Align.Start, Align.Stretch);

    protected override void OnInit()
    {
        // The tab owns these two views and initialises them itself, before Show is passed on to
        // them.
        _friendList.Init();
        _giftStatsComponent.Init();
    }

    protected override void OnAddEvent()
    {
        Listen<LoadEventArgs>(UpdateTotal);
        Listen<AddEventArgs>(UpdateTotal);
        Listen<RemoveEventArgs>(UpdateTotal);
    }

    /// <summary>
    /// With 12 friends and a limit of 50 the label reads "12/50".
    /// </summary>
    private void UpdateTotal() => _totalFriend.Text = $"{Social.Friends.TotalFriend}/{Social.Friends.Limit}";

    private void Invite()
    {
        // Tracked before the invitation is opened, so it counts presses of the button and not
        // invitations that were completed.
        AnalyticsHelper.Instance.TrackFacebookInvitationSend();
        // The inner lookup gives the localized name of the game, which then fills the placeholder
        // of the outer text.
        FacebookAdapter.Invite(Texts.Get("FACEBOOK_INVITE_FRIEND", ("GAME_NAME", Texts.Get("GAME_NAME"))));
    }
}
