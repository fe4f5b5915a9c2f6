/*
 * Turns game milestones, store purchases and resource movements into events for the analytics
 * sink. The configuration record builds the adapter and, after the base configuration, hands it
 * the two keys. The tracking methods end in the inherited Report, but a purchase must first be
 * found in the product table and a resource movement must not be zero. Sinks and sources share one
 * private method and differ only in the flow value.
 */
using Tarot.Plugins;

namespace GameLogic.Plugin.GameAnalytics;

public sealed record GameAnalyticsAdapterConfig(IAnalyticsSink Sink)
    : AnalyticsAdapterConfig<GameAnalyticsAdapter>(Sink)
{
    public string GameKey { get; init; } = "";
    public string SecretKey { get; init; } = "";

    protected override string DefaultTypeName => "GameLogic.Plugin.GameAnalytics.GameAnalyticsAdapter";

    protected override void Configure(GameAnalyticsAdapter adapter)
    {
        base.Configure(adapter);
        adapter.SetConfig(GameKey, SecretKey);
    }
}

/// <summary>Reports milestones, real-money purchases, and the chips and rubies earned and spent.</summary>
public sealed class GameAnalyticsAdapter() : AnalyticsAdapter("design")
{
    private const string Products = "com.ondrel.tarot.";
    private const int CentsPerEuro = 100;

    /// <summary>
    /// Maps a store product, matched exactly and by case, to the item id reported for it. A product
    /// without an entry is not reported, so a new one must be added here. A repeated key makes the
    /// constructor throw, and the class then fails at its first use.
    /// </summary>
    private static readonly Dictionary<string, string> ItemIds = new([
        new($"{Products}6.1", "scratch-card"),
        new($"{Products}5.1", "subscription"),
        .. Series("credit.4", "quest", count: 2),
        .. Series("credit.3", "piggy", count: 2),
        .. Series("promotion.all", "promotion", count: 6),
        .. Series("credit.1", "credit", count: 6),
    ]);

    private string _gameKey = "";
    private string _secretKey = "";

    // The sink is a local file: there is no service to start.
    public override void Initialize() { }

    public void SetConfig(string gameKey, string secretKey) => (_gameKey, _secretKey) = (gameKey, secretKey);

    public void TrackEvent(string eventName) => Report(eventName);

    public void TrackEvent(string eventName, float value) => Report(eventName, new() { ["value"] = value });

    /// <summary>Reports the purchase of one of the game's own store products; any other is left out.</summary>
    public void TrackBusinessEvent(string package, float price, string itemType, string cartType)
    {
        if (!ItemIds.TryGetValue(package, out var itemId))
            return;
        // The amount goes out in whole cents: a price of 1.99 becomes 199. Rounding comes before
        // the cast because the cast alone cuts off the fraction, and a float product can land just
        // under the whole cent.
        Report(
            "business",
            new()
            {
                ["currency"] = Euro,
                ["amount"] = (int)MathF.Round(price * CentsPerEuro),
                ["itemType"] = itemType,
                ["itemId"] = itemId,
                ["cartType"] = cartType,
            }
        );
    }

    public void TrackResourceSink(string currency, float amount, string itemType, string itemId) =>
        TrackResource("sink", currency, amount, itemType, itemId);

    public void TrackResourceSource(string currency, float amount, string itemType, string itemId) =>
        TrackResource("source", currency, amount, itemType, itemId);

    private void TrackResource(string flow, string currency, float amount, string itemType, string itemId)
    {
        // Only an exact zero is dropped; a negative amount is reported with its sign.
        if (amount == 0)
            return;
        Report(
            "resource",
            new()
            {
                ["flow"] = flow,
                ["currency"] = currency,
                ["amount"] = amount,
                ["itemType"] = itemType,
                ["itemId"] = itemId,
            }
        );
    }

    /// <summary>
    /// Numbers run from 1 to count: "credit.4", "quest" and 2 give credit.4.1 as quest.1 and
    /// credit.4.2 as quest.2, with the common prefix before each product.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, string>> Series(string product, string item, int count) =>
        Enumerable
            .Range(1, count)
            .Select(number => KeyValuePair.Create($"{Products}{product}.{number}", $"{item}.{number}"));
}
