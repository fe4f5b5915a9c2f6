namespace Com.Ondrel.View.Notification;

/// <summary>What a toast about another player carries while it waits for that player's name.</summary>
public interface IPendingNotificationData;

/// <param name="AnnouncementType">An <see cref="Notification.AnnouncementType"/> value.</param>
/// <param name="IsDelay">The toast comes three seconds after the name.</param>
public sealed record PendingAnnouncementData(int AnnouncementType, int Reward, bool IsDelay) : IPendingNotificationData;

public sealed record PendingGameInvitationData(int BetId, bool IsSameTeam) : IPendingNotificationData;

/// <summary>For common announcements; no event files one yet.</summary>
public sealed record PendingCommonAnnouncementData(int AnnouncementType, bool IsDelay) : IPendingNotificationData;

/// <summary>One toast waiting for a player's profile.</summary>
public readonly record struct PendingNotification(IPendingNotificationData? Data, NotificationType Type);
