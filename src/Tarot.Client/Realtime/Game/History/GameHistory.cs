namespace Com.Ondrel.Smartfox.Game;

/// <summary>The result of a game that ended while the player was away.</summary>
/// <param name="Streak">The arena streak; -1 outside arenas.</param>
/// <param name="Reward">The chips won or lost.</param>
/// <param name="Rank">The change of rank; -1 when the game was not ranked.</param>
/// <param name="IsWin">The reward is above 0.</param>
public sealed record GameHistory(int Streak, int Reward, int Rank, bool IsWin);
