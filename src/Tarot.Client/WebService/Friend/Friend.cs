using Com.Ondrel.Utils;

namespace Com.Ondrel.WebService.Friend;

/// <summary>A friend, kept up to date by the realtime pushes.</summary>
public sealed class Friend(JsonData json) : Domain<Friend>
{
    private readonly string _name = json.GetString("name") ?? "";

    public int AccountId { get; } = json.GetInt("accountId");
    public string Name => NameUtils.CheckName(_name, AccountId);
    public bool IsOnline { get; private set; } = json.GetBool("online");

    /// <summary>Seconds since the friend was last online; 0 when unknown.</summary>
    public long OfflineTime { get; private set; } = json.GetLong("offlineTime");
    public FriendState State { get; private set; }

    public void UpdateState(FriendState state) => State = state;

    public void UpdateIsOnline(bool isOnline) => IsOnline = isOnline;

    public void UpdateOfflineTime(long offlineTime) => OfflineTime = offlineTime;
}
