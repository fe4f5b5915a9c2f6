using Com.Ondrel.Helper;
using Com.Ondrel.Smartfox.Core;
using Com.Ondrel.Smartfox.Game.Common;
using GameLogic.Account;

namespace Com.Ondrel.Smartfox.Chat;

/// <summary>The global room, the private conversations and the quick chat at the table.</summary>
public sealed partial class ChatManager() : SfsRequestableModule(ModulePrefix.Chat)
{
    /// <summary>The lines that the global room keeps.</summary>
    public const int MAX_MESSAGE = 20;

    private const int LengthLimit = 500;
    private const int NoSentence = -1;

    private readonly List<ChatMessage> _messages = [];
    private readonly Dictionary<int, ChatUser> _chatGlobalChatUsers = [];

    // How many of the kept lines each sender wrote.
    private readonly Dictionary<int, int> _inChatAccount = [];
    private bool _isInRoom;

    public event EventHandler<BanChatArgs>? BanHandler;
    public event EventHandler? WarnHandler;
    public event EventHandler<UpdateStatArgs>? UpdateStatHandler;
    public event EventHandler<RoomEventArgs>? RoomLeaveHandler;
    public event EventHandler<InGameMessageEventArgs>? NotificationInGameMessageHandler;
    public event EventHandler? PublicMessageHandler;

    /// <summary>A line of this account was taken into the global room.</summary>
    public event EventHandler<JoinGlobalChatArgs>? JoinGlobalChat;

    public event EventHandler? ChatUnlockHandle;

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    /// <summary>The player has not won enough games to write in the global room.</summary>
    public bool IsLockChat { get; private set; }

    /// <summary>The room's recent lines have come since the player joined it.</summary>
    public bool HasRecentLines { get; private set; }

    /// <summary>The global room's lines, oldest first.</summary>
    public IReadOnlyList<ChatMessage> Messages => _messages;

    public override void Initialize() => _isInRoom = false;

    /// <summary>At every teardown of the connection: the room and the conversations start again with the next one.</summary>
    public override void Dispose()
    {
        PrivateChatUser = ChatMessage.Nobody;
        _incomingChat.Clear();
        OnWaitingChatUsersChange();
        // Friends stay: their list is loaded with the account, not again after a reconnection.
        Release(_chatGlobalChatUsers);
        Release(_privateChatUsers);
        HasRecentLines = false;
        _messages.Clear();
        _conversations.Clear();
    }

    public override void EndSession()
    {
        Release(_friendChatUser);
        ClearChatData();
    }

    public void Join()
    {
        _isInRoom = true;
        Send(ChatCommand.Join);
    }

    public void Leave()
    {
        _isInRoom = false;
        ClearChatData();
        Send(ChatCommand.Leave);
        IsLockChat = false;
    }

    /// <summary>Sends to an account or, without one, to the global room; false when the text is empty or too long.</summary>
    public bool SendMessage(string message, int toId = ChatMessage.Nobody)
    {
        if (!CheckMessageLimit(message))
        {
            ServiceLogger.Instance.Log($"Send long message of {message.Length} characters");
            return false;
        }
        Send(
            ChatCommand.Message,
            new DataObject { ["m"] = message }.With("to", toId, when: toId != ChatMessage.Nobody)
        );
        return true;
    }

    public bool CheckMessageLimit(string? message) => message is { Length: > 0 and < LengthLimit };

    public void SendInGameMessage(string text) => Send(ChatCommand.InGameMessage, new() { ["m"] = text });

    public void SendInGameMessage(int sentenceId) => Send(ChatCommand.InGameMessage, new() { ["si"] = sentenceId });

    public void RequestChatStat() => Send(ChatCommand.UpdateStat);

    /// <summary>Reports an account to the moderators.</summary>
    public void Warn(int accountId) => Send(ChatCommand.Warn, new() { ["a"] = accountId });

    /// <summary>Shows a bubble of the table's own over the seat at that local position.</summary>
    public void ShowTip(int position, string message) =>
        NotificationInGameMessageHandler?.Invoke(this, new(NoSentence, position, message) { IsTip = true });

    public bool InGlobalChat(int accountId) => _chatGlobalChatUsers.ContainsKey(accountId);

    public ChatUser? FindChatUser(int accountId) =>
        _friendChatUser.GetValueOrDefault(accountId)
        ?? _chatGlobalChatUsers.GetValueOrDefault(accountId)
        ?? _privateChatUsers.GetValueOrDefault(accountId);

    public bool HasChatUser(int accountId) => FindChatUser(accountId) is not null;

    protected override void OnCommand(int command, DataObject data)
    {
        switch (command)
        {
            case ChatCommand.InGameMessage:
                OnInGameMessage(new InGameChatMessage(data));
                break;
            case ChatCommand.Leave when _isInRoom:
                OnUserLeft(data.GetInt("a"));
                break;
            case ChatCommand.Message:
                ParseChatMessage(new(data));
                break;
            case ChatCommand.Ban:
                BanHandler?.Invoke(this, new(new BanMessage(data).RemainTime));
                break;
            case ChatCommand.Join when _isInRoom && data.ContainsKey("m"):
                new JoinMessage(data).Message.ForEach(ParseChatMessage);
                HasRecentLines = true;
                break;
            case ChatCommand.UpdateStat:
                var stat = new UpdateStatMessage(data);
                IsLockChat = stat.WonGame < stat.NeededGame;
                UpdateStatHandler?.Invoke(this, new(stat.WonGame, stat.NeededGame));
                break;
            case ChatCommand.UnlockChat:
                Raise(ChatUnlockHandle);
                break;
            case ChatCommand.Warn:
                Raise(WarnHandler);
                break;
            case ChatCommand.MuteGlobal:
                Web<WebService.Chat.ChatManager>()?.Mute(data.GetBool("m"));
                break;
        }
    }

    private void OnInGameMessage(InGameChatMessage message)
    {
        if (IsBlocked(message.AccountId))
            return;
        var position = Sibling<BaseGameManager>().GetLocalPosition(message.PlayerId);
        NotificationInGameMessageHandler?.Invoke(this, new(message.SentenceId, position, message.Message));
    }

    private static bool IsBlocked(int accountId) =>
        Web<WebService.Block.BlockManager>()?.HasBlocked(accountId) ?? false;

    private void ParseChatMessage(ChatMessage message)
    {
        var hasSender = message.FromId != ChatMessage.Nobody;
        if (hasSender && IsBlocked(message.FromId))
            return;
        if (hasSender && message.ToId != ChatMessage.Nobody)
            HandlePrivateChat(message);
        else if (_isInRoom)
            HandleGlobalChat(message);
    }

    private void HandleGlobalChat(ChatMessage message)
    {
        if (message.Command == 0 && !CheckMessageLimit(message.Message))
            return;

        var evictedSender = ChatMessage.Nobody;
        if (_messages.Count >= MAX_MESSAGE)
        {
            evictedSender = _messages[0].FromId;
            _messages.RemoveAt(0);
        }

        if (message.FromId > 0)
        {
            CountLine(message.FromId, evictedSender);
            if (!HasChatUser(message.FromId))
                _chatGlobalChatUsers[message.FromId] = Lend(message.FromId, message.Name);
            JoinGlobalChat?.Invoke(this, new(message.FromId));
        }
        _messages.Add(message);
        Raise(PublicMessageHandler);
    }

    // A stranger is known for as long as one of their lines is kept.
    private void CountLine(int sender, int evictedSender)
    {
        _inChatAccount[sender] = _inChatAccount.GetValueOrDefault(sender) + 1;
        if (evictedSender <= 0)
            return;
        if (_inChatAccount.Remove(evictedSender, out var lines) && lines > 1)
            _inChatAccount[evictedSender] = lines - 1;
        else if (_chatGlobalChatUsers.Remove(evictedSender, out var user))
            ReferencePool.Release(user);
    }

    private void OnUserLeft(int accountId)
    {
        if (!InGlobalChat(accountId))
            return;
        _conversations.Remove(accountId);
        RemoveWaitingChatUsers(accountId);
        RoomLeaveHandler?.Invoke(this, new(accountId));
    }

    private void ClearChatData()
    {
        HasRecentLines = false;
        _messages.Clear();
        Release(_chatGlobalChatUsers);
        _inChatAccount.Clear();
        ForgetStrangers();
    }
}
