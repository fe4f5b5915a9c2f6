using System.Text.Json;
using Com.Ondrel.Storage;

namespace Com.Ondrel.WebService;

/// <summary>Keeps receipts in local storage until the server has judged them, so that no payment is lost to a crash or an outage.</summary>
public static class ReceiptStore
{
    public static List<Receipt> Load() => Parse<List<Receipt>>(StorageManager.Load(StorageKey.PendingReceipts)) ?? [];

    /// <summary>A payment that the store reports twice is kept once.</summary>
    public static void Add(Receipt receipt) => Save(Load().Append(receipt).DistinctBy(kept => kept.Payload));

    public static void Remove(Receipt receipt) => Save(Load().Where(kept => kept.Payload != receipt.Payload));

    /// <summary>What a feature last asked of the store without hearing back. The store knows neither buyer nor recipient.</summary>
    public static Receipt? LoadOrder(int featureId) => Parse<Receipt>(StorageManager.Load(OrderKey(featureId)));

    public static void SaveOrder(Receipt order) =>
        StorageManager.Save(OrderKey(order.FeatureId), JsonSerializer.Serialize(order));

    public static void RemoveOrder(int featureId) => StorageManager.Remove(OrderKey(featureId));

    private static string OrderKey(int featureId) => $"PendingOrder.{featureId}";

    private static T? Parse<T>(string stored)
        where T : class
    {
        try
        {
            return stored == "" ? null : JsonSerializer.Deserialize<T>(stored);
        }
        catch (JsonException)
        {
            EngineLog.Warning("The stored receipts are unreadable.");
            return null;
        }
    }

    private static void Save(IEnumerable<Receipt> receipts) =>
        StorageManager.Save(StorageKey.PendingReceipts, JsonSerializer.Serialize(receipts));
}
