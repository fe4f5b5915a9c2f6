/*
 * Shows the ranking page that the controller holds and lets the player turn it. The buttons only
 * send requests to DuplicateController; the pages come back as events, and Draw puts them in the
 * list and then updates the arrows. Show draws the current page if there is one and otherwise asks
 * for the page around the player. The handlers are held from Show to Hide.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Duplicate;
using GameLogic.Account;
using GameLogic.Duplicate;

namespace Com.Ondrel.View.Popup.Duplicate;

/// <summary>One page of the active tournament's ranking, turned by results or by reward band.</summary>
public sealed class DuplicateTournamentRanking : Widget
{
    /// <summary>
    /// Page size for locating the player and for turning by results; the steps between reward bands
    /// pass no limit.
    /// </summary>
    private const int Limit = DuplicateController.LoadLimit;

    private ItemList<IRankingRow> _rankingScroll = null!;
    private ThemedButton _previousRewardButton = null!;
    private ThemedButton _nextRewardButton = null!;
    private ThemedButton _previousResultsButton = null!;
    private ThemedButton _nextResultsButton = null!;

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    public override void Show()
    {
        base.Show();
        AddEvent();
        if (DuplicateController.CurrentRankings is { } page)
        {
            Draw(page, centreOnPlayer: false);
            return;
        }
        // The loading state goes up before the request, so that it cannot cover an answer that
        // comes back at once.
        _rankingScroll.ShowLoading(retry: Show);
        Locate();
    }

    public override void Hide(bool animate)
    {
        base.Hide(animate);
        // Only the rows are dropped. The page stays with the controller, from which the next Show
        // can draw it again.
        _rankingScroll.Show([]);
        RemoveEvent();
    }

    protected override Node Build() =>
        Column(
            Space.Medium,
            _rankingScroll = RankingItem.List<DuplicateLeaderboardItem>(),
            Row(
                Space.Small,
                _previousRewardButton = Arrow(
                    "arrow-up",
                    "BetterReward",
                    () => DuplicateController.GetPreviousRewardRanking()
                ),
                Caption("DUPLICATE_REWARD_BANDS"),
                _nextRewardButton = Arrow(
                    "arrow-down",
                    "LesserReward",
                    () => DuplicateController.GetNextRewardRanking()
                ),
                Spacer(),
                SecondaryButton("DUPLICATE_LOCATE", "target").Compact().Named("Locate").OnClick(Locate),
                Spacer(),
                _previousResultsButton = Arrow(
                    "chevron-left",
                    "Previous",
                    () => DuplicateController.GetPreviousRankingPage(Limit)
                ),
                Caption("DUPLICATE_PAGES"),
                _nextResultsButton = Arrow("chevron-right", "Next", () => DuplicateController.GetNextRankingPage(Limit))
            )
        );

    protected override void OnAddEvent()
    {
        // Both events carry a page to draw; they differ in whether the list then moves to the
        // player's row.
        Listen<GetRankingOneTournamentEventArgs>(e => Draw(e.Data, centreOnPlayer: false));
        Listen<GetRankingCurrentEventArgs>(e => Draw(e.Data, centreOnPlayer: true));
        Listen<LoadRewardCompleteEventArgs>(OnRewards);
    }

    private static ThemedButton Arrow(string icon, string name, Action turn) =>
        IconButton(icon, Tone.Secondary, Sizes.Touch).Named(name).OnClick(turn);

    /// <summary>
    /// Shared by the button and by a first Show without a page.
    /// </summary>
    private void Locate() => DuplicateController.LoadCurrentRanking(Limit);

    // A page turned by offset stays where the player put it; the page around the player comes to the player's row.
    private void Draw(DuplicateRankings page, bool centreOnPlayer)
    {
        _rankingScroll.Show(page.List);
        // FindIndex gives -1 when the player is not on this page, and then the list does not
        // scroll. Index 0 is a valid row, hence the test for >= 0.
        var own = page.List.ToList().FindIndex(row => row.AccountId == AccountController.AccountId);
        if (centreOnPlayer && own >= 0)
            _rankingScroll.ScrollToItem(own, atOnce: false);
        UpdateButtons();
    }

    /// <summary>
    /// Rows drawn before the bands were known show a reward of 0, so they are filled again, and the
    /// arrows are brought up to date with the bands.
    /// </summary>
    private void OnRewards()
    {
        _rankingScroll.Refresh();
        UpdateButtons();
    }

    /// <summary>
    /// The controller alone decides which arrows can be used, so this has to run after each change
    /// of page or bands.
    /// </summary>
    private void UpdateButtons()
    {
        _previousRewardButton.IsEnable = DuplicateController.IsPreviousRewardNavAvailable;
        _nextRewardButton.IsEnable = DuplicateController.IsNextRewardNavAvailable;
        _previousResultsButton.IsEnable = DuplicateController.IsPreviousNavAvailable;
        _nextResultsButton.IsEnable = DuplicateController.IsNextNavAvailable;
    }
}
