/*
 * Shows one season's figures as captioned lines, with a dash for a figure that is missing or too
 * low. Build creates the labels that Show writes to, so Show needs a built panel; it may be called
 * again as the statistics arrive.
 */
using Com.Ondrel.WebService.Arena;

namespace Com.Ondrel.View.Popup.Arena;

/// <summary>A player's figures of one season.</summary>
public sealed class StatsPanel : BaseView
{
    private const string TbdSymbol = "-";

    private Label _rankLabel = null!;
    private Label _totalRewardLabel = null!;
    private Label _totalWinLabel = null!;
    private Label _bestStreakLabel = null!;
    private Label _bestRankLabel = null!;
    private Node _chipIcon = null!;

    public void Show(ArenaStatisticsAccount? stats)
    {
        // Ranks count from 1, so a rank of 0 becomes a dash, while 0 wins are printed as "0".
        _rankLabel.Text = Format(stats?.Rank, least: 1);
        _totalRewardLabel.Text = Format(stats?.ChipWon);
        _totalWinLabel.Text = Format(stats?.Win);
        _bestStreakLabel.Text = Format(stats?.BestStreak);
        _bestRankLabel.Text = Format(stats?.BestRank);
        // False for null too, so the chip hides whenever its label shows a dash.
        _chipIcon.Active = stats?.ChipWon >= 0;
    }

    protected override Node Build() =>
        Column(
            Space.Medium,
            Figure("RANKING_RANK", _rankLabel = Title().Named("Position")),
            Divider(),
            Figure(
                "ARENA_STATS_CHIPS",
                Row(
                    Space.Tiny,
                    _chipIcon = Illustration("currency/chip-red").Sized(48),
                    _totalRewardLabel = Strong().Named("Won")
                )
            ),
            Figure("ARENA_STATS_WINS", _totalWinLabel = Strong().Named("Wins")),
            Figure("ARENA_STATS_BEST_STREAK", _bestStreakLabel = Strong()),
            Figure("ARENA_STATS_BEST_RANK", _bestRankLabel = Strong())
        );

    /// <summary>
    /// A comparison with null is false, so Value is read only when there is one. Format(0) gives
    /// "0"; Format(0, least: 1) gives "-".
    /// </summary>
    private static string Format(int? figure, int least = 0) => figure >= least ? $"{figure.Value}" : TbdSymbol;
}
