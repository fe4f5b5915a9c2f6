namespace Com.Ondrel.Smartfox.Table;

/// <summary>Whether the player is seated, and whether a game is running there.</summary>
public enum TableStatus
{
    OutGame = 0,
    NotPlaying = 1,
    Playing = 2,
}
