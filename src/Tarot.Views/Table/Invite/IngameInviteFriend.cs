using Com.Ondrel.Smartfox.Invitation;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Friend;
using GameLogic.Friend;

namespace Com.Ondrel.View.InGame.InviteFriend;

/// <summary>The friends who can be called to an empty seat.</summary>
public sealed class IngameInviteFriend : SideSheet
{
    private const float OpenSeconds = 0.3f;

    private ItemList<Friend> _friends = null!;
    private Action<Friend>? _selectFriendHandler;

    /// <summary>Opens the list to invite the chosen friend to this table.</summary>
    public void Show() =>
        Show(friend =>
            Social.Invitations.SendGameInvitationInGame(
                Table.BetId,
                new TableInvitation(friend.AccountId, IsAlly: false)
            )
        );

    public void Show(Action<Friend> selectFriendHandler)
    {
        if (IsOpen)
            return;
        _selectFriendHandler = selectFriendHandler;
        Open(OpenSeconds);
        Rebuild();
    }

    protected override Node Build() =>
        Frame(
            Heading("TABLE_INVITE_TITLE", Palette.Gold).Left(),
            _friends = ListOf(
                136,
                () => new IngameInviteFriendItem { SelectHandler = Select },
                (IngameInviteFriendItem row, Friend friend) => row.UpdateData(friend),
                "TABLE_INVITE_EMPTY",
                "social/friends"
            )
        );

    protected override void OnAddEvent()
    {
        Listen<UpdateStatusEventArgs>(Rebuild);
        // The list may still be loading, or have failed, when the panel opens: it then says so and fills once known.
        Listen<ListStateEventArgs>(Rebuild);
    }

    private static bool CanInvite(Friend friend) =>
        Social.Invitations.CanSendGameInvitationToFriend(friend.AccountId, friend.State)
        && !Game.HasPlayerInGameByAccountId(friend.AccountId);

    protected override void OnClosing() => _selectFriendHandler = null;

    protected override void OnClosed() => _friends.Show([]);

    private void Rebuild()
    {
        if (IsOpen)
            _friends.Show(Social.Friends.OnlineFriends.Where(CanInvite), Social.Friends, retry: Social.Friends.Reload);
    }

    private void Select(Friend friend)
    {
        if (IsOpen)
            _selectFriendHandler?.Invoke(friend);
        Hide();
    }
}
