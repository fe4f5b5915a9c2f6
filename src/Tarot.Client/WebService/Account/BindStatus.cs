namespace Com.Ondrel.WebService.Account;

/// <summary>How linking or unlinking a social login ended.</summary>
public static class BindStatus
{
    public const int Complete = 0;
    public const int Exist = 1;
    public const int Forbidden = 2;
    public const int Cancel = 3;
    public const int Error = 4;
}
