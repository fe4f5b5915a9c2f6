using Com.Ondrel.Utils;

namespace Com.Ondrel.WebService.Friend;

/// <summary>An account that asks to be the player's friend.</summary>
public sealed class FriendRequest(int accountId, string name) : Domain<FriendRequest>
{
    public FriendRequest(JsonData json)
        : this(json.GetInt("accountId"), json.GetString("name") ?? "") { }

    public int AccountId { get; } = accountId;
    public string Name => NameUtils.CheckName(name, AccountId);
}
