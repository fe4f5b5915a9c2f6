/*
 * Supplies the rows of the contact list: a heading, and two player rows that leave the drawing to
 * ContactItem and differ in where the name comes from.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.WebService.Friend;
using FriendData = Com.Ondrel.WebService.Friend.Friend;

namespace Com.Ondrel.View.Popup.Messenger;

/// <summary>A heading of the contact list.</summary>
public sealed class ContactGroupItem : BaseView, IEnhancedScrollItem
{
    public int Index { get; set; }

    public Label Content { get; } = Strong(color: Palette.Gold).Left();

    protected override Node Build() => Column(Space.Tiny, Content, Divider(Palette.GoldLine)).Arranged(Align.End);
}

/// <summary>A friend among the contacts, with a mark while they are in a game.</summary>
public sealed class FriendItem : ContactItem
{
    private readonly BusyIcon _busyIcon;

    public FriendItem()
    {
        // Both dots sit on the same corner of the portrait. Avatar is set by the base class's
        // initializer, so it exists before this body runs.
        var (busy, online) = (Dot(Palette.Gold), Dot(Palette.Gain));
        _busyIcon = Avatar.Node.Holding(busy, online).Add(new BusyIcon(busy, online));
    }

    public void UpdateData(FriendData friend, Action<int> selectHandler)
    {
        Show(friend.AccountId, friend.Name, selectHandler);
        _busyIcon.IsBusy = friend.State == FriendState.InGame;
    }

    private static Node Dot(Color color) => new Node().OnPill(color).Sized(28).Anchored(Anchors.BottomRight);
}

/// <summary>A stranger among the contacts.</summary>
public sealed class ChatUserItem : ContactItem
{
    /// <summary>
    /// A stranger has no friend record, so the name is looked up among the chat users. If the
    /// lookup finds nobody, CheckName gets a null name and still has the id.
    /// </summary>
    public void UpdateData(int accountId, Action<int> selectHandler) =>
        Show(accountId, NameUtils.CheckName(Social.Chat.FindChatUser(accountId)?.Name, accountId), selectHandler);
}
