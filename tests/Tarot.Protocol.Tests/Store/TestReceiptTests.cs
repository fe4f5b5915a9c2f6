/*
 * Checks that an issued test receipt survives its text payload unchanged and that altered or
 * malformed payloads are refused without an exception.
 */
namespace Tarot.Protocol.Tests;

public class TestReceiptTests
{
    [Fact]
    public void A_receipt_is_accepted_only_as_it_was_issued()
    {
        var issued = TestReceipt.Issue("chips1", DateTimeOffset.UnixEpoch);

        Assert.True(TestReceipt.TryParse(issued.ToPayload(), out var read));
        Assert.Equal(issued, read);
        // The changed copy keeps its other members from "chips1", so they no longer fit its
        // product.
        string?[] refused = [(issued with { ProductId = "chips6" }).ToPayload(), "{}", "null", "[", "", null];
        Assert.All(refused, payload => Assert.False(TestReceipt.TryParse(payload, out _)));
    }
}
