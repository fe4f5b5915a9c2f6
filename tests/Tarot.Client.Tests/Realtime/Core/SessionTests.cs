/*
 * Runs the client's session against a ScriptedServer over a real socket and checks logins,
 * refusals, lost connections and what survives them. The constructor writes the session's events
 * into _heard as words, in the order they are raised, and the server keeps what the client sent;
 * the tests compare these two records. Time is the client's test clock, which stands still while
 * frames are under way, so the waits can be given to tenths of a second.
 */
using Com.Ondrel.Data;
using Com.Ondrel.Smartfox.Chat;
using Tarot.Protocol;

namespace Tarot.Client.Tests.Realtime.Core;

public sealed class SessionTests : RealtimeRig
{
    private readonly ScriptedServer _server;
    private readonly List<string> _heard = [];

    public SessionTests()
        : this(new ScriptedServer()) { }

    /// <summary>
    /// The base constructor needs the port, so the server is made in the public constructor and
    /// handed on here.
    /// </summary>
    private SessionTests(ScriptedServer server)
        : base(server.Port)
    {
        _server = server;
        // Without this the clock could run ahead of the socket, and the counts of attempts and
        // keep-alives would depend on the machine's speed.
        Client.Host.HoldsClock = () => server.IsBusyWith(Session.Socket);
        Session.LoggedHandler += (_, _) => _heard.Add("logged");
        Session.ConnectionLostHandler += (_, _) => _heard.Add("lost");
        Session.ConnectionLiveHandler += (_, _) => _heard.Add("live");
        Session.DisconnectHandler += (_, e) => _heard.Add(e.Type.ToString());
    }

    private static ChatManager Chat => Module<ChatManager>();

    public override void Dispose()
    {
        base.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void A_login_sends_the_waiting_requests_and_a_keep_alive_every_15_seconds()
    {
        Chat.Join();
        Connect();

        var login = Assert.Single(_server.Heard.OfType<LoginRequest>());
        Assert.Equal(("Tarot", 11), (login.Zone, login.ClientVersion));
        Assert.Equal(["logged"], _heard);
        Client.Advance(14.8);
        // "c.6" was asked for before there was a connection, waited for the login and went out
        // after the first "s.0".
        Assert.Equal(["s.0", "c.6"], _server.Commands);
        Client.Advance(15.5);
        // 14.8 + 15.5 = 30.3 seconds have passed, so keep-alives were due at about 15 and 30.
        Assert.Equal(["s.0", "c.6", "s.0", "s.0"], _server.Commands);
    }

    [Theory]
    [InlineData(6, "", DisconnectType.KickOut, 4)]
    [InlineData(28, "1", DisconnectType.ClientVersionUnsupport, 1)]
    [InlineData(28, "2", DisconnectType.WebSocketError, 1)]
    [InlineData(28, "bad token", DisconnectType.Forbidden, 1)]
    [InlineData(3, "", DisconnectType.WebSocketError, 1)]
    public void A_refused_login_ends_the_session_with_its_reason(
        short code,
        string text,
        DisconnectType reason,
        int logins
    )
    {
        _server.LoginAnswer = new Refusal(SessionAction.Login, code, text);

        Connect();

        Assert.Equal([reason.ToString()], _heard);
        // Code 6 is tried again, four logins in all, before the session gives up. The other
        // refusals end it after one, and for code 28 the text decides the reason.
        Assert.Equal(logins, _server.Heard.OfType<LoginRequest>().Count());
    }

    [Theory]
    [InlineData("maintenance", "Maintenance")]
    [InlineData("ban", "Ban")]
    [InlineData("delete", "Delete")]
    [InlineData("kick", "KickOut")]
    [InlineData("unknown", "lost live logged")]
    [InlineData("hello", "lost live logged")]
    public void A_moderator_message_decides_what_the_closing_means(string text, string outcome)
    {
        Connect();

        _server.Send(new ModeratorMessage(text));
        _server.Cut();
        Client.Advance(7);

        // The first entry is the "logged" from Connect. Seven seconds leave room for a new
        // attempt, so a single word here also shows that none succeeded.
        Assert.Equal(outcome, string.Join(' ', _heard.Skip(1)));
    }

    [Fact]
    public void A_lost_connection_is_tried_again_every_3_seconds_and_loses_no_request()
    {
        Connect();
        Chat.AddFriendUser(9, "Bob");
        _server.Send(
            new ExtensionResponse(
                "c.4",
                new()
                {
                    ["fr"] = 9,
                    ["to"] = Me,
                    ["m"] = "Salut",
                }
            )
        );
        Client.Step();
        Assert.True(Chat.HasUnread(9));
        _server.IsDown = true;
        _server.Cut();
        Client.Step();
        Chat.RequestChatStat();

        Client.Advance(2.8);
        Assert.Equal(1, _server.Attempts);
        Client.Advance(6.5);
        // 2.8 + 6.5 = 9.3 seconds after the loss, attempts were made at about 3, 6 and 9, which
        // makes four with the first connection. The next one, at about 12, finds the server up.
        Assert.Equal(4, _server.Attempts);
        _server.IsDown = false;
        Client.Advance(3);

        Assert.Equal(["logged", "lost", "live", "logged"], _heard);
        Assert.Equal(["s.0", "s.0", "c.7"], _server.Commands);
        // The request made while the link was down goes out; the conversations start again with the new connection.
        Assert.False(Chat.HasUnread(9));
    }

    [Fact]
    public void Nothing_of_an_ended_session_reaches_the_next_login()
    {
        Connect();
        Chat.AddFriendUser(9, "Bob");
        // From here on one message comes in and one is sent while the session is paused; neither
        // may turn up after the next login.
        Session.Pause();
        _server.Send(
            new ExtensionResponse(
                "c.4",
                new()
                {
                    ["fr"] = 9,
                    ["to"] = Me,
                    ["m"] = "Secret",
                }
            )
        );
        Chat.SendMessage("Secret", 9);
        Client.Step();

        Session.Dispose();
        Connect();

        Assert.DoesNotContain("c.4", _server.Commands);
        // The friend is gone too, since ending the session clears more than a new connection does.
        Assert.False(Chat.HasUnread(9) || Chat.HasChatUser(9));
    }

    [Fact]
    public void A_malformed_message_or_a_failing_listener_stops_nothing_else()
    {
        Connect();
        Chat.WarnHandler += (_, _) => throw new InvalidOperationException();

        foreach (var name in (string[])["nonsense", "g.x", "zz.1", "c.10", "c.7"])
            _server.Send(new ExtensionResponse(name, new() { ["w"] = 3, ["t"] = 5 }));
        Client.Step(2);

        // "c.7" was sent last, so the locked chat shows that the messages before it did not stop
        // the processing.
        Assert.True(Chat.IsLockChat);
        Assert.Single(Client.Host.Errors);
        Client.Host.Errors.Clear();
    }

    [Fact]
    public void Bytes_that_are_no_frame_count_as_a_lost_connection()
    {
        Connect();

        _server.SendBytes(0x88, 0x7F, 0xFF, 0xFF, 0xFF);
        // Long enough for the one pause of three seconds before the next attempt.
        Client.Advance(3.2);

        Assert.Equal(["logged", "lost", "live", "logged"], _heard);
    }

    [Fact]
    public void Offline_play_stops_the_attempts()
    {
        _server.IsDown = true;
        Connect();

        Table.JoinOfflineMode(4);
        Client.Advance(10);

        // Ten seconds would have allowed three more attempts, at about 3, 6 and 9.
        Assert.Equal(1, _server.Attempts);
    }

    private void Connect()
    {
        Session.Initialize();
        Client.Step(2);
    }
}
