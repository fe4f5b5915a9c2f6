/*
 * Sets the player's games and the countdown beside the tabs for ranking and rules. The owner calls
 * Show and Hide: Show subscribes, picks the first tab and fills both parts, after which cycle
 * ticks renew the countdown and account status events the games. Hide empties the list, resets the
 * tabs and unsubscribes.
 */
using GameLogic.Duplicate;

namespace Com.Ondrel.View.Popup.Duplicate;

/// <summary>The player's games in the active tournament and its time left, beside its ranking and its rules.</summary>
public sealed class DuplicateTournamentDetail : BaseView
{
    private TabGroup _tabGroup = null!;
    private Label _tournamentCounterLabel = null!;
    private ItemList<int> _gamesScroll = null!;
    private Node _icon = null!;

    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    public void Show()
    {
        AddEvent();
        // Index 0 is the ranking. The order of the tabs in TabBar and of the pages in TabPages has
        // to stay the same, as the index is what joins them.
        _tabGroup.Index = 0;
        UpdateCounter();
        UpdateGames();
    }

    public void Hide()
    {
        _gamesScroll.Show([]);
        _tabGroup.Reset();
        RemoveEvent();
    }

    protected override Node Build() =>
        Row(
                Space.Large,
                Column(
                        Space.Medium,
                        _icon = Layers(Radiant(Illustration("competition/trophy"), 440)).Growing(),
                        _gamesScroll = ListOf(
                            180,
                            () => new DuplicateGameItem(),
                            (DuplicateGameItem item, int index) => item.UpdateData(index)
                        ),
                        Divider(),
                        Figure("RANKING_ENDS_IN", _tournamentCounterLabel = Heading())
                    )
                    .Padded(Space.Large)
                    .OnBanner(Palette.Felt)
                    .Wide(660),
                Column(
                        Space.Medium,
                        _tabGroup = TabBar(
                            Tab("RANKING_TAB", "podium").Named("RankingTab"),
                            Tab("DUPLICATE_RULES_TAB", "book").Named("RulesTab")
                        ),
                        TabPages(_tabGroup, new DuplicateRankingTab(), new DuplicateRulesTab())
                    )
                    .Growing()
            )
            .Arranged(Align.Start, Align.Stretch);

    protected override void OnAddEvent()
    {
        Listen<CycleTickEventArgs>(UpdateCounter);
        Listen<LoadAccountStatusEventArgs>(UpdateGames);
    }

    /// <summary>
    /// Show calls this as well, so the label is right before the first tick.
    /// </summary>
    private void UpdateCounter() =>
        _tournamentCounterLabel.Text = DuplicateTournamentItem.TimeUntil(DuplicateController.ActiveRankTime);

    private void UpdateGames()
    {
        var games = DuplicateController.Game;
        // A player without an account status sees the trophy. With one, several games are listed
        // even when all are played, but a single game only while it is still to be played: 1
        // played of 1 unlocked brings the trophy back, 0 of 1 shows the game.
        var showsGames =
            DuplicateController.Account is { } status && (games > 1 || status.PlayedGame < status.UnlockedGame);
        (_gamesScroll.Node.Active, _icon.Active) = (showsGames, !showsGames);
        // Rows receive a game's index from 0, so 3 games give 0, 1 and 2. When the list is hidden
        // the range is empty, which clears earlier rows.
        _gamesScroll.Show(Enumerable.Range(0, showsGames ? games : 0));
    }
}
