namespace Com.Ondrel.WebService.Block;

/// <summary>A stored block: when it ends, in epoch milliseconds, and whom it concerns.</summary>
public readonly record struct BlockAccount(long Time, int Id);
