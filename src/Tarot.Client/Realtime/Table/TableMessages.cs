using Com.Ondrel.Utils;

namespace Com.Ondrel.Smartfox.Table;

/// <summary>The table that the player was seated at.</summary>
public sealed class JoinMessage(DataObject data)
{
    public bool IsPublic { get; } = data.GetBool("pb");
    public bool HasJoinedArena { get; } = data.GetBool("aj");
    public int SurpriseCategoryId { get; } = data.GetInt("si");
    public int BetId { get; } = data.GetInt("bi", absent: -1);
    public int BotTime { get; } = data.GetInt("bt", absent: -1);
    public int TableId { get; } = data.GetInt("ti");
    public string? FirstCreatorName { get; } = data.GetString("fcn");
}

/// <summary>The player left the table, or is to play again at it.</summary>
public sealed class TableLeaveMessage(DataObject data)
{
    public bool IsReplay { get; } = data.GetBool("r");
}

/// <summary>The table has a new creator, who may add computer players after so many seconds.</summary>
public sealed class ChangeCreatorMessage(DataObject data)
{
    public int BotTime { get; } = data.GetInt("bt", absent: -1);
}

/// <summary>The seats grouped for a team game, one array of seats to a group.</summary>
public sealed class GroupJoinCompleteMessage(DataObject data)
{
    public IReadOnlyList<int[]> Groups { get; } =
    [.. (data.GetArray("g") ?? []).Select(group => group.Content).OfType<int[]>()];

    public int Count => Groups.Count;
}

/// <summary>The running game that the server holds for the player.</summary>
public sealed class ReconnectMessage(DataObject data)
{
    public int BetId { get; } = data.GetInt("bi", absent: -1);
    public int ArenaId { get; } = data.GetInt("r", absent: -1);
    public bool DuplicateJoined { get; } = data.GetBool("dj");
}

/// <summary>Who sits in a seat: an account, a computer player, or with neither the player themselves.</summary>
public sealed class PlayerMessage(int accountId, int playerId, string name, int botAvatar = 0)
{
    public PlayerMessage(DataObject data)
        : this(data.GetInt("i", absent: -1), data.GetByte("p"), data.GetString("n") ?? "", data.GetInt("na")) { }

    public int AccountId => accountId;
    public int PlayerId => playerId;
    public int BotAvatar => botAvatar;
    public string Name => NameUtils.CheckName(name, accountId);
}

public sealed record PlayerLeaveMessage(int PlayerId);

/// <summary>The bet is -1 at an offline table.</summary>
public sealed record TableJoinArgs(int BetId);

/// <summary>With IsReplay the player stays for another game.</summary>
public sealed record LeaveTableArgs(bool IsReplay);

/// <summary>The seconds until computer players may be added, or -1.</summary>
public sealed record ChangeCreatorArgs(int BotTime);
