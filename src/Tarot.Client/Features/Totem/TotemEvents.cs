namespace GameLogic.Totem;

/// <summary>The request for the totem's offer was answered.</summary>
public sealed class LoadEventArgs : SignalEventArgs<LoadEventArgs>;

/// <summary>The totem paid its reward.</summary>
public sealed class ClaimEventArgs : SignalEventArgs<ClaimEventArgs>;
