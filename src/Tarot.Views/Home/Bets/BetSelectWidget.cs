/*
 * Decides what a tap on a bet's play button does. OnClick sorts the tap by the bet last given to
 * SetData: a scenario starts a tutorial game, too few chips open a popup, and any other bet with a
 * positive id goes to Join. Join then settles whether the league boost is used, offered or left
 * out.
 */
using Com.Ondrel.WebService.Game;
using Com.Ondrel.WebService.Tutorial;
using GameLogic;
using GameLogic.Arena;
using GameLogic.Credit;
using GameLogic.League;
using GameLogic.Plugin.Ads;
using GameLogic.Table;
using GameLogic.Tutorial;
using GameLogic.Tutorial.Guide;

namespace Com.Ondrel.View.Home;

/// <summary>The play button of a bet: it leads to a practice game, to a table, or to what stands in the way.</summary>
public sealed class BetSelectWidget(EnhancedButton button) : PresentWidget
{
    private const int BetListGuideId = 1;

    [Inject]
    public AdsController AdsController { get; set; } = null!;

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    [Inject]
    public CreditController CreditController { get; set; } = null!;

    [Inject]
    public LeagueController LeagueController { get; set; } = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public TableController TableController { get; set; } = null!;

    [Inject]
    public TutorialGameController TutorialGameController { get; set; } = null!;

    /// <summary>
    /// Only the kind of ad that UseVideo picks is checked: when it picks video and none is ready, a
    /// ready interstitial does not count.
    /// </summary>
    private bool CanOfferBoost =>
        LeagueController.CanBoost()
        && (
            AdsController.UseVideo(AdType.LeagueBoost)
                ? AdsController.IsVideoReady()
                : AdsController.IsInterstitialReady()
        );

    protected override void OnInit() => button.OnClick(OnClick);

    private void OnClick()
    {
        // The order matters: a scenario is never held up by its cost. For the rest, 499 chips
        // against a cost of 500 open the popup, while 500 pass. With no bet yet, the comparison
        // with null is false and the last test fails too, so the tap does nothing.
        if (Bet is { Type: GameBetType.Scenario })
        {
            FireNow(CompleteTutorialMenuGuideEventArgs.Create(TutorialStage.First, BetListGuideId));
            TutorialGameController.RequestToStartGame(Bet.Id);
        }
        else if (CreditController.Chip < Bet?.Cost)
            PopupController.ShowPopup(PopupName.NoMoney);
        else if (Bet is { Id: > 0 })
            Join(Bet.Id);
    }

    private void Join(int betId)
    {
        ArenaController.CancelFindMatch();
        // Names the bet first, because the boost calls below carry no id. When the boost popup
        // opens, neither of them is made here.
        TableController.Join(betId);
        if (LeagueController.IsBoosted)
            TableController.JoinWithBoost();
        else if (CanOfferBoost)
            PopupController.ShowPopup(PopupName.LeagueBoost);
        else
            TableController.JoinWithoutBoost();
    }
}
