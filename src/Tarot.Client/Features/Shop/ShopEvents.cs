namespace GameLogic.Shop;

/// <summary>The server credited a purchased chip package.</summary>
public sealed class PurchaseSuccessEventArgs : SignalEventArgs<PurchaseSuccessEventArgs>;

/// <summary>The purchase of a chip package was cancelled or refused.</summary>
public sealed class PurchaseFailureEventArgs : SignalEventArgs<PurchaseFailureEventArgs>;
