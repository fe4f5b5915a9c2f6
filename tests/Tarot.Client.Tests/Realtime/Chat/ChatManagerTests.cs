/*
 * Drives the chat module with server messages and checks the room's lines, the known users and the
 * private conversations. The tests pass messages in through Receive and read the outcome from the
 * module's properties, its events or the requests in Sent. Line builds one chat message, which
 * goes to the room unless a receiver is given.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Smartfox.Chat;
using Tarot.Protocol;

namespace Tarot.Client.Tests.Realtime.Chats;

public sealed class ChatManagerTests : RealtimeRig
{
    private static ChatManager Chat => Module<ChatManager>();

    [Fact]
    public void The_room_keeps_twenty_lines_and_forgets_a_stranger_with_their_last()
    {
        Receive("c.4", Line(from: 50));
        Chat.Join();
        // Of the senders 101 to 135 only the last twenty stay, 116 to 135. So 116 is the oldest,
        // and the next line pushes it out.
        Receive("c.6", new() { ["m"] = new DataArray(Enumerable.Range(101, 35).Select(sender => Line(sender))) });
        var forgotten = Chat.FindChatUser(116)!;

        Receive("c.4", Line(from: 136));

        Assert.Equal(Enumerable.Range(117, 20), Chat.Messages.Select(line => line.FromId));
        Assert.False(Chat.HasChatUser(116) || Chat.HasChatUser(50));
        // The forgotten user went back to the pool, which cleared it and may already have lent it again.
        Assert.NotEqual(116, forgotten.AccountId);
    }

    [Fact]
    public void Leaving_keeps_the_conversations_of_friends_alone()
    {
        Chat.AddFriendUser(9, "Bob");
        Receive("c.4", Line(from: Me, to: 9));
        Assert.Empty(Chat.WaitingChatUsers);
        Receive("c.4", Line(from: 9, to: Me));
        Receive("c.4", Line(from: 50, to: Me));

        Chat.Leave();

        Assert.Equal([9], Chat.WaitingChatUsers);
        Assert.Equal((9, 2), (Chat.PrivateChatUser, Chat.CountUnread(_ => true)));
    }

    [Fact]
    public void A_stranger_who_only_wrote_privately_keeps_the_conversation_when_leaving_the_room()
    {
        Chat.Join();
        Receive("c.4", Line(from: 50, to: Me));
        // Takes user 50 out of the room, but the unread private line keeps the user and the name
        // known.
        Receive("c.3", new() { ["a"] = 50 });

        Assert.Equal((1, false), (Chat.CountUnread(_ => true), Chat.InGlobalChat(50)));
        Assert.Equal("Ann", Chat.FindChatUser(50)?.Name);
    }

    [Fact]
    public void A_new_connection_starts_the_room_and_the_conversations_again_but_keeps_the_friends()
    {
        var (lines, waiting) = (0, new List<int>());
        Chat.PublicMessageHandler += (_, _) => lines++;
        Chat.WaitingChatUsersChangeHandler += (_, e) => waiting.Add(e.WaitingChatUser);
        Chat.AddFriendUser(9, "Bob");
        Chat.Join();
        Receive("c.4", Line(from: 50));
        Receive("c.4", Line(from: 9, to: Me));

        // Dispose followed by Initialize plays the part of a new connection.
        Chat.Dispose();
        Chat.Initialize();
        Chat.Join();
        Receive("c.6");
        // A reply without "m" does not count as the recent lines; the next one, with an empty
        // list, does.
        Assert.False(Chat.HasRecentLines);
        Receive("c.6", new() { ["m"] = new DataArray(Enumerable.Empty<DataObject>()) });

        Assert.True(Chat.HasRecentLines);
        Assert.Equal((1, -1, 0), (lines, Chat.PrivateChatUser, Chat.CountUnread(_ => true)));
        // One user waits after Bob's line, and none once the conversations are cleared.
        Assert.Equal([1, 0], waiting);
        Assert.Empty(Chat.Messages);
        Assert.Equal((false, "Bob"), (Chat.HasChatUser(50), Chat.FindChatUser(9)?.Name));
    }

    [Fact]
    public void A_text_that_is_too_long_is_neither_sent_nor_logged()
    {
        Assert.True(Chat.SendMessage(new('a', 499), 9));
        // 499 characters pass and 500 do not. The log entry gives the length but not the text.
        Assert.False(Chat.SendMessage("secret".PadRight(500), 9));

        Assert.Single(Sent);
        Assert.Equal("Send long message of 500 characters", ServiceLogger.Instance.Pending.Last().Message);
    }

    private static DataObject Line(int from, int to = -1) =>
        new()
        {
            ["fr"] = from,
            ["to"] = to,
            ["m"] = "Bonjour",
            ["n"] = "Ann",
        };
}
