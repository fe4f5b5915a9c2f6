namespace GameLogic.Surprise;

/// <summary>A surprise was sent at the table; one for everybody has user -1 and no recipients.</summary>
public sealed class SendEventArgs : GameEventArgs<SendEventArgs>
{
    public int UserId { get; private set; }
    public int ItemId { get; private set; }
    public int[]? RecipientIds { get; private set; }

    public static SendEventArgs Create(int userId, int itemId, int[]? recipientIds) =>
        Pooled((userId, itemId, recipientIds), (e, v) => (e.UserId, e.ItemId, e.RecipientIds) = v);
}
