namespace Tarot.Backend;

/// <summary>Who may call an endpoint.</summary>
public enum Access
{
    /// <summary>The holder of a session token.</summary>
    Player,

    Anyone,

    /// <summary>A player whose request also carries a valid challenge and hash.</summary>
    Signed,

    Moderator,
}
