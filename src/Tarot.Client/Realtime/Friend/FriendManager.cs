/*
 * Decodes each friend push and hands it to the web-service FriendManager, which owns the list;
 * nothing is stored here.
 */
using Com.Ondrel.Smartfox.Core;
using Com.Ondrel.Utils;
using Com.Ondrel.WebService.Friend;

namespace Com.Ondrel.Smartfox.Friend;

/// <summary>Keeps the friend list in step with the server's pushes.</summary>
public sealed class FriendManager() : SfsRequestableModule(ModulePrefix.Friend)
{
    /// <summary>
    /// The answer arrives later as a push with the same command number, handled by the last case of
    /// OnCommand.
    /// </summary>
    public void RequestFriendState() => Send(FriendCommand.AllFriendsState);

    protected override void OnCommand(int command, DataObject data)
    {
        // Without the owner of the list there is nothing to update, so the push is dropped.
        if (Web<WebService.Friend.FriendManager>() is not { } friends)
            return;
        switch (command)
        {
            case FriendCommand.FriendRequest:
                friends.RequestAdded(new FriendRequest(data.GetInt("a"), data.GetString("n") ?? ""));
                break;
            case FriendCommand.AddFriend:
                friends.AddFriendItem(data.GetInt("i"));
                break;
            case FriendCommand.RemoveFriend:
                friends.RemoveFriendItem(data.GetInt("i"));
                break;
            case FriendCommand.DenyRequest:
                friends.DenyRequest(data.GetInt("i"));
                break;
            case FriendCommand.OnlineStatus:
                friends.UpdateOnlineStatus(data.GetInt("i"), data.GetBool("o"));
                break;
            case FriendCommand.FriendState:
                // The cast does not check the number, so a state missing from the enum still
                // reaches the owner.
                friends.UpdateState(data.GetInt("i"), (FriendState)data.GetShort("s"));
                break;
            // Without "s" the message is ignored; without "i" an empty list is passed on.
            case FriendCommand.AllFriendsState when data.ContainsKey("s"):
                friends.UpdateState(data.GetIntArray("i") ?? [], SFSUtils.GetSByteArray(data, "s"));
                break;
        }
    }
}
