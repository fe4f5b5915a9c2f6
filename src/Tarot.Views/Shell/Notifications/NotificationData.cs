/*
 * Holds the kinds of toast and the records that fill them. NotificationManager queues a kind
 * together with its record, creates the toast from the kind and hands it the record. Kind and
 * record must therefore match, because a toast ignores a record of another type and would stay
 * without its text.
 */
using Com.Ondrel.WebService.ScratchCard;
using GameLogic.Duplicate;
using GameLogic.Notification;

namespace Com.Ondrel.View.Notification;

/// <summary>
/// A new kind also needs an arm in NotificationManager.Create; without one, its notifications are
/// logged as an error and dropped.
/// </summary>
public enum NotificationType
{
    Inbox = 0,
    GiftRequest = 1,
    FriendRequest = 2,
    GameInvite = 3,
    Announcement = 4,
    Maintenance = 6,
    Common = 7,
    RedeemArenaTicket = 8,
    RedeemScratchTicket = 9,
    DuplicateChallenge = 10,
    TutorialLockedFeature = 11,
    Quest = 12,
    GiftAccept = 13,
}

/// <summary>
/// These values travel as plain integers in PendingAnnouncementData and are cast back when the name
/// arrives, so both sides depend on the same numbers.
/// </summary>
public enum AnnouncementType
{
    ArenaJackpot = 0,
    SlotJackpot = 1,
    SlotHighReward = 2,
}

public enum CommonAnnouncementType
{
    ArenaRegistered = 5,
    LuckyGift = 6,
}

public sealed record QuestData(int ItemId) : INotificationData;

public sealed record CommonAnnouncementData(CommonAnnouncementType Type) : INotificationData;

public sealed record DuplicateNotificationData(TournamentId Id) : INotificationData;

public sealed record FriendRequestData(int AccountId, string Name) : INotificationData;

public sealed record GameInvitationData(int AccountId, string Name, int BetId, bool IsSameTeam) : INotificationData;

public sealed record GiftAcceptData(int Reward) : INotificationData;

public sealed record GiftRequestData(int AccountId, string Name) : INotificationData;

public sealed record AnnouncementData(int AccountId, string Name, int Reward, AnnouncementType Type)
    : INotificationData;

/// <summary>Epoch milliseconds; an end of 0 is not known yet.</summary>
public sealed record MaintenanceData(long StartTime, long EndTime) : INotificationData;

public sealed record ScratchTicketData(ScratchTicketType Type, int Quantity) : INotificationData;

public sealed record TutorialLockedFeatureData(int GamesPlayed) : INotificationData;
