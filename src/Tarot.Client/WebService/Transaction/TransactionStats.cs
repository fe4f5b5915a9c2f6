namespace Com.Ondrel.WebService.Transaction;

/// <summary>How many purchases the player made, and for how much.</summary>
public sealed class TransactionStats(JsonData json) : Domain<TransactionStats>
{
    public int CountByApp { get; } = json.GetInt("count");
    public float SpendByApp { get; } = json.GetInt("spend");
}
