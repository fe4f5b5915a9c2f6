/*
 * Shows the all-time ranking beside a short hint. Opening the tab draws any ranks the controller
 * already holds and requests them anew, and the ranking event then redraws the list. Hiding the
 * tab clears the rows but not the controller's ranks, so a later visit has something to show at
 * once.
 */
using Com.Ondrel.WebService;
using GameLogic.Tournament;

namespace Com.Ondrel.View.Popup.Duplicate;

/// <summary>A line of the all-time ranking.</summary>
public sealed class TournamentLeaderboardItem : RankingItem;

/// <summary>The players with the most points over all tournaments.</summary>
public sealed class DuplicateLeaderboardTab : TabContent
{
    private ItemList<IRankingRow> _leaderboardScroll = null!;

    [Inject]
    public TournamentController TournamentController { get; set; } = null!;

    public override void Show()
    {
        base.Show();
        Load();
    }

    public override void Hide()
    {
        base.Hide();
        _leaderboardScroll.ClearAll();
    }

    protected override Node Build() =>
        Row(
                Space.Large,
                Centered(
                        Space.Large,
                        Radiant(Illustration("competition/podium"), 420),
                        Paragraph("DUPLICATE_LEADERBOARD_HINT").Wide(540)
                    )
                    .OnBanner(Palette.Felt)
                    .Wide(640),
                _leaderboardScroll = RankingItem.List<TournamentLeaderboardItem>()
            )
            .Arranged(Align.Start, Align.Stretch);

    protected override void OnAddEvent() => Listen<GetAllTimeRankingEventArgs>(Refresh);

    private void Load()
    {
        // The pattern asks for at least one rank, so both null and an empty list show the loading
        // state, whose retry runs this method again.
        if (TournamentController.Ranks is [_, ..])
            Refresh();
        else
            _leaderboardScroll.ShowLoading(retry: Load);
        // Requested even when ranks are already on screen, so that old ones get replaced.
        TournamentController.GetAllTimeRanks();
    }

    private void Refresh() => _leaderboardScroll.Show(TournamentController.Ranks ?? []);
}
