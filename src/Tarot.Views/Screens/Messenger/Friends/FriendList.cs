using Com.Ondrel.WebService;
using GameLogic.Friend;
using FriendData = Com.Ondrel.WebService.Friend.Friend;

namespace Com.Ondrel.View.Popup.Messenger.Friend;

/// <summary>All friends, first those with whom there is something to do. Rows change in place, and do not jump about.</summary>
public sealed class FriendList : BaseView
{
    private ItemList<(int Index, FriendData Item)> _scrollView = null!;

    public void Show()
    {
        AddEvent();
        Node.Active = true;
        UpdateFriendList();
    }

    public void Hide()
    {
        RemoveEvent();
        Node.Active = false;
        _scrollView.Show([]);
        _scrollView.ClearAll();
    }

    protected override Node Build() =>
        _scrollView = ListOf(
            152,
            () => new FriendItem(),
            (FriendItem row, (int Index, FriendData Item) entry) => row.UpdateData(entry.Index, entry.Item),
            "MESSENGER_NO_FRIEND",
            "social/friends"
        );

    protected override void OnAddEvent()
    {
        Listen<LoadEventArgs>(UpdateFriendList);
        Listen<ListStateEventArgs>(OnListState);
        Listen<AddEventArgs>(UpdateFriendList);
        Listen<RemoveEventArgs>(UpdateFriendList);
    }

    // Another module's list, or a load that came, does not re-sort the rows; only a failed load shows its retry.
    private void OnListState()
    {
        if (Social.Friends.ListState == ListState.Missing)
            UpdateFriendList();
    }

    private void UpdateFriendList() =>
        _scrollView.Show(
            Social
                .Friends.Friends.OrderByDescending(friend => Social.Gifts.CanAcceptGift(friend.AccountId))
                .ThenByDescending(friend => friend.IsOnline)
                .ThenByDescending(friend => Social.Gifts.CanSendGift(friend.AccountId))
                .ThenBy(friend => friend.OfflineTime)
                .Index(),
            Social.Friends,
            retry: Social.Friends.Reload
        );
}
