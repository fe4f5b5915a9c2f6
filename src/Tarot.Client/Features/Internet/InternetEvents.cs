namespace GameLogic.Internet;

/// <summary>The connection is back.</summary>
public sealed class ConnectEventArgs : SignalEventArgs<ConnectEventArgs>;

/// <summary>The connection is lost.</summary>
public sealed class DisconnectEventArgs : SignalEventArgs<DisconnectEventArgs>;
