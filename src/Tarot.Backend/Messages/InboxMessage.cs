using Tarot.Backend.Credit;

namespace Tarot.Backend.Messages;

/// <summary>A message as the client reads it; times are epoch milliseconds, 0 for none.</summary>
public sealed record InboxMessage(
    int Id,
    MessageType MessageType,
    Currency CreditType,
    int Amount,
    int FriendId,
    long DueTime,
    long CreateTime
);
