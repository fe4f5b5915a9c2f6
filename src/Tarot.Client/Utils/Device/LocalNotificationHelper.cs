using Com.Ondrel.Storage;

namespace Com.Ondrel.Helper;

/// <summary>
/// The player's switch for reminders, and the reminders the game asks for. This desktop has no notification service,
/// so each request is written to the log and nothing is scheduled.
/// </summary>
public static class LocalNotificationHelper
{
    /// <summary>The background of a reminder.</summary>
    public static readonly Color BackgroundColor = new(42 / 255f, 171 / 255f, 226 / 255f, 255 / 255f);

    public const long MillisecondsInDay = 86400000;

    public static bool Active { get; set; } = true;

    /// <summary>Each reminder that was asked for, by name.</summary>
    public static event Action<string>? Requested;

    public static void LoadLocalNotification() =>
        Active = StorageManager.LoadBool(StorageKey.LocalNotificationActive, true);

    public static void ActiveLocalNotification(bool isActive) =>
        StorageManager.Save(StorageKey.LocalNotificationActive, Active = isActive);

    public static void Push3DaysInactiveNotification() => Push("inactive-3-days");

    public static void Push7DaysInactiveNotification() => Push("inactive-7-days");

    public static void Push15DaysInactiveNotification() => Push("inactive-15-days");

    public static void PushClaimDailyRewardNoti() => Push("daily-reward-claimed");

    public static void PushDefaultDailyLoginNoti() => Push("daily-login");

    private static void Push(string name)
    {
        Requested?.Invoke(name);
        if (Active)
            EngineLog.Info($"Reminder {name}: not available here, so none is scheduled");
    }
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
