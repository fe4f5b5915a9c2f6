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
        Assert.Null(SessionMessage.FromServer(new() { ["c"] = (byte)0, ["a"] = (short)13 }));
    }
}
