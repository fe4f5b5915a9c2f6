namespace Com.Ondrel.WebService;

/// <summary>How the player signed in.</summary>
public enum LoginType
{
    None = -1,
    Email = 0,
    Facebook = 1,
    Guest = 2,
    Google = 3,
    Apple = 4,
}
