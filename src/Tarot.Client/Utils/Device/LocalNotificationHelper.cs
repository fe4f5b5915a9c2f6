using Com.Ondrel.Storage;

namespace Com.Ondrel.Helper;

/// <summary>The player's switch for reminders. This client schedules none itself.</summary>
public static class LocalNotificationHelper
{
    public static bool Active { get; set; } = true;

    public static void LoadLocalNotification() =>
        Active = StorageManager.LoadBool(StorageKey.LocalNotificationActive, true);

    public static void ActiveLocalNotification(bool isActive) =>
        StorageManager.Save(StorageKey.LocalNotificationActive, Active = isActive);
}
