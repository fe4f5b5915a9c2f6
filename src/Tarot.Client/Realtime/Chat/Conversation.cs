/*
 * Collects messages in the order they are added and counts those added since the last read mark.
 */
namespace Com.Ondrel.Smartfox.Chat;

/// <summary>The private messages exchanged with one account.</summary>
public sealed class Conversation
{
    private readonly List<ChatMessage> _messages = [];

    public IReadOnlyList<ChatMessage> Messages => _messages;
    public int Unread { get; private set; }

    public void AddMessage(ChatMessage message)
    {
        _messages.Add(message);
        // Counts each message, whoever sent it.
        Unread++;
    }

    public void MarkMessageAsRead() => Unread = 0;
}
