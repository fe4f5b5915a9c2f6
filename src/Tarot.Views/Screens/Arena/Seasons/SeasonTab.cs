/*
 * Lays out one season's page: the player's portrait with a medal and their figures, and the
 * leaderboard beside them. Build creates the views that Show and UpdateStatistics write to, so it
 * has to run first. A subclass supplies Statistics and Ranks, and may call UpdateStatistics again
 * once figures that were null have loaded.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Arena;
using GameLogic.Account;
using GameLogic.Arena;

namespace Com.Ondrel.View.Popup.Arena;

/// <summary>The player's figures of one season, beside its best players.</summary>
public abstract class SeasonTab : TabContent
{
    private PlayerAvatar _playerAvatar = null!;
    private Component.ArenaMedal _medal = null!;
    private StatsPanel _statsPanel = null!;

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    protected static ArenaManager? Arenas => WSModule.Find<ArenaManager>();

    protected SeasonLeaderboardPanel Leaderboard { get; } = new();

    /// <summary>Like the ranks, it is null while it loads, and reading it starts the load.</summary>
    protected abstract ArenaStatisticsAccount? Statistics { get; }

    protected abstract IReadOnlyList<ArenaRank>? Ranks { get; }

    public override void Show()
    {
        base.Show();
        _playerAvatar.UpdateData(AccountController.AccountId);
        UpdateStatistics();
        // The getter is handed over rather than its value, so the panel reads Ranks itself and can
        // start the load.
        Leaderboard.Load(() => Ranks);
    }

    public override void Reset() => _playerAvatar.Reset();

    /// <summary>
    /// Null adds nothing below the portrait. An override runs in the middle of Build, when
    /// _statsPanel is not assigned yet.
    /// </summary>
    protected virtual Node? BuildAction() => null;

    protected override Node Build() =>
        Row(
                Space.Large,
                Row(
                        Space.Large,
                        Centered(
                                Space.Large,
                                Layers(
                                        _playerAvatar = Portrait(280, Palette.Gold),
                                        (_medal = new(128)).Pinned(Anchors.BottomRight, -40, 40)
                                    )
                                    .Sized(280),
                                BuildAction()
                            )
                            .Wide(300),
                        (_statsPanel = new()).Growing()
                    )
                    .Padded(new(Space.Large, Space.Medium))
                    .OnWell()
                    .Wide(1000),
                Leaderboard.Growing()
            )
            .Arranged(Align.Start, Align.Stretch);

    protected void UpdateStatistics()
    {
        // Read once, because the getter may start a load, and so that medal and figures come from
        // the same object. While it is null the panel shows dashes.
        var statistics = Statistics;
        _medal.Reset();
        _medal.UpdateData(statistics?.Medal);
        _statsPanel.Show(statistics);
    }
}
