namespace Tarot.Backend;

/// <summary>
/// The frames of one connection since it opened, handshake and login included. A received frame counts once it has been
/// handled and its answers are counted as sent.
/// </summary>
public sealed record Traffic(int? AccountId, int Received, int Sent);
