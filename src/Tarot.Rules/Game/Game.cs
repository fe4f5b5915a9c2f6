namespace GameLogic.GameBot.Model;

/// <summary>What the game service needs of any game.</summary>
public abstract class Game(int id)
{
    /// <summary>The id of the game's table.</summary>
    public int Id => id;

    /// <summary>The seat that acted last.</summary>
    public int LastPosition { get; protected set; }

    /// <summary>The number of the only automatic action that may still run.</summary>
    public int LastAutoActionId { get; private set; }

    /// <summary>The seat whose turn it is; a game with no turns has none.</summary>
    public virtual int ActivePosition => -1;

    public int IncreaseAutoActionId() => ++LastAutoActionId;

    public abstract bool IsWin(int position);

    /// <summary>True for the only winner, null for one of several, false otherwise.</summary>
    public abstract bool? IsWinArena(int position);

    public abstract int GetDuplicatePoint(int position);
}
