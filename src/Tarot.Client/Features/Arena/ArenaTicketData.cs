using GameLogic.Notification;

namespace GameLogic.Arena;

/// <summary>What the toast for received arena tickets shows.</summary>
/// <param name="Type">1 for a standard ticket, 2 for a premium one.</param>
public sealed record ArenaTicketData(int Type, int Quantity) : INotificationData;
