namespace GameLogic.Duplicate;

/// <summary>Names one run (the cycle) of one duplicate tournament (the item).</summary>
public readonly record struct TournamentId(int ItemId, int CycleId)
{
    public static TournamentId None { get; } = new(-1, -1);
}
