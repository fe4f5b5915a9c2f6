namespace GameLogic.Tutorial;

/// <summary>Tells the game module whether the table is the tutorial's practice game.</summary>
public interface ITutorialGame
{
    bool IsInTutorialGame { get; }
}
