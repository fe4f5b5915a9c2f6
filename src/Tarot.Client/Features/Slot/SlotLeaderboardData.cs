namespace GameLogic.Slot;

/// <summary>A big win at the slot machine.</summary>
/// <param name="Id">A serial number, which tells equal wins apart.</param>
public sealed record SlotLeaderboardData(int Id, int AccountId, int Reward, bool IsJackpot);
