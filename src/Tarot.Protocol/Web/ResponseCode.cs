/*
 * Numbers the outcomes of a web reply: values up to 503 other than None match HTTP status codes,
 * those from 600 are the game's own.
 */
namespace Tarot.Protocol;

/// <summary>The values of a web reply's "code".</summary>
public enum ResponseCode
{
    /// <summary>
    /// Zero names no member, so a default ResponseCode equals neither None nor Ok.
    /// </summary>
    None = -1,
    Ok = 200,
    BadRequest = 400,
    Forbidden = 403,
    NothingFound = 404,
    ServiceError = 500,
    ServiceUnavailable = 503,
    SessionExpired = 600,
    FriendRecipientFull = 610,
    FriendRequestFull = 611,
    AccountExist = 620,
    AccountNotExist = 621,
    WrongPassword = 622,
    InvalidToken = 623,
    AccountBindingExists = 624,
    AccountBanned = 625,
    DeviceBanned = 629,
    AccountDeleting = 630,
    SystemMaintenance = 640,
    OutOfStock = 665,
    NotEnoughChip = 666,
}
