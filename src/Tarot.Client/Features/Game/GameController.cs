using Com.Ondrel.Smartfox.Game;
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.Storage;
using Com.Ondrel.Utils;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Game;
using GameLogic.Authentication;

namespace GameLogic.Game;

/// <summary>The bets and variants that may be offered, and the variant that the player chose, which is kept across runs.</summary>
public sealed class GameController : GameDKController
{
    private const int NoVariant = -1;

    /// <summary>True from the loading of the bets until a logout.</summary>
    public bool IsReady { get; private set; }
    public GameManager? Service => WSModule.Find<GameManager>();
    public List<GameVariant>? Variants => Service?.Variants;

    /// <summary>The bets of every variant.</summary>
    public List<GameBet>? Bet => Service?.GetAllBets().Values.ToList();

    /// <summary>The chosen variant's bets, without those outside their time window.</summary>
    public List<GameBet>? BetList => Service?.GetGameBet(VariantId).FindAll(IsVisible);

    /// <summary>The stored variant, or the first on offer when the server no longer has it.</summary>
    public int VariantId
    {
        get => LoadVariant() is var stored && Service?.HasVariant(stored) is true ? stored : DefaultVariant;
        set => SaveVariant(value);
    }

    private int DefaultVariant => Variants is [var first, ..] ? first.Id : NoVariant;
    private static BaseGameManager? RealtimeGame => GlobalManager.sfManager?.GetModule<BaseGameManager>();

    public override void Initialize()
    {
        Listen<LoadBetEventArgs>(OnLoadBet);
        Listen<LogoutCompleteEventArgs>(() => IsReady = false);
        // A lost connection ends a session without a logout.
        Listen<AuthenticateSuccessEventArgs>(() => IsReady = false);
    }

    public bool IsVisible(GameBet bet) =>
        bet.LockType != GameBetLockStatus.TimeVisible || DateTimeUtils.IsBetween(bet.FromTime, bet.ToTime);

    /// <summary>The bets that the home screen offers.</summary>
    public List<GameBet>? GetAvailableBet() =>
        BetList?.FindAll(bet =>
            bet is { LockType: not GameBetLockStatus.Hidden, Type: GameBetType.Normal or GameBetType.Premium }
        );

    public List<GameBet> GetBet(Predicate<GameBet> predicate) => Bet?.FindAll(predicate) ?? [];

    public List<GameBet> GetBet(int variantId, int type) =>
        GetBet(bet => bet.VariantId == variantId && bet.Type == type);

    public int LoadVariant() => StorageManager.LoadInt(StorageKey.GameVariant, DefaultVariant);

    public void SaveVariant(int variantId) => StorageManager.Save(StorageKey.GameVariant, variantId);

    public void SetVariant(int variantId)
    {
        SaveVariant(variantId);
        FireNow(ChangeVariantEventArgs.Create());
    }

    public string? GetVariantTitle(int variantId) =>
        Variants is { } variants ? variants.Find(variant => variant.Id == variantId)?.Title : "";

    public int GetNumberOfPlayer(int variant) => variant;

    public void InitializePlayerInfo(int variant) => RealtimeGame?.InitPlayer(variant);

    public void PauseActionTimer() => RealtimeGame?.PauseActionTimer();

    private void OnLoadBet()
    {
        IsReady = true;

        // A failed load offers no variant at all, which is no reason to forget the player's choice.
        if (VariantId != NoVariant)
            SaveVariant(VariantId);
        FireNow(ChangeVariantEventArgs.Create());
    }
}
