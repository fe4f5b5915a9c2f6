using Com.Ondrel.Payment;

namespace Tarot.Client.Payment;

/// <summary>The sheet on which the player confirms or cancels a test purchase. It says that nothing is charged.</summary>
public interface ITestPurchaseSheet
{
    /// <summary>However the sheet closes, it must have answered the request.</summary>
    void Show(TestPurchaseRequest request);
}

/// <summary>A test purchase that waits for the player. Only the first answer counts.</summary>
public sealed class TestPurchaseRequest(string productId, ProductType type, string? priceText, Action<bool> answer)
{
    private Action<bool>? _answer = answer;

    public string ProductId => productId;

    public ProductType Type => type;

    public string? PriceText => priceText;

    public void Confirm() => Interlocked.Exchange(ref _answer, null)?.Invoke(true);

    public void Cancel() => Interlocked.Exchange(ref _answer, null)?.Invoke(false);
}
