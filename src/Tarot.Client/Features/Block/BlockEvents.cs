namespace GameLogic.Block;

/// <summary>An account was added to the block list.</summary>
public sealed class BlockCompleteEventArgs : GameEventArgs<BlockCompleteEventArgs>
{
    public int AccountId { get; private set; }

    public static BlockCompleteEventArgs Create(int accountId) => Pooled(accountId, (e, v) => e.AccountId = v);
}

/// <summary>An account was taken off the block list.</summary>
public sealed class UnblockCompleteEventArgs : GameEventArgs<UnblockCompleteEventArgs>
{
    public int AccountId { get; private set; }

    public static UnblockCompleteEventArgs Create(int accountId) => Pooled(accountId, (e, v) => e.AccountId = v);
}
