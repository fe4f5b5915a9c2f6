using GameLogic.Notification;

namespace GameLogic.Arena;

public enum ArenaTicketType
{
    Standard = 1,
    Premium = 2,
}

/// <summary>What the toast for received arena tickets shows.</summary>
public sealed record ArenaTicketData(ArenaTicketType Type, int Quantity) : INotificationData;
