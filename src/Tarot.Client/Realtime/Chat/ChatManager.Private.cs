using System.Diagnostics.CodeAnalysis;
using GameLogic.Chat;

namespace Com.Ondrel.Smartfox.Chat;

public sealed partial class ChatManager
{
    private readonly Dictionary<int, Conversation> _conversations = [];
    private readonly Dictionary<int, ChatUser> _friendChatUser = [];

    // Strangers known only from their private messages: named, but not in the room, so leaving it drops nothing.
    private readonly Dictionary<int, ChatUser> _privateChatUsers = [];
    private readonly List<int> _incomingChat = [];

    public event EventHandler<ChatUserEventArgs>? WaitingChatUsersChangeHandler;
    public event EventHandler<JoinPrivateChatArgs>? JoinPrivateChatHandler;

    /// <summary>The account that the player talks to, or -1.</summary>
    public int PrivateChatUser { get; private set; } = ChatMessage.Nobody;

    /// <summary>A snapshot of the accounts whose messages wait for an answer, in order of arrival.</summary>
    public IReadOnlyList<int> WaitingChatUsers => [.. _incomingChat];

    public Conversation? FindConversation(int accountId) => _conversations.GetValueOrDefault(accountId);

    public bool FindConversation(int accountId, [NotNullWhen(true)] out Conversation? conversation) =>
        _conversations.TryGetValue(accountId, out conversation);

    public bool HasUnread(int accountId) => FindConversation(accountId) is { Unread: > 0 };

    public int CountUnread(Func<int, bool> predicate) =>
        _conversations.Where(entry => predicate(entry.Key)).Sum(entry => entry.Value.Unread);

    /// <summary>Gives a conversation's messages and marks them as read.</summary>
    public bool TryReadConversation(int accountId, [NotNullWhen(true)] out IReadOnlyList<ChatMessage>? messages)
    {
        messages = null;
        if (!FindConversation(accountId, out var conversation))
            return false;
        conversation.MarkMessageAsRead();
        FireNow(ReadEventArgs.Create(accountId));
        messages = conversation.Messages;
        return true;
    }

    public void JoinPrivateChat(int accountId)
    {
        PrivateChatUser = accountId;
        RemoveWaitingChatUsers(accountId);
        JoinPrivateChatHandler?.Invoke(this, new(accountId));
    }

    public void RemoveWaitingChatUsers(int accountId)
    {
        if (_incomingChat.Remove(accountId))
            OnWaitingChatUsersChange();
    }

    public void AddFriendUser(int accountId, string name)
    {
        // A friend already known keeps the entries that the other maps may hold of them.
        if (_friendChatUser.ContainsKey(accountId))
            return;
        _friendChatUser[accountId] =
            _chatGlobalChatUsers.Remove(accountId, out var known) || _privateChatUsers.Remove(accountId, out known)
                ? known
                : Lend(accountId, name);
    }

    public void RemoveFriendsChatUser(int accountId)
    {
        if (!_friendChatUser.Remove(accountId, out var user))
            return;
        if (!_chatGlobalChatUsers.TryAdd(accountId, user))
            ReferencePool.Release(user);
        _conversations.Remove(accountId);
        RemoveWaitingChatUsers(accountId);
    }

    private void HandlePrivateChat(ChatMessage message)
    {
        var isEcho = message.FromId == AccountController.AccountId;
        var partner = isEcho ? message.ToId : message.FromId;
        if (!isEcho)
        {
            // Somebody who never wrote in the room would otherwise have no name, and could not be blocked.
            if (!HasChatUser(partner))
                _privateChatUsers[partner] = Lend(partner, message.Name);
            if (!_incomingChat.Contains(partner))
                _incomingChat.Add(partner);
            OnWaitingChatUsersChange();
        }

        if (!FindConversation(partner, out var conversation))
            _conversations[partner] = conversation = new();
        conversation.AddMessage(message);
        PrivateChatUser = partner;
        FireNow(PrivateUpdateEventArgs.Create(partner, conversation.Unread));
    }

    private void ForgetStrangers()
    {
        foreach (var stranger in _conversations.Keys.Where(IsStranger).ToList())
            _conversations.Remove(stranger);
        _incomingChat.RemoveAll(IsStranger);
        Release(_privateChatUsers);
        if (IsStranger(PrivateChatUser))
            PrivateChatUser = _incomingChat.FirstOrDefault(ChatMessage.Nobody);
        OnWaitingChatUsersChange();
    }

    private static ChatUser Lend(int accountId, string name) =>
        ReferencePool.Acquire<ChatUser>().Initialize(accountId, name);

    // Gives every user of the map back to the pool, which clears them.
    private static void Release(Dictionary<int, ChatUser> users)
    {
        foreach (var user in users.Values)
            ReferencePool.Release(user);
        users.Clear();
    }

    private bool IsStranger(int accountId) => !_friendChatUser.ContainsKey(accountId);

    private void OnWaitingChatUsersChange() => WaitingChatUsersChangeHandler?.Invoke(this, new(_incomingChat.Count));
}
