namespace Com.Ondrel;

/// <summary>What the lower layers may ask of the table scene.</summary>
public interface IInGame
{
    /// <summary>Leaves the table, after a confirmation if a game is running.</summary>
    void ExitGame();
}
