namespace GameLogic;

/// <summary>A popup's transition has started.</summary>
public sealed class RequestScreenBlockEventArgs : SignalEventArgs<RequestScreenBlockEventArgs>;

/// <summary>No popup's transition is running any more.</summary>
public sealed class RequestScreenUnblockEventArgs : SignalEventArgs<RequestScreenUnblockEventArgs>;

/// <summary>A full-screen popup was shown.</summary>
public sealed class ScreenShowEventArgs : SignalEventArgs<ScreenShowEventArgs>;

/// <summary>A full-screen popup was hidden, and the latest popup left is not one.</summary>
public sealed class ScreenHideEventArgs : SignalEventArgs<ScreenHideEventArgs>;
