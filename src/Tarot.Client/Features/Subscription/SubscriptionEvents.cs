namespace GameLogic.Subscription;

/// <summary>The server accepted the purchased subscription.</summary>
public sealed class PurchaseSuccessEventArgs : SignalEventArgs<PurchaseSuccessEventArgs>;

/// <summary>The purchase of the subscription was cancelled or refused.</summary>
public sealed class PurchaseFailureEventArgs : SignalEventArgs<PurchaseFailureEventArgs>;

/// <summary>The server answered on the state of the subscription.</summary>
public sealed class LoadRewardCompleteEventArgs : SignalEventArgs<LoadRewardCompleteEventArgs>;

/// <summary>The subscription on sale was loaded.</summary>
public sealed class LoadItemCompleteEventArgs : SignalEventArgs<LoadItemCompleteEventArgs>;

/// <summary>A second has passed while waiting for the next share.</summary>
public sealed class UpdateRewardTimeEventArgs : SignalEventArgs<UpdateRewardTimeEventArgs>;
