/*
 * Asks the player to confirm or cancel a test purchase. Show holds the request and presents its
 * product and price, and each button takes the request back through Close before answering it.
 * Only one request is held at a time, and it is dropped as soon as it is answered.
 */
using Tarot.Client.Payment;

namespace Com.Ondrel.View;

/// <summary>Stands where a store's payment sheet would: it says that nothing is charged, and asks to confirm.</summary>
public sealed class TestPurchaseSheet : BaseView, ITestPurchaseSheet
{
    private Node _face = null!;
    private Node _sheet = null!;
    private Label _product = null!;
    private Label _price = null!;
    private TestPurchaseRequest? _request;

    public void Show(TestPurchaseRequest request)
    {
        // A request still open is cancelled before it is replaced, so it does not stay without an
        // answer.
        _request?.Cancel();
        _request = request;
        (_product.Text, _price.Text) = (ProductName(request.ProductId), request.PriceText);
        _face.Active = true;
        _face.Faded(0).FadeTo(1, Motion.Quick);
        // The sheet starts away from its resting place and slides into it while the whole face
        // fades in.
        _sheet.At(0, -2 * Space.Huge).MoveTo(default, Motion.Normal).Eased(Ease.OutCubic);
    }

    protected override Node Build() =>
        _face = Layers(
                Veil(),
                _sheet = Column(
                        Space.Large,
                        Row(Space.Medium, Icon("store", 72, Palette.Gold), Title("TEST_PURCHASE_TITLE")),
                        Row(0, Ribbon(Text(Fonts.Tag, "TEST_PURCHASE_RIBBON"), Palette.Green)),
                        Row(
                                Space.Large,
                                _product = PlayerText(Fonts.Caption, Palette.Quiet).Named("Product").Left().Growing(),
                                _price = Heading().Named("Price")
                            )
                            .Padded(Space.Large)
                            .OnWell(),
                        Paragraph("TEST_PURCHASE_CONTENT"),
                        Row(
                            Space.Large,
                            SecondaryButton("CANCEL").Named("Cancel").OnClick(() => Close()?.Cancel()),
                            PositiveButton("TEST_PURCHASE_CONFIRM").Named("Confirm").OnClick(() => Close()?.Confirm())
                        )
                    )
                    .Padded(Space.Huge)
                    .OnPanel()
                    .Wide(1200)
            )
            .Named("TestPurchase")
            .Hidden();

    /// <summary>What a store's listing would call the product: its family, from the first word of its id.</summary>
    public static string ProductName(string productId)
    {
        // An id such as "coins.pack_2" is cut at its first dot or underscore, so it gives
        // TEST_PURCHASE_PRODUCT_COINS; an id with neither is used whole.
        var key = $"TEST_PURCHASE_PRODUCT_{productId.Split('.', '_')[0].ToUpperInvariant()}";
        // A family without a translation of its own falls back to the general product name.
        return Texts.Get(Texts.Has(key) ? key : "TEST_PURCHASE_PRODUCT");
    }

    /// <summary>
    /// Hands the request over and forgets it, so a second click gets null and answers nothing.
    /// </summary>
    private TestPurchaseRequest? Close()
    {
        var request = _request;
        (_request, _face.Active) = (null, false);
        return request;
    }
}
