namespace GameLogic.Surprise;

using Com.Ondrel.WebService.Surprise;

/// <summary>The surprises of a category arrived.</summary>
public sealed class LoadEventArgs : GameEventArgs<LoadEventArgs>
{
    public int CategoryId { get; private set; }
    public IReadOnlyList<Surprise> Items { get; private set; } = [];

    public static LoadEventArgs Create(int categoryId, IEnumerable<Surprise> items) =>
        Pooled((categoryId, items.ToArray()), (e, v) => (e.CategoryId, e.Items) = v);
}

/// <summary>A surprise was sent at the table; one for everybody has user -1 and no recipients.</summary>
public sealed class SendEventArgs : GameEventArgs<SendEventArgs>
{
    public int UserId { get; private set; }
    public int ItemId { get; private set; }
    public int[]? RecipientIds { get; private set; }

    public static SendEventArgs Create(int userId, int itemId, int[]? recipientIds) =>
        Pooled((userId, itemId, recipientIds), (e, v) => (e.UserId, e.ItemId, e.RecipientIds) = v);
}
