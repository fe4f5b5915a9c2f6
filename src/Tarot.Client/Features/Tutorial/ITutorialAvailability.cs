namespace GameLogic.Tutorial;

/// <summary>Tells whether the tutorial is in force.</summary>
public interface ITutorialAvailability
{
    bool IsAvailable { get; }
}
