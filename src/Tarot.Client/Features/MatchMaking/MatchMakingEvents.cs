namespace GameLogic.MatchMaking;

/// <summary>Any search for a table must stop.</summary>
public sealed class CancelFindEventArgs : SignalEventArgs<CancelFindEventArgs>;
