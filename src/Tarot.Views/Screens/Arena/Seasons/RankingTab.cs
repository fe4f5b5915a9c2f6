/*
 * Puts the medals beside either the player's part of the leaderboard or a notice. Having season
 * statistics is what counts as being ranked, so the choice is made again when they have loaded.
 */
using GameLogic.Arena;

namespace Com.Ondrel.View.Popup.Arena;

/// <summary>The medal of each range of ranks, and where the player stands.</summary>
public sealed class RankingTab : TabContent
{
    private MedalPanel _medalPanel = null!;
    private PlayerLeaderboardPanel _playerLeaderboardPanel = null!;
    private Node _noticePanel = null!;

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    public override void Show()
    {
        base.Show();
        _medalPanel.Show();
        UpdateLeaderboard();
    }

    public override void Hide()
    {
        base.Hide();
        _medalPanel.Hide();
        // Called even if the leaderboard was not shown, so its Hide has to work without an earlier
        // Show.
        _playerLeaderboardPanel.Hide();
    }

    protected override Node Build() =>
        Row(
                Space.Large,
                (_medalPanel = new()).Wide(1000),
                (_playerLeaderboardPanel = new()).Growing(),
                _noticePanel = Centered(
                        Space.Small,
                        Illustration("competition/podium"),
                        Paragraph("ARENA_RANKING_NOTICE").Wide(1000)
                    )
                    .OnWell()
                    .Growing()
            )
            .Arranged(Align.Start, Align.Stretch);

    protected override void OnInit()
    {
        _medalPanel.Init();
        _playerLeaderboardPanel.Init();
    }

    protected override void OnAddEvent() => Listen<LoadSeasonStatsCompleteEventArgs>(UpdateLeaderboard);

    /// <summary>
    /// Just one of the two panels is active. For a ranked player, Show also asks for the
    /// leaderboard again, so new statistics bring a new request.
    /// </summary>
    private void UpdateLeaderboard()
    {
        var isRanked = ArenaController.Statistics is not null;
        (_noticePanel.Active, _playerLeaderboardPanel.Node.Active) = (!isRanked, isRanked);
        if (isRanked)
            _playerLeaderboardPanel.Show();
    }
}
