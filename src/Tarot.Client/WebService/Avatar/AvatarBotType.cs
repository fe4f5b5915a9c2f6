namespace Com.Ondrel.WebService.Avatar;

/// <summary>Whom a built-in avatar stands for.</summary>
public enum AvatarBotType
{
    Bot = 1,
    Admin = 2,
    Player = 3,
    FakePlayer = 4,
}
