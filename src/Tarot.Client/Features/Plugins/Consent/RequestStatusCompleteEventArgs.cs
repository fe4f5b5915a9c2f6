namespace GameLogic.Plugin.GoogleUMP;

/// <summary>No consent form has to be shown.</summary>
public sealed class RequestStatusCompleteEventArgs : SignalEventArgs<RequestStatusCompleteEventArgs>;
