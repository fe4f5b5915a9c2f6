namespace Com.Ondrel.WebService.Friend;

/// <summary>All the player's friends.</summary>
public sealed class FriendList(JsonData json) : Domain<FriendList>
{
    public IReadOnlyList<Friend> Friends { get; } = json.GetList<Friend>();
}

/// <summary>The requests that wait for the player's answer.</summary>
public sealed class IncomingRequestList(JsonData json) : Domain<IncomingRequestList>
{
    public IReadOnlyList<FriendRequest> Requests { get; } = json.GetList<FriendRequest>();
}

/// <summary>The accounts that have not answered the player's request.</summary>
public sealed class OutgoingRequestList(JsonData json) : Domain<OutgoingRequestList>
{
    public IReadOnlyList<int> Ids { get; } = [.. json.Elements.Select(id => id.AsInt())];
}
