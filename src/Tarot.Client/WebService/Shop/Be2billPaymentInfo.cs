/*
 * Holds the fields of a card-payment form as strings, read once at construction. The first missing
 * key stops construction with an exception, so no partly filled form exists.
 */
namespace Com.Ondrel.WebService.Be2bill;

/// <summary>The parameters of a card-payment form; every key must be present.</summary>
public sealed class Be2billPaymentInfo(JsonData json)
{
    public string Identifier { get; set; } = Read(json, "identifier");
    public string OperationType { get; set; } = Read(json, "operationType");
    public string ClientIdent { get; set; } = Read(json, "clientIdent");
    public string Description { get; set; } = Read(json, "description");
    public string OrderId { get; set; } = Read(json, "orderId");
    public string Amount { get; set; } = Read(json, "amount");
    public string Version { get; set; } = Read(json, "version");
    public string Hash { get; set; } = Read(json, "hash");
    /// <summary>
    /// This key is all lower case, unlike its camel-case neighbours.
    /// </summary>
    public string ExtraData { get; set; } = Read(json, "extradata");

    /// <summary>
    /// An absent key throws and is named in the message, while a present one that reads as null
    /// becomes an empty string.
    /// </summary>
    private static string Read(JsonData json, string key) =>
        json.Has(key) ? json.GetString(key) ?? "" : throw new KeyNotFoundException($"The payment form lacks {key}.");
}
