/*
 * Judges at sign-in whether the practice bets suffice for the tutorial, and filters the bets for
 * the home screen. OnSignIn waits for the balance and the game's bets, runs ValidateBet once and
 * keeps the answer in IsBetAvailable before it sets IsReady, which TutorialValidateController
 * waits for. GetFilteredBet works out its list anew on each call, from the current stage and
 * settings.
 */
using Com.Ondrel.Tarot.WebService.Game;
using Com.Ondrel.WebService.Game;
using Com.Ondrel.WebService.Tutorial;
using GameLogic.Credit;
using GameLogic.Game;

namespace GameLogic.Tutorial;

/// <summary>The bets of the practice games: whether there are enough of them, and which the home screen offers.</summary>
public sealed class TutorialBetController : TutorialSessionController
{
    public const int NoBet = -1;

    [Inject]
    public GameController GameController { get; set; } = null!;

    [Inject]
    public CreditController CreditController { get; set; } = null!;

    [Inject]
    public TutorialController TutorialController { get; set; } = null!;

    [Inject]
    public TutorialSettingsController TutorialSettingsController { get; set; } = null!;

    /// <summary>Decided at the sign-in; a later change of the balance does not alter it.</summary>
    public bool IsBetAvailable { get; private set; }

    private TutorialBetSettings? Settings => TutorialSettingsController.GetSettings<TutorialBetSettings>();

    /// <summary>
    /// Without settings nothing is displayable. Up to TutorialStage.Second, NoStage included, a bet
    /// must also keep within MaximumDisplayCost; later stages drop that limit.
    /// </summary>
    public static bool IsDisplayable(TutorialBetSettings? settings, int stage, GameBet bet, int firstGameBetId) =>
        bet.Type == GameBetType.Scenario
        && bet.Id != firstGameBetId
        && settings is not null
        && (stage > TutorialStage.Second || settings.IsMaximumDisplayCost(bet.Cost));

    public GameBet? GetFirstGameBet() =>
        GameController.Bet?.FindLast(bet => bet is TarotGameBet { Type: GameBetType.Scenario, Round: 1 });

    public int GetFirstGameBetId() => GetFirstGameBet()?.Id ?? NoBet;

    public List<GameBet> GetScenarioBets(int variantId, int firstGameBetId) =>
        GameController.GetBet(variantId, GameBetType.Scenario).FindAll(bet => bet.Id != firstGameBetId);

    public bool HasBet(int betId) => GameController.Bet?.Exists(bet => bet.Id == betId) ?? false;

    public bool IsReachMinimumBetPerVariant(int count) => Settings?.IsReachMinimumBetPerVariant(count) ?? false;

    /// <summary>
    /// The first game's bet does not count towards the minimum: with a minimum of 2, a variant
    /// holding that bet and one other fails the whole check. Missing settings count as not reached.
    /// </summary>
    public bool ValidateBet(int chips) =>
        GameController.Variants is { } variants
        && GetFirstGameBet() is { } first
        && chips >= first.Cost
        && variants.TrueForAll(variant => IsReachMinimumBetPerVariant(GetScenarioBets(variant.Id, first.Id).Count));

    /// <summary>The bet list of the home screen while the tutorial is in force.</summary>
    public List<GameBet>? GetFilteredBet()
    {
        var (stage, firstGameBetId) = (TutorialController.Stage, GetFirstGameBetId());
        var source = stage >= TutorialStage.First ? GameController.BetList : GameController.Bet;
        // A missing or empty source gives null, while a source whose bets are all filtered out
        // gives an empty list.
        return source is [_, ..] ? source.FindAll(bet => IsDisplayable(Settings, stage, bet, firstGameBetId)) : null;
    }

    protected override async Task OnSignIn()
    {
        // Only the end of the session cuts this wait short, because the result depends on the
        // balance and the bets.
        await Wait.Until(() => CreditController.IsReady && GameController.IsReady, Session);
        await WaitBriefly(() => TutorialController.IsReady && TutorialSettingsController.IsReady);
        IsBetAvailable = ValidateBet(CreditController.Chip);
        IsReady = true;
    }

    protected override void OnLogout() => IsBetAvailable = false;
}
