namespace Tarot.Protocol;

/// <summary>The action number of a frame.</summary>
public enum SessionAction : short
{
    Handshake = 0,
    Login = 1,
    Logout = 2,
    Moderator = 7,
    Extension = 13,
}

/// <summary>The client's first frame.</summary>
public sealed record HandshakeRequest(string Api = "1.0", string Client = "Tarot") : SessionMessage;

/// <summary>Accepts a connection and sets the limits of its frames.</summary>
public sealed record HandshakeReply(string Token, FrameCodec Codec) : SessionMessage;

/// <summary>Logs in to a zone with the session token of the web API.</summary>
public sealed record LoginRequest(string Zone, DataObject Params, string UserName = "", string Password = "")
    : SessionMessage
{
    public LoginRequest(string zone, int clientVersion, string? token)
        : this(zone, new DataObject { ["v"] = (short)clientVersion, ["t"] = token ?? "" }) { }

    public int ClientVersion => Params.GetShort("v");

    public string? Token => Params.GetString("t");

    // The token stays out of logs.
    public override string ToString() => $"Login to {Zone}, version {ClientVersion}";
}

/// <summary>The login succeeded.</summary>
public sealed record LoginReply(string Zone, string UserName, int UserId, DataObject? Params = null) : SessionMessage;

public sealed record LogoutRequest : SessionMessage;

public sealed record LogoutReply(string Zone) : SessionMessage;

/// <summary>The reason for which the server is about to close the connection.</summary>
public sealed record ModeratorMessage(string Text) : SessionMessage
{
    public const string Maintenance = "maintenance";
    public const string Ban = "ban";
    public const string Unknown = "unknown";
    public const string Delete = "delete";
    public const string Kick = "kick";
}

/// <summary>A module's command from the client, named as <see cref="CommandName"/> spells it.</summary>
public sealed record ExtensionRequest(string Name, DataObject Params) : SessionMessage;

/// <summary>A module's reply or push from the server.</summary>
public sealed record ExtensionResponse(string Name, DataObject Params) : SessionMessage;

/// <summary>The server refused an action.</summary>
public sealed record Refusal(SessionAction Action, short Code, params string[] Details) : SessionMessage
{
    public const short AlreadyLoggedIn = 6;

    /// <summary>The game refused the login; the first detail is its own code.</summary>
    public const short LoginRefused = 28;

    /// <summary>The game's own code for a client that is too old.</summary>
    public const int ClientVersionUnsupported = 1;

    public string Message => Details.FirstOrDefault() ?? "";
}
