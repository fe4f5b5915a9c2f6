namespace Tarot.Backend.Friends;

/// <summary>The size of a friend list, and what friends may give each other in a day.</summary>
public sealed record FriendRules(int Limit, int GiftChips, int GiftsSentADay, int GiftsReceivedADay);

/// <summary>Two players became friends.</summary>
public sealed record FriendshipBegan(int OneId, int OtherId);
