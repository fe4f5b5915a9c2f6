using Com.Ondrel.Data;

namespace Com.Ondrel.Smartfox.Core;

/// <summary>The reason for which the server ended the session.</summary>
public sealed record DisconnectEventArgs(DisconnectType Type);
