/*
 * Reasons that AuthManager.ReasonFor puts into the authentication failure event, with Unknown for
 * response codes that have no case there.
 */
namespace Com.Ondrel.WebService.Auth;

/// <summary>Why a sign-in was refused.</summary>
public static class AuthFailedReason
{
    public const int Unknown = -1;
    public const int InvalidToken = 1;
    public const int AccountNotExist = 2;
    public const int DeviceBanned = 3;
    public const int WrongPassword = 4;
    public const int AccountBanned = 5;
    public const int SystemMaintenance = 6;
    public const int AccountNotFound = 7;
    public const int AccountDeleting = 8;
}
