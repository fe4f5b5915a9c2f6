/*
 * Numbers the friend commands under ModulePrefix.Friend, from 1 to 7 without a gap, so
 * OnlineStatus is "f.5".
 */
namespace Tarot.Protocol;

/// <summary>The command numbers of the friend module.</summary>
public static class FriendCommand
{
    public const int FriendRequest = 1;
    public const int AddFriend = 2;
    public const int RemoveFriend = 3;
    public const int DenyRequest = 4;
    public const int OnlineStatus = 5;
    public const int FriendState = 6;
    public const int AllFriendsState = 7;
}
