namespace GameLogic.Payment;

/// <summary>The payments' place among the controllers; the purchases themselves run in each selling module.</summary>
public sealed class PaymentController : GameDKController;
