/*
 * Unwraps a receipt by up to two JSON lookups and gives an empty string when it has no payload.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Com.Ondrel.Payment;

/// <summary>Takes from a store's receipt the part that our servers check.</summary>
public static class PaymentHelper
{
    /// <summary>
    /// A Payload of {"json":"x"} gives "x"; a Payload that is not a JSON object with that member is
    /// returned whole.
    /// </summary>
    public static string RetrievePayload(StorePurchase purchase) =>
        Member(purchase.Receipt, "Payload") is { } payload ? Member(payload, "json") ?? payload : "";

    /// <inheritdoc cref="RetrievePayload"/>
    public static string GetPayload(StorePurchase purchase) => RetrievePayload(purchase);

    private static string? Member(string json, string name)
    {
        try
        {
            return (JsonNode.Parse(json) as JsonObject)?[name]?.ToString();
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
