namespace Com.Ondrel.WebService;

/// <summary>A payment that the server has yet to judge.</summary>
/// <param name="ItemId">The server's id of what was bought; none while only the store's product is known.</param>
/// <param name="RecipientId">The account that receives the purchase as a gift; 0 or less for the buyer.</param>
public sealed record Receipt(
    int AccountId,
    int FeatureId,
    string ProductId,
    int? ItemId,
    int RecipientId,
    string Payload
)
{
    public bool IsGift => RecipientId > 0;

    /// <summary>Leaves the payload out: it is worth money.</summary>
    public override string ToString() => $"Receipt for {ProductId}";
}
