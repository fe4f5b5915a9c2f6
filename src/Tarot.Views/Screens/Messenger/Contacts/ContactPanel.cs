/*
 * Turns friends and chatting strangers into one flat list of mixed entries and feeds it to the
 * scroll view. The runtime type of an entry decides its row: a string is a heading, a FriendData a
 * friend, and an int the account id of a stranger. Chat and friend events first correct the
 * strangers, then call Rebuild, which composes the entries anew. A click on a row leaves through
 * SelectPlayer.
 */
using Com.Ondrel.Smartfox.Chat;
using GameLogic.Chat;
using GameLogic.Friend;
using FriendData = Com.Ondrel.WebService.Friend.Friend;

namespace Com.Ondrel.View.Popup.Messenger;

/// <summary>Whom the player can write to: friends who are online, then the strangers who wrote and are still in the room.</summary>
public sealed class ContactPanel : BaseView, IEnhancedScrollDelegate
{
    /// <summary>
    /// Its order is the order of the strangers' rows. Hide leaves it alone, and Reset empties it.
    /// </summary>
    private readonly List<int> _recentStrangerChat = [];
    private EnhancedScroll _scrollView = null!;

    /// <summary>Headings, friends, and the account ids of strangers.</summary>
    private List<object> _contactData = [];

    public event Action<int>? SelectPlayer;

    public void Show()
    {
        Node.Active = true;
        _scrollView.ScrollNormalizedPosition = 1;
        Rebuild();
    }

    public void Hide()
    {
        Node.Active = false;
        _scrollView.ClearAll();
    }

    public void Reset()
    {
        _scrollView.ClearAll();
        _recentStrangerChat.Clear();
    }

    Type IEnhancedScrollDelegate.GetType(EnhancedScroll scroll, int index) =>
        _contactData[index] switch
        {
            string => typeof(ContactGroupItem),
            FriendData => typeof(FriendItem),
            _ => typeof(ChatUserItem),
        };

    Vector2 IEnhancedScrollDelegate.GetSizeItem(EnhancedScroll scroll, int index) => new(0, ContactItem.Height);

    IEnhancedScrollItem IEnhancedScrollDelegate.CreateObject(EnhancedScroll scroll, Type type) => scroll.NewRow(type);

    void IEnhancedScrollDelegate.SetData(EnhancedScroll scroll, IEnhancedScrollItem item, int index)
    {
        // These cases must stay in step with GetType. A row that does not match its entry falls
        // through without an error and is left unfilled.
        switch (item, _contactData[index])
        {
            case (ContactGroupItem heading, string text):
                heading.Content.Text = text;
                break;
            case (FriendItem row, FriendData friend):
                row.UpdateData(friend, OnSelect);
                break;
            case (ChatUserItem row, int accountId):
                row.UpdateData(accountId, OnSelect);
                break;
        }
    }

    protected override Node Build() => Column(0, _scrollView = ScrollList()).Padded(Space.Large).OnWell();

    protected override void OnInit()
    {
        _scrollView.Init(this);
        AddEvent();
    }

    protected override void OnAddEvent()
    {
        Social.Chat.RoomLeaveHandler += OnRoomLeave;
        Listen<PrivateUpdateEventArgs>(e => OnPrivateLine(e.AccountId));
        Listen<AddEventArgs>(e => Forget(e.AccountId));
        Listen<RemoveEventArgs>(Rebuild);
        Listen<UpdateStatusEventArgs>(Rebuild);
    }

    protected override void OnRemoveEvent() => Social.Chat.RoomLeaveHandler -= OnRoomLeave;

    private void OnSelect(int accountId) => SelectPlayer?.Invoke(accountId);

    private void OnRoomLeave(object? sender, RoomEventArgs e) => Forget(e.AccountId);

    private void OnPrivateLine(int accountId)
    {
        // A line from somebody outside the room does not change the contacts.
        if (!Social.Chat.InGlobalChat(accountId))
            return;
        // Remove also serves as the test for a known stranger, so an id cannot stand in the list
        // twice. Friends are not added, because they have a group of their own.
        if (_recentStrangerChat.Remove(accountId))
            _recentStrangerChat.Insert(0, accountId);
        else if (!Social.Friends.IsFriend(accountId))
            _recentStrangerChat.Add(accountId);
        Rebuild();
    }

    /// <summary>
    /// Used both when a player leaves the room and when one becomes a friend. Removing an id that
    /// is not in the list does nothing.
    /// </summary>
    private void Forget(int accountId)
    {
        _recentStrangerChat.Remove(accountId);
        Rebuild();
    }

    private void Rebuild()
    {
        _contactData = [Texts.Get("CHAT_GROUP_FRIEND"), .. Social.Friends.OnlineFriends];
        if (_recentStrangerChat.Count > 0)
            _contactData.AddRange([
                Texts.Get("CHAT_GROUP_STRANGER"),
                .. _recentStrangerChat.Where(Social.Chat.HasChatUser),
            ]);
        // The scroll view asks for entries by index, so it must learn the new count whenever the
        // list is replaced.
        _scrollView.SetSizeData(_contactData.Count);
    }
}
