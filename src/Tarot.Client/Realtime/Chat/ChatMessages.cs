namespace Com.Ondrel.Smartfox.Chat;

/// <summary>One line of a chat.</summary>
/// <param name="FromId">The sender, or -1.</param>
/// <param name="ToId">The recipient, or -1 for the global room.</param>
/// <param name="Command">0 for a player's line; otherwise the kind of a notice about the player who is named.</param>
/// <param name="Name">The sender, or the player whom a notice is about.</param>
/// <param name="Message">The text.</param>
public sealed record ChatMessage(int FromId, int ToId, int Command, string Name, string Message)
{
    public const int Nobody = -1;

    public ChatMessage(DataObject data)
        : this(
            data.GetInt("fr", Nobody),
            data.GetInt("to", Nobody),
            data.GetInt("c"),
            data.GetString("n") ?? "",
            data.GetString("m") ?? ""
        ) { }
}

/// <summary>An account that chats, by its name. The module lends it from the reference pool and takes it back when it forgets the account.</summary>
public sealed class ChatUser : IReference
{
    public int AccountId { get; private set; }

    public string? Name { get; private set; }

    public ChatUser Initialize(int accountId, string name)
    {
        (AccountId, Name) = (accountId, name);
        return this;
    }

    public void Clear() => (AccountId, Name) = (0, null);
}

/// <summary>A quick-chat bubble that a player at the table sent: a ready-made sentence, or with -1 the text.</summary>
public sealed class InGameChatMessage(DataObject data)
{
    public int AccountId { get; } = data.GetInt("i", ChatMessage.Nobody);
    public string Message { get; } = data.GetString("m") ?? "";

    /// <summary>The sender's seat as the server numbers it.</summary>
    public int PlayerId { get; } = data.GetSByte("fr");
    public int SentenceId { get; } = data.GetInt("si", -1);
}

/// <summary>The room's recent lines, sent to a player who joins it: the last twenty, oldest first.</summary>
public sealed class JoinMessage(DataObject data)
{
    public List<ChatMessage> Message { get; } =
    [.. data.GetObjects("m").TakeLast(ChatManager.MAX_MESSAGE).Select(line => new ChatMessage(line))];
}

/// <summary>The games a player has won, and how many the room asks for before they may write.</summary>
public sealed class UpdateStatMessage(DataObject data)
{
    public int WonGame { get; } = data.GetInt("w");
    public int NeededGame { get; } = data.GetInt("t");
}

/// <summary>A ban from the chat, for so many seconds.</summary>
public sealed class BanMessage(DataObject data)
{
    public int RemainTime { get; } = data.GetInt("t");
}

public sealed record BanChatArgs(int RemainTime);

public sealed record UpdateStatArgs(int WonGame, int NeededGame);

public sealed record RoomEventArgs(int AccountId);

/// <summary>A bubble for a place at the table: a ready-made sentence, or with -1 the text.</summary>
public sealed record InGameMessageEventArgs(int SentenceId, int Position, string Message)
{
    /// <summary>The game wrote the text itself, so its tags count.</summary>
    public bool IsTip { get; init; }
}

/// <summary>The number of accounts whose private messages wait for an answer.</summary>
public sealed record ChatUserEventArgs(int WaitingChatUser);

public sealed record JoinPrivateChatArgs(int AccountId);

public sealed record JoinGlobalChatArgs(int AccountId);
