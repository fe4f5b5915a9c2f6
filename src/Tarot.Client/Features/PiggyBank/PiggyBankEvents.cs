namespace GameLogic.PiggyBank;

/// <summary>The piggy bank was loaded, boosted or removed.</summary>
public sealed class LoadEventArgs : SignalEventArgs<LoadEventArgs>;

/// <summary>The piggy bank was loaded again at the end of a game.</summary>
public sealed class ReloadEventArgs : SignalEventArgs<ReloadEventArgs>;

/// <summary>The server credited the purchased piggy bank.</summary>
public sealed class PurchaseSuccessEventArgs : SignalEventArgs<PurchaseSuccessEventArgs>;

/// <summary>The purchase of the piggy bank was cancelled or refused.</summary>
public sealed class PurchaseFailureEventArgs : SignalEventArgs<PurchaseFailureEventArgs>;

/// <summary>A second has passed on the piggy bank's countdowns.</summary>
public sealed class UpdateRemainTimeEventArgs : SignalEventArgs<UpdateRemainTimeEventArgs>;

/// <summary>The session ended, and the piggy bank with it.</summary>
public sealed class DisposeEventArgs : SignalEventArgs<DisposeEventArgs>;
