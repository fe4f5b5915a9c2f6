namespace GameLogic.Message;

/// <summary>The request for the inbox was answered.</summary>
public sealed class LoadEventArgs : SignalEventArgs<LoadEventArgs>;

/// <summary>An accepted message left the inbox.</summary>
public sealed class AcceptEventArgs : SignalEventArgs<AcceptEventArgs>;

/// <summary>A lucky gift waits in the inbox.</summary>
public sealed class ReceiveLuckyGiftEventArgs : SignalEventArgs<ReceiveLuckyGiftEventArgs>;
