namespace Tarot.Backend.Shop;

/// <summary>Something was paid for through the store, and delivered.</summary>
public sealed record Purchased(int AccountId, string ProductId);

/// <summary>Checks the receipts of the test store, for every feature that sells, and honours each of them once.</summary>
public sealed class Till(Database database, Signals signals, TimeProvider clock) : IFeature
{
    private const int LongestReceipt = 2048;
    private const int CentsPerEuro = 100;

    public void Declare(FeatureSetup setup)
    {
        setup.Schema(
            "orders",
            """
            CREATE TABLE orders (
                id TEXT PRIMARY KEY,
                account_id INTEGER NOT NULL,
                product_id TEXT NOT NULL,
                paid_at INTEGER NOT NULL
            );
            CREATE INDEX orders_by_account ON orders (account_id, product_id);
            """,
            "ALTER TABLE orders ADD COLUMN cents INTEGER NOT NULL DEFAULT 0"
        );
        setup.Get("credit/transaction/stats", call => TotalsOf(call.AccountId));
        setup.Get("rfm/segmentation", call => new { persona = TotalsOf(call.AccountId).Count > 0 ? "Buyer" : "Free" });
    }

    /// <summary>
    /// Delivers what the call's "payload" paid for. A receipt that its buyer posts again succeeds and delivers nothing,
    /// since the first answer may have been lost; one that is damaged, another's, or for another product gets code 400.
    /// </summary>
    public void Sell(WebCall call, string productId, decimal price, Action deliver)
    {
        var payload = call.Text("payload", maxLength: LongestReceipt);
        if (!TestReceipt.TryParse(payload, out var receipt) || receipt.ProductId != productId)
            throw RefusedException.BadField("payload");

        if (database.First<int?>($"SELECT account_id FROM orders WHERE id = {receipt.OrderId}") is { } buyer)
        {
            RefusedException.ThrowUnless(buyer == call.AccountId);
            return;
        }

        deliver();
        var cents = (int)(price * CentsPerEuro);
        database.Execute(
            $"INSERT INTO orders VALUES ({receipt.OrderId}, {call.AccountId}, {productId}, {clock.GetUtcNow()}, {cents})"
        );
        signals.Raise(new Purchased(call.AccountId, productId));
    }

    private Totals TotalsOf(int accountId)
    {
        var (count, cents) = database.First<(int, int)>(
            $"SELECT COUNT(*), COALESCE(SUM(cents), 0) FROM orders WHERE account_id = {accountId}"
        );
        return new(count, (int)Math.Round((decimal)cents / CentsPerEuro));
    }

    /// <param name="Spend">In whole euros.</param>
    private sealed record Totals(int Count, int Spend);
}
