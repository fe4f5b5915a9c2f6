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

public sealed record ChatUser(int AccountId, string Name);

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
