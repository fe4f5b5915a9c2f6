namespace Com.Ondrel.WebService.Friend;

/// <summary>Whether a friend is at a table.</summary>
public enum FriendState
{
    OutGame = 0,
    Waiting = 1,
    InGame = 2,
}
