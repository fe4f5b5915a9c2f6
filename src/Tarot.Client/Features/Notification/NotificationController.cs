namespace GameLogic.Notification;

/// <summary>The notifications' place among the controllers; their queue belongs to the shell.</summary>
public sealed class NotificationController : GameDKController;
