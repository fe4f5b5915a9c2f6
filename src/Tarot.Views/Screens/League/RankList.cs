/*
 * Pages through the ranking of the player's division, with a reward band above each page of
 * places. Show subscribes and calls CheckData, which picks between the rows and a notice; league
 * events later redraw the part they concern. DrawRows and ShowNotice both end in DrawBand, which
 * colours the page and raises Drawn so that a listener can read Navigatable again. The field
 * _index is shared by all of this, as it selects both the rows and the band.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.League;
using GameLogic.League;

namespace Com.Ondrel.View.Popup.League;

/// <summary>A line of the division's ranking.</summary>
public sealed class RankItem : RankingItem;

/// <summary>Twenty places of the division, under the reward that they earn.</summary>
public sealed class RankList : BaseView
{
    /// <summary>
    /// Also ties pages to bands: page n shows the places from n * LIMIT + 1 and the reward at index
    /// n.
    /// </summary>
    public const int LIMIT = 20;

    private const float HeaderHeight = 156;

    private Component.LeagueMedalWidget _rewardMedal = null!;
    private ItemList<IRankingRow> _scrollView = null!;
    private Box _background = null!;
    private Box _headerBackground = null!;
    private Node _band = null!;
    private Label _rankRangeLabel = null!;
    private Label _outcomeLabel = null!;
    private Label _rubyLabel = null!;
    private Label _requiredGameLabel = null!;
    private Node _requiredGameWidget = null!;
    /// <summary>
    /// Counts pages from 0.
    /// </summary>
    private int _index;

    /// <summary>The page, or what there is to page through, has changed.</summary>
    public event Action? Drawn;

    [Inject]
    public LeagueController LeagueController { get; set; } = null!;

    /// <summary>
    /// With 5 bands and 45 players, page 0 has just a next page, page 1 has both, and page 2 has
    /// just a previous one, as 3 * 20 is not below 45.
    /// </summary>
    public (bool Previous, bool Next) Navigatable =>
        NavigatableFrom(_index, Bands.Count, LeagueController.Divisions?.Count ?? 0);

    /// <summary>
    /// Rewards that are not loaded count as no bands, which hides the header and allows no paging.
    /// </summary>
    private IReadOnlyList<LeagueReward> Bands => LeagueController.Rewards ?? [];

    /// <summary>A page exists when it has both a band and a player.</summary>
    public static (bool Previous, bool Next) NavigatableFrom(int page, int bands, int players) =>
        (bands > 0 && page > 0, page < bands - 1 && (page + 1) * LIMIT < players);

    public void Show()
    {
        // Subscribed before the check, which may start a load whose events must be heard.
        AddEvent();
        CheckData();
    }

    public void Hide()
    {
        _scrollView.Show([]);
        RemoveEvent();
    }

    /// <summary>Another page opens at its first place.</summary>
    public void Turn(int step)
    {
        // The step is not limited here, so callers keep to what Navigatable allows.
        _index += step;
        DrawRows();
        _scrollView.ScrollToStart();
    }

    protected override Node Build() =>
        Layers(
            Column(
                    0,
                    Layers(_band = Band().Fill(new(160, 0)))
                        .With(_headerBackground = new() { Radius = Corners.Tile })
                        .Tall(HeaderHeight),
                    Column(0, _scrollView = RankingItem.List<RankItem>()).Padded(Space.Medium).Growing()
                )
                .With(_background = new() { Radius = Corners.Tile })
                .Fill(),
            _requiredGameWidget = Centered(
                    Space.Large,
                    Illustration("competition/podium"),
                    _requiredGameLabel = Paragraph().Named("Required").Wide(1100)
                )
                .Fill(new(0, HeaderHeight, 0, 0))
        );

    protected override void OnAddEvent()
    {
        Listen<LoadRewardEventArgs>(DrawBand);
        // A new cycle starts again at the first page, unlike the other events, which keep the
        // page.
        Listen<EndCycleEventArgs>(CheckData);
        Listen<LoadRequireGameEventArgs>(DrawRequiredGame);
        Listen<LoadLeaderboardEventArgs>(DrawRows);
        Listen<ListStateEventArgs>(OnListState);
    }

    private Node Band() =>
        Row(
                Space.Medium,
                _rewardMedal = new(128),
                Column(0, _rankRangeLabel = Heading().Left(), _outcomeLabel = Caption(color: Palette.Ivory).Left())
                    .Growing(),
                Rubies(_rubyLabel = Heading())
            )
            .Named("Band");

    private void CheckData()
    {
        _index = 0;
        // A changed rank is loaded anew behind a notice, and the leaderboard event then draws the
        // rows. Otherwise a player without a rank sees how many games are required, and a ranked
        // one sees the rows at once.
        if (LeagueController.Service is { IsRankChanged: true } league)
        {
            league.LoadRank();
            ShowNotice(Texts.Get("LEAGUE_RANK_UPDATING"));
        }
        else if (LeagueController.Rank is null)
            DrawRequiredGame();
        else
            DrawRows();
    }

    private void OnListState()
    {
        // Other list states are left to the load events.
        if (LeagueController.Service?.ListState != ListState.Missing)
            return;
        (_requiredGameWidget.Active, _scrollView.Node.Active) = (false, true);
        // The failure appears in the place of the rows, so the list was made visible first. Trying
        // again goes through CheckData and so returns to the first page.
        _scrollView.ShowFailure(retry: CheckData);
    }

    /// <summary>
    /// A required number that is null or zero gives an empty notice.
    /// </summary>
    private void DrawRequiredGame() =>
        ShowNotice(
            LeagueController.RequiredGame is > 0 and var games ? Texts.Get("LEAGUE_REQUIRED_GAME", ("GAME", games)) : ""
        );

    private void ShowNotice(string text)
    {
        _requiredGameLabel.Text = text;
        (_requiredGameWidget.Active, _scrollView.Node.Active) = (true, false);
        // Comes after the switch above, because DrawBand reads the notice's visibility to decide
        // whether to show a band.
        DrawBand();
    }

    private void DrawRows()
    {
        // A division that is not loaded shows what it takes to enter it, and the list keeps its rows.
        if (LeagueController.GetPlayerRanks(_index * LIMIT, LIMIT) is not { } rows)
        {
            DrawRequiredGame();
            return;
        }
        (_requiredGameWidget.Active, _scrollView.Node.Active) = (false, true);
        // Filled before DrawBand, which counts the rows for its range.
        _scrollView.Show(rows);
        DrawBand();
    }

    private void DrawBand()
    {
        // Null while a notice is shown, or when the page has no reward.
        var band = _requiredGameWidget.Active ? null : Bands.ElementAtOrDefault(_index);
        // The last band is tested before the first, so a single band counts as the one that goes
        // down.
        var (color, outcomeKey) =
            band is not null && _index == Bands.Count - 1 ? (Palette.Red, "LEAGUE_BAND_DOWN")
            : band is not null && _index == 0 ? (Palette.Green, "LEAGUE_BAND_UP")
            : (Palette.Quiet, "LEAGUE_BAND_STAY");
        (_headerBackground.Color, _background.Color) = (
            color.WithAlpha(band is null ? 0 : 0.35f),
            color.WithAlpha(0.1f)
        );
        _band.Active = band is not null;
        // Raised before the return below, so that listeners also hear of a page without a band.
        Drawn?.Invoke();
        if (band is null)
            return;

        _rewardMedal.UpdateData(band.Tier, band.Star);
        _rubyLabel.Text = Texts.Number(band.Ruby);
        _outcomeLabel.Text = Texts.Get(outcomeKey, ("TIER", LeaguePopup.TierName(band.Tier)), ("STAR", band.Star));
        // The end comes from the rows on display, not from LIMIT: page 1 with 7 rows reads 21 to
        // 27. Numbers have at least two digits, so page 0 starts at 01.
        _rankRangeLabel.Text = Texts.Get(
            "LEAGUE_RANK_RANGE",
            ("TIER", band.Tier),
            ("FROM", $"{_index * LIMIT + 1:00}"),
            ("TO", $"{_index * LIMIT + _scrollView.Items.Count:00}")
        );
    }
}
