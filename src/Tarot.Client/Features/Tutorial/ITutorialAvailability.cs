namespace GameLogic.Tutorial;

/// <summary>Tells the realtime modules whether the tutorial is in force.</summary>
public interface ITutorialAvailability
{
    bool IsAvailable { get; }
}
