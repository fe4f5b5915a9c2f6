/*
 * Hosts the three tabs of the duplicate mode. Showing the window requests the joined tournaments
 * and then selects a tab, and hiding it resets the tab group. The pages load and draw their own
 * data.
 */
using GameLogic.Duplicate;

namespace Com.Ondrel.View.Popup.Duplicate;

/// <summary>The duplicate tournaments on offer, the all-time ranking, and how the mode is played.</summary>
public sealed class DuplicatePopup : ThemedPopup
{
    private DuplicateGeneralContent _generalContent = null!;

    public override PopupName Name => PopupName.Duplicate;

    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    protected override Node Build() => Dialog("DUPLICATE_TITLE", DialogSize.Full, _generalContent = new());

    protected override void OnShow()
    {
        base.OnShow();
        DuplicateController.GetJoinedTournaments();
        // Without an index in the arguments the window opens on the tournaments.
        _generalContent.Show(Args.TabIndex ?? 0);
    }

    protected override void OnHideComplete() => _generalContent.Hide();
}

/// <summary>The three pages of the duplicate window.</summary>
public sealed class DuplicateGeneralContent : BaseView
{
    private TabGroup _tabGroup = null!;

    public void Show(int tabIndex) => _tabGroup.Index = tabIndex;

    public void Hide() => _tabGroup.Reset();

    /// <summary>
    /// Tabs and pages are matched by position, so both lists need the same order. Callers that pass
    /// a tab index rely on it too: 0 is the tournaments, 1 the ranking and 2 the description.
    /// </summary>
    protected override Node Build() =>
        Column(
            Space.Medium,
            _tabGroup = TabBar(
                Tab("DUPLICATE_TOURNAMENTS_TAB", "trophy").Named("Tournaments"),
                Tab("DUPLICATE_LEADERBOARD_TAB", "podium").Named("AllTime"),
                Tab("DUPLICATE_DESCRIPTION_TAB", "help").Named("About")
            ),
            TabPages(
                _tabGroup,
                new DuplicateTournamentTab(),
                new DuplicateLeaderboardTab(),
                new DuplicateDescriptionTab()
            )
        );
}
