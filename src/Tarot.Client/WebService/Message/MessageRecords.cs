/*
 * Turns the inbox's JSON array into messages, whose type, currency and amount MessageManager uses
 * to total and collect them.
 */
namespace Com.Ondrel.WebService.Message;

/// <summary>A notice or a reward in the inbox; times are epoch milliseconds.</summary>
public sealed class Message(JsonData json) : Domain<Message>
{
    public int Id { get; } = json.GetInt("id");
    /// <summary>
    /// The cast accepts numbers outside the enum: a 2 would be neither Chip nor Ruby, and count in
    /// neither of MessageManager's totals.
    /// </summary>
    public CreditType CreditType { get; } = (CreditType)json.GetInt("creditType");
    public int Amount { get; } = json.GetInt("amount");
    public MessageType Type { get; } = (MessageType)json.GetInt("messageType");
    public int FriendId { get; } = json.GetInt("friendId");
    public long DueTime { get; } = json.GetLong("dueTime");
    public long CreateTime { get; } = json.GetLong("createTime");
}

/// <summary>The whole inbox.</summary>
public sealed class MessageList(JsonData json) : Domain<MessageList>
{
    public IReadOnlyList<Message> Messages { get; } = json.GetList<Message>();
}
