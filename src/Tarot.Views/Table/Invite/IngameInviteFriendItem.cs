/*
 * Shows one friend as a row with portrait, name and a plus button that passes the friend to
 * SelectHandler.
 */
using Com.Ondrel.WebService.Friend;

namespace Com.Ondrel.View.InGame.InviteFriend;

/// <summary>A friend who can be invited.</summary>
public sealed class IngameInviteFriendItem : BaseView
{
    private readonly PlayerAvatar _avatar = Portrait(104);
    private Label _name = null!;
    /// <summary>
    /// Set by UpdateData and read when the button is clicked, not when it is built, so a row
    /// refilled with another friend reports the one it now shows.
    /// </summary>
    private Friend _friend = null!;

    public required Action<Friend> SelectHandler { get; init; }

    public void UpdateData(Friend friend)
    {
        (_friend, _name.Text) = (friend, friend.Name);
        _avatar.UpdateData(friend.AccountId);
    }

    protected override Node Build() =>
        Row(
                Space.Small,
                _avatar,
                _name = PlayerText().Left().Growing(),
                IconButton("plus", Tone.Positive, Sizes.Touch).Named("Select").OnClick(() => SelectHandler(_friend))
            )
            .Padded(new(Space.Small, 0))
            .OnTile();
}
