using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Credit;
using GameLogic.Authentication;

namespace GameLogic.Credit;

/// <summary>The player's chips, rubies and VIP status.</summary>
public sealed class CreditController : GameDKController
{
    /// <summary>True from the first answer on the balance until a logout.</summary>
    public bool IsReady { get; private set; }
    public int Chip => Service?.Chip ?? 0;
    public int Ruby => Service?.Ruby ?? 0;
    public bool IsVip => Service?.IsVip ?? false;

    private static CreditManager? Service => WSModule.Find<CreditManager>();

    public override void Initialize()
    {
        Listen<LoadCreditEventArgs>(() => IsReady = true);
        Listen<LogoutCompleteEventArgs>(() => IsReady = false);
        // A lost connection ends a session without a logout.
        Listen<AuthenticateSuccessEventArgs>(() => IsReady = false);
    }
}
