/*
 * Supplies the season tab with the last season's statistics and ranks, and passes on what arrives
 * later through the two completion events.
 */
using Com.Ondrel.WebService.Arena;
using GameLogic.Arena;

namespace Com.Ondrel.View.Popup.Arena;

/// <summary>How the last season ended.</summary>
public sealed class LastArenaTab : SeasonTab
{
    protected override ArenaStatisticsAccount? Statistics => ArenaController.LastSeasonStatistics;
    protected override IReadOnlyList<ArenaRank>? Ranks => Arenas?.LoadTopRankLastSeason();

    protected override void OnAddEvent()
    {
        Listen<LoadLastSeasonStatsCompleteEventArgs>(UpdateStatistics);
        Listen<LoadLastSeasonRankCompleteEventArgs>(e => Leaderboard.UpdateData(e.Ranks));
    }
}
