/*
 * Supplies the season tab with the running season's statistics and ranks, and adds a button to
 * cash in. The button claims nothing itself: it opens the retire popup, where the player confirms.
 */
using Com.Ondrel.WebService.Arena;
using GameLogic;
using GameLogic.Arena;

namespace Com.Ondrel.View.Popup.Arena;

/// <summary>The running season, where a run can also be cashed in, once the player has said so.</summary>
public sealed class LiveTab : SeasonTab
{
    private ThemedButton _claimButton = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    protected override ArenaStatisticsAccount? Statistics => ArenaController.Statistics;
    protected override IReadOnlyList<ArenaRank>? Ranks => Arenas?.LoadSeasonRank();

    public override void Show()
    {
        base.Show();
        // Sets the button at once, as the next account update may be a long time off.
        UpdateClaimButton();
    }

    protected override Node BuildAction() =>
        _claimButton = PositiveButton("ARENA_CLAIM")
            .Compact()
            .Named("CashIn")
            .OnClick(() => PopupController.ShowPopup(PopupName.ArenaRetire));

    protected override void OnAddEvent()
    {
        Listen<UpdateAccountCompleteEventArgs>(UpdateClaimButton);
        Listen<LoadSeasonStatsCompleteEventArgs>(UpdateStatistics);
        Listen<LoadSeasonRankCompleteEventArgs>(e => Leaderboard.UpdateData(e.Ranks));
    }

    /// <summary>
    /// With no reward there is nothing to cash in.
    /// </summary>
    private void UpdateClaimButton() => _claimButton.IsEnable = ArenaController.Reward > 0;
}
