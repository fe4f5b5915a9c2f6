namespace GameLogic.Payment;

/// <summary>Tells the player of a payment that was not credited; the purchases themselves run in each selling module.</summary>
public sealed class PaymentController : GameDKController
{
    [Inject]
    public PopupController PopupController { get; set; } = null!;

    public override void Initialize()
    {
        Listen<ReceiptRefusedEventArgs>(() =>
            PopupController.ShowLocalizedErrorMessage("ERROR_MESSAGE_PURCHASE_REFUSED")
        );
        Listen<ReceiptDelayedEventArgs>(() =>
            PopupController.ShowLocalizedErrorMessage("ERROR_MESSAGE_PURCHASE_DELAYED")
        );
    }
}
