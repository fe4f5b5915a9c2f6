using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Tarot.Protocol;

/// <summary>
/// The proof of a test purchase, for which no money was charged. Its JSON is the payload that the client sends for
/// delivery; the backend credits each <see cref="OrderId"/> once.
/// </summary>
/// <param name="PurchaseTime">Epoch milliseconds.</param>
/// <param name="PurchaseToken">A digest of the other members. It shows damage; anyone can compute it.</param>
public sealed record TestReceipt(string OrderId, string ProductId, long PurchaseTime, string PurchaseToken)
{
    private const string OrderPrefix = "TEST.";

    public static TestReceipt Issue(string productId, DateTimeOffset now)
    {
        var unsigned = new TestReceipt($"{OrderPrefix}{Guid.NewGuid():N}", productId, now.ToUnixTimeMilliseconds(), "");
        return unsigned with { PurchaseToken = unsigned.Digest() };
    }

    /// <summary>Reads a payload, and refuses one that the test store did not issue as it stands.</summary>
    public static bool TryParse(string? payload, [NotNullWhen(true)] out TestReceipt? receipt)
    {
        try
        {
            var read = JsonSerializer.Deserialize<TestReceipt>(payload ?? "", JsonSerializerOptions.Web);
            receipt = read is { OrderId: not null, ProductId: not null } && read.IsIntact() ? read : null;
        }
        catch (JsonException)
        {
            receipt = null;
        }
        return receipt is not null;
    }

    public string ToPayload() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);

    private bool IsIntact() => OrderId.StartsWith(OrderPrefix, StringComparison.Ordinal) && PurchaseToken == Digest();

    private string Digest()
    {
        var members = FormattableString.Invariant($"{OrderId}|{ProductId}|{PurchaseTime}");
        return Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(members)));
    }
}
