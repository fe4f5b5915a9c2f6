namespace GameLogic.Tutorial;

/// <summary>The count of practice games was loaded or has changed.</summary>
public sealed class UpdateGameCompleteEventArgs : SignalEventArgs<UpdateGameCompleteEventArgs>;

/// <summary>It is now known whether the tutorial is in force for this sign-in.</summary>
public sealed class ValidateTutorialCompleteEventArgs : SignalEventArgs<ValidateTutorialCompleteEventArgs>;
