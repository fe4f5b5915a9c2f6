/*
 * Maps typed session messages to frame objects and back. ToFrame asks Describe for the action and
 * body and wraps them in "c" (controller), "a" (action) and "p" (body). FromClient and FromServer
 * undo this through Open, then pick the message type by action; they are separate because a
 * request and its reply share an action number. FromServer looks for "ec" first, since a refusal
 * carries the action that it refuses.
 */
namespace Tarot.Protocol;

/// <summary>What a frame says: the session's own steps, or a module's command.</summary>
public abstract record SessionMessage
{
    private const byte SystemController = 0;
    private const byte ExtensionController = 1;
    /// <summary>
    /// Written as "t" in a moderator body; FromServer ignores a moderator frame with another value
    /// there.
    /// </summary>
    private const byte ModeratorKind = 2;
    /// <summary>
    /// Sent as "r" with each extension request; FromClient does not read it back.
    /// </summary>
    private const int NoRoom = -1;

    /// <summary>The object of this message's frame.</summary>
    public DataObject ToFrame()
    {
        // The controller follows from the action alone: Extension goes out with 1, the others with
        // 0. Open checks the same pairing.
        var (action, body) = Describe();
        return new DataObject
        {
            ["c"] = action == SessionAction.Extension ? ExtensionController : SystemController,
            ["a"] = (short)action,
            ["p"] = body,
        };
    }

    /// <summary>Reads a frame on the server; null when it means nothing.</summary>
    public static SessionMessage? FromClient(DataObject frame) =>
        Open(frame) switch
        {
            (SessionAction.Handshake, var p) => new HandshakeRequest(Text(p, "api"), Text(p, "cl")),
            (SessionAction.Login, var p) => new LoginRequest(Text(p, "zn"), Nested(p), Text(p, "un"), Text(p, "pw")),
            (SessionAction.Logout, _) => new LogoutRequest(),
            (SessionAction.Extension, var p) => new ExtensionRequest(Text(p, "c"), Nested(p)),
            _ => null,
        };

    /// <summary>Reads a frame on the client; null when it means nothing.</summary>
    public static SessionMessage? FromServer(DataObject frame) =>
        Open(frame) switch
        {
            ({ } action, var p) when p.ContainsKey("ec") => new Refusal(
                action,
                p.GetShort("ec"),
                p.GetStringArray("ep") ?? []
            ),
            (SessionAction.Handshake, var p) => new HandshakeReply(Text(p, "tk"), new(p.GetInt("ct"), p.GetInt("ms"))),
            (SessionAction.Login, var p) => new LoginReply(Text(p, "zn"), Text(p, "un"), p.GetInt("id"), Nested(p)),
            (SessionAction.Logout, var p) => new LogoutReply(Text(p, "zn")),
            (SessionAction.Moderator, var p) when p.GetByte("t") == ModeratorKind => new ModeratorMessage(Text(p, "m")),
            (SessionAction.Extension, var p) => new ExtensionResponse(Text(p, "c"), Nested(p)),
            _ => null,
        };

    /// <summary>
    /// The keys here must match those in FromClient and FromServer, as a key that differs reads
    /// back as an empty or default value, not as an error. A new message type needs an arm here, or
    /// ToFrame throws, and an arm in the method for the side that receives it. A login carries its
    /// own "p" inside the body, so its parameters sit two levels down in the frame.
    /// </summary>
    private (SessionAction, DataObject) Describe() =>
        this switch
        {
            HandshakeRequest m => (SessionAction.Handshake, new() { ["api"] = m.Api, ["cl"] = m.Client }),
            HandshakeReply m => (
                SessionAction.Handshake,
                new()
                {
                    ["tk"] = m.Token,
                    ["ct"] = m.Codec.CompressAbove,
                    ["ms"] = m.Codec.MaxSize,
                }
            ),
            LoginRequest m => (
                SessionAction.Login,
                new()
                {
                    ["zn"] = m.Zone,
                    ["un"] = m.UserName,
                    ["pw"] = m.Password,
                    ["p"] = m.Params,
                }
            ),
            LoginReply m => (
                SessionAction.Login,
                new()
                {
                    ["zn"] = m.Zone,
                    ["un"] = m.UserName,
                    ["id"] = m.UserId,
                    ["p"] = m.Params ?? new(),
                }
            ),
            LogoutRequest => (SessionAction.Logout, new()),
            LogoutReply m => (SessionAction.Logout, new() { ["zn"] = m.Zone }),
            ModeratorMessage m => (
                SessionAction.Moderator,
                new()
                {
                    ["t"] = ModeratorKind,
                    ["m"] = m.Text,
                    ["p"] = new DataObject(),
                }
            ),
            ExtensionRequest m => (
                SessionAction.Extension,
                new()
                {
                    ["c"] = m.Name,
                    ["r"] = NoRoom,
                    ["p"] = m.Params,
                }
            ),
            ExtensionResponse m => (SessionAction.Extension, new() { ["c"] = m.Name, ["p"] = m.Params }),
            Refusal m => (m.Action, new() { ["ec"] = m.Code, ["ep"] = m.Details }),
            _ => throw new ProtocolException($"{GetType().Name} has no frame."),
        };

    /// <summary>
    /// Returns a null action when the controller doesn't fit, which no arm of the callers accepts,
    /// so the message is null. For example, action 13 with controller 0 is dropped, because 13
    /// needs controller 1. A frame without "c" yields -1, which equals neither controller, and is
    /// dropped too.
    /// </summary>
    private static (SessionAction?, DataObject) Open(DataObject frame)
    {
        var action = (SessionAction)frame.GetInt("a", absent: -1);
        var controller = action == SessionAction.Extension ? ExtensionController : SystemController;
        return (frame.GetInt("c", absent: -1) == controller ? action : null, Nested(frame));
    }

    /// <summary>
    /// A missing text becomes an empty string, so a message read from a frame has no null texts,
    /// and absent and empty look alike.
    /// </summary>
    private static string Text(DataObject body, string key) => body.GetString(key) ?? "";

    /// <summary>
    /// Used at both levels: for the body of a frame and for the parameters inside a body. The empty
    /// object in place of a missing one lets the callers look up keys without a null check.
    /// </summary>
    private static DataObject Nested(DataObject body) => body.GetObject("p") ?? new();
}
