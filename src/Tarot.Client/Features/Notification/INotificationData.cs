namespace GameLogic.Notification;

/// <summary>Marks what a toast is filled from.</summary>
public interface INotificationData;
