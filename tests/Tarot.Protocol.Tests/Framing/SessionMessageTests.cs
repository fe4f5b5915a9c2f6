/*
 * Tests the messages of a session and the small identifiers that travel with them. A message
 * becomes a frame object with a controller (c), an action (a) and content (p), and FromClient or
 * FromServer turns such an object back into a message for the side that reads it. A frame that
 * fits no message gives null, while missing content falls back to empty values. The last tests
 * cover command names and the ranking ids of computer players.
 */
namespace Tarot.Protocol.Tests.Framing;

public class SessionMessageTests
{
    [Fact]
    public void Each_message_has_its_controller_action_and_keys()
    {
        (SessionMessage Message, string Frame)[] cases =
        [
            (new LoginRequest("Z", 11, "k"), """{c: 0, a: 1, p: {zn: "Z", un: "", pw: "", p: {v: 11, t: "k"}}}"""),
            (new Refusal(SessionAction.Login, 28, "1"), """{c: 0, a: 1, p: {ec: 28, ep: [1]}}"""),
            (new ModeratorMessage("ban"), """{c: 0, a: 7, p: {t: 2, m: "ban", p: {}}}"""),
            (new ExtensionRequest("s.0", new()), """{c: 1, a: 13, p: {c: "s.0", r: -1, p: {}}}"""),
        ];

        Assert.All(cases, entry => Assert.Equal(entry.Frame, entry.Message.ToFrame().ToString()));
    }

    [Fact]
    public void A_frame_with_the_wrong_controller_or_none_means_nothing()
    {
        Assert.Null(SessionMessage.FromClient(new()));
        // Action 13 belongs to controller 1, so the pair has to match and not just the action.
        Assert.Null(SessionMessage.FromServer(new() { ["c"] = (byte)0, ["a"] = (short)13 }));
        // A missing action must not read as 0, because action 0 is the handshake, as the check
        // further down shows.
        Assert.Null(SessionMessage.FromClient(new() { ["c"] = (byte)0 }));
        Assert.Null(SessionMessage.FromClient(new() { ["a"] = (short)13 }));
        // Without any content the handshake is still recognised, and its two texts are empty.
        Assert.Equal(
            new HandshakeRequest("", ""),
            SessionMessage.FromClient(new() { ["c"] = (byte)0, ["a"] = (short)0 })
        );
        var refusal = SessionMessage.FromServer(
            new()
            {
                ["c"] = (byte)0,
                ["a"] = (short)1,
                ["p"] = new DataObject { ["ec"] = (short)6 },
            }
        );
        Assert.Equal("", Assert.IsType<Refusal>(refusal).Message);
        // A message kind that has no frame form must fail when written, not produce an empty
        // frame.
        Assert.Throws<ProtocolException>(() => new Unframed().ToFrame());
    }

    [Fact]
    public void Every_message_comes_back_from_its_frame_on_the_side_that_reads_it()
    {
        SessionMessage[] fromClient =
        [
            new HandshakeRequest("2.0", "Desk"),
            new LoginRequest("Tarot", new DataObject { ["v"] = (short)12 }, "camille", "secret"),
            new LogoutRequest(),
            new ExtensionRequest("g.5", new DataObject { ["x"] = 1 }),
        ];
        SessionMessage[] fromServer =
        [
            new HandshakeReply("tk", new FrameCodec(100, 2000)),
            new LoginReply("Tarot", "Camille", 7, new DataObject { ["y"] = 2 }),
            new LogoutReply("Tarot"),
            new ModeratorMessage(ModeratorMessage.Kick),
            new ExtensionResponse("g.5", new DataObject { ["x"] = 1 }),
            new Refusal(SessionAction.Login, Refusal.LoginRefused, "1", "old"),
        ];

        Assert.All(
            fromClient,
            message => Assert.Equivalent(message, SessionMessage.FromClient(message.ToFrame()), strict: true)
        );
        Assert.All(
            fromServer,
            message => Assert.Equivalent(message, SessionMessage.FromServer(message.ToFrame()), strict: true)
        );
        // Each of these takes a valid frame and overwrites one entry: an action that does not
        // exist, a controller that does not go with action 13, and a moderator message whose t is
        // 1 where 2 is written.
        Assert.Null(SessionMessage.FromServer(new HandshakeRequest().ToFrame().With("a", (short)99)));
        Assert.Null(SessionMessage.FromClient(new ExtensionRequest("g.5", new()).ToFrame().With("c", (byte)0)));
        Assert.Null(
            SessionMessage.FromServer(new ModeratorMessage("x").ToFrame().With("p", new DataObject { ["t"] = (byte)1 }))
        );
    }

    [Fact]
    public void A_login_keeps_its_token_out_of_its_text_and_a_refusal_says_its_first_detail()
    {
        var login = new LoginRequest("Tarot", 12, "secret");
        Assert.Equal((12, "secret"), (login.ClientVersion, login.Token));
        // A record's generated text would list its public properties, the token among them, so
        // this fixed wording keeps it out of logs.
        Assert.Equal("Login to Tarot, version 12", login.ToString());
        Assert.Equal("", new LoginRequest("Tarot", 12, null).Token);
        Assert.Equal(
            ("old", ""),
            (new Refusal(SessionAction.Login, 28, "old", "x").Message, new Refusal(SessionAction.Login, 28).Message)
        );
    }

    /// <summary>
    /// A name needs one dot with a number after it: "a.b.1" is refused although it ends in a
    /// number. On failure the out value is the default, and a parsed name prints as the text it
    /// came from.
    /// </summary>
    [Theory]
    [InlineData("g.5", "g", 5)]
    [InlineData("cr.12", "cr", 12)]
    [InlineData("g", null, 0)]
    [InlineData("g.x", null, 0)]
    [InlineData("a.b.1", null, 0)]
    [InlineData(null, null, 0)]
    public void A_command_name_is_a_prefix_and_a_number(string? text, string? prefix, int command)
    {
        Assert.Equal(prefix is not null, CommandName.TryParse(text, out var name));
        Assert.Equal(prefix is null ? default : new CommandName(prefix, command), name);
        if (prefix is not null)
            Assert.Equal(text, name.ToString());
    }

    /// <summary>
    /// The rows fit -(100 + 100 * copy + avatar): avatar 42 with copy 3 gives -(100 + 300 + 42) =
    /// -442. The way back gives the avatar only for ids below -100, so face 0 with copy 0, which is
    /// -100, reads as null, and so does a positive id.
    /// </summary>
    [Theory]
    [InlineData(7, 0, -107)]
    [InlineData(42, 3, -442)]
    [InlineData(0, 0, -100)]
    public void A_computer_players_ranking_id_gives_back_its_face(int avatar, int copy, int id)
    {
        Assert.Equal(id, RivalId.Of(avatar, copy));
        Assert.Equal(id < -100 ? avatar : null, RivalId.AvatarOf(id));
        Assert.Null(RivalId.AvatarOf(5));
    }

    /// <summary>
    /// Exists only to give ToFrame a message kind it does not know.
    /// </summary>
    private sealed record Unframed : SessionMessage;
}
