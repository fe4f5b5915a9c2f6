namespace Com.Ondrel.Smartfox.Game;

/// <summary>The account and name of a seat's occupant.</summary>
public sealed record UserInfo(int AccountId, string Name);

/// <summary>One seat of the table.</summary>
public class BasePlayerInfo
{
    /// <summary>The seat is occupied.</summary>
    public bool HasData { get; private set; }

    public int NPCAvatar { get; private set; } = -1;

    /// <summary>The server's number for the seat.</summary>
    public int PlayerId { get; set; }

    public bool IsNPC { get; private set; }
    public UserInfo? UserInfoData { get; private set; }
    public int AccountId { get; private set; } = -1;
    public string Name { get; private set; } = "";

    /// <summary>The index in the seat list, where the player comes first.</summary>
    public int LocalId { get; set; }

    public void Reset()
    {
        (HasData, NPCAvatar, UserInfoData, AccountId, Name) = (false, -1, null, -1, "");
        ResetGameData();
    }

    public virtual void ResetGameData() { }

    public void Parse(int accountId, string name, int playerId, int botAvatar)
    {
        Parse(accountId, name);
        (PlayerId, NPCAvatar, IsNPC) = (playerId, botAvatar, botAvatar != 0);
    }

    public void Parse(int accountId, string name)
    {
        (HasData, IsNPC, AccountId, Name) = (true, false, accountId, name);
        UserInfoData = new(accountId, name);
    }

    /// <summary>Seats a person who has no account, as at an offline table.</summary>
    public void ParseDefault(string name)
    {
        (HasData, IsNPC, Name) = (true, false, name);
        UserInfoData = new(0, name);
    }
}
