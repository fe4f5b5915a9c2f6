using System.Text.Json;
using Com.Ondrel.Storage;

namespace Com.Ondrel.WebService;

/// <summary>Keeps receipts in local storage until the server has judged them, so that no payment is lost to a crash or an outage.</summary>
public static class ReceiptStore
{
    public static List<Receipt> Load()
    {
        var stored = StorageManager.Load(StorageKey.PendingReceipts, "");
        try
        {
            return string.IsNullOrEmpty(stored) ? [] : JsonSerializer.Deserialize<List<Receipt>>(stored) ?? [];
        }
        catch (JsonException)
        {
            EngineLog.Warning("The stored receipts are unreadable.");
            return [];
        }
    }

    /// <summary>A payment that the store reports twice is kept once.</summary>
    public static void Add(Receipt receipt) => Save(Load().Append(receipt).DistinctBy(kept => kept.Payload));

    public static void Remove(Receipt receipt) => Save(Load().Where(kept => kept.Payload != receipt.Payload));

    private static void Save(IEnumerable<Receipt> receipts) =>
        StorageManager.Save(StorageKey.PendingReceipts, JsonSerializer.Serialize(receipts));
}
