using Com.Ondrel.Storage;

namespace Com.Ondrel.Helper;

/// <summary>The player's switch for reminders. This client schedules none itself.</summary>
public static class LocalNotificationHelper
{
    /// <summary>The background of a reminder.</summary>
    public static readonly Color BackgroundColor = new(42 / 255f, 171 / 255f, 226 / 255f, 255 / 255f);

    public const long MillisecondsInDay = 86400000;

    public static bool Active { get; set; } = true;

    public static void LoadLocalNotification() =>
        Active = StorageManager.LoadBool(StorageKey.LocalNotificationActive, true);

    public static void ActiveLocalNotification(bool isActive) =>
        StorageManager.Save(StorageKey.LocalNotificationActive, Active = isActive);

    // The reminders are the system's to schedule, and this client has no notification service: these do nothing.
    public static void Push3DaysInactiveNotification() { }

    public static void Push7DaysInactiveNotification() { }

    public static void Push15DaysInactiveNotification() { }

    public static void PushClaimDailyRewardNoti() { }

    public static void PushDefaultDailyLoginNoti() { }
}

/// <summary>The kinds of reminder, by the numbers that the system knows them by.</summary>
public enum LocalNotificationType
{
    Inactive3Days = 3,
    Inactive7Days = 4,
    Inactive15Days = 5,
    DailyLoginDefault = 6,
    DailyLoginReward = 7,
}
