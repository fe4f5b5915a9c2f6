/*
 * Draws one tournament row and keeps its clock and button current. UpdateData stores the
 * tournament and fills the fixed fields, then UpdateStatus works out the button from two facts:
 * whether the player has joined, and whether the ranking time is over. A tick refreshes the time,
 * and news of joined tournaments refreshes the button as well. Rows are reused, so the stored
 * tournament may be replaced or be null, and the handlers check it first.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.WebService.Duplicate;
using GameLogic.Duplicate;

namespace Com.Ondrel.View.Popup.Duplicate;

/// <summary>A tournament in the list: what it costs, what it pays, and how long it still runs.</summary>
public sealed class DuplicateTournamentItem : BaseView, IReleasedRow
{
    private static readonly string[] Pictures = ["competition/podium", "competition/same-deal", "competition/trophy"];

    private Image _picture = null!;
    private Label _tournamentLabel = null!;
    private Label _variantLabel = null!;
    private Label _endInLabel = null!;
    private Label _costLabel = null!;
    private Label _prizeLabel = null!;
    private ThemedButton _playButton = null!;
    /// <summary>
    /// Null before the first UpdateData and after Release. The listeners stay attached meanwhile,
    /// so each handler has to return early on null.
    /// </summary>
    private DuplicateTournamentData? _tournament;

    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    /// <summary>The time until an epoch millisecond, or a dash once that has passed.</summary>
    internal static string TimeUntil(long time) =>
        DateTimeUtils.IsOver(time) ? "-" : StringUtils.FormatRemainTime(DateTimeUtils.GetRemainTime(time));

    public void UpdateData(DuplicateTournamentData tournament)
    {
        _tournament = tournament;
        Node.Named($"Tournament{tournament.DuplicateItemId}");
        // The same id gets the same picture on each visit: 7 leaves 1 and shows the second. A
        // negative id such as -4 leaves -1, which Abs turns into 1. Taking the remainder first
        // also keeps Abs away from the smallest integer, which has no positive counterpart.
        _picture.Picture = Art.Get(Pictures[Math.Abs(tournament.DuplicateItemId % Pictures.Length)]);
        _tournamentLabel.Text = tournament.Title;
        _variantLabel.Text = Social.VariantTitle(tournament.VariantId);
        _costLabel.Text = $"{tournament.Cost}";
        _prizeLabel.Text = $"{tournament.PrizePool}";
        // Comes last, because it reads the tournament stored above and fills the time and the
        // button.
        UpdateStatus();
    }

    /// <summary>A row put aside shows no tournament, so its clock has nothing to rewrite.</summary>
    public void Release() => _tournament = null;

    protected override Node Build() =>
        Row(
                Space.Large,
                Layers(_picture = Illustration().Fill()).OnBanner(Palette.Felt).Sized(310, 250),
                Column(
                        Space.Tiny,
                        _tournamentLabel = PlayerText(Fonts.Heading).Left(),
                        _variantLabel = Body(color: Palette.Quiet).Left()
                    )
                    .Growing(),
                Fact("RANKING_ENDS_IN", _endInLabel = Strong()),
                Fact("DUPLICATE_COST", Chips(_costLabel = Strong())).Named("Cost"),
                Fact("DUPLICATE_PRIZE_POOL", Chips(_prizeLabel = Strong(color: Palette.Gold), "chip-gold")),
                _playButton = PrimaryButton().Named("Open").OnClick(Play)
            )
            .Padded(new(20, 0, Space.Large, 0))
            .OnTile();

    protected override void OnInit() => AddEvent();

    protected override void OnAddEvent()
    {
        Listen<CycleTickEventArgs>(UpdateTime);
        Listen<GetJoinedTournamentsEventArgs>(UpdateStatus);
    }

    private static Node Fact(string key, Node value) => Centered(Space.Small, Caption(key), value).Wide(250);

    private bool HasJoined(DuplicateTournamentData tournament) =>
        DuplicateController.HasJoined(tournament.DuplicateItemId, tournament.DuplicateCycleId);

    // Each second: the time left, and a tournament that ends unjoined closes its button.
    private void UpdateTime()
    {
        if (_tournament is not { } tournament)
            return;
        _endInLabel.Text = TimeUntil(tournament.RankTime);
        // A joined tournament keeps its button after the end, since it then leads to the details.
        // The tick can only disable the button, so it does not undo the lock that Play sets.
        if (DateTimeUtils.IsOver(tournament.RankTime) && !HasJoined(tournament))
            ShowButton(isEnabled: false, "DUPLICATE_END_LABEL", Tone.Primary);
    }

    private void UpdateStatus()
    {
        if (_tournament is not { } tournament)
            return;
        UpdateTime();
        var hasJoined = HasJoined(tournament);
        var isOpen = !DateTimeUtils.IsOver(tournament.RankTime);
        // Joining outweighs time. A joined tournament gives an enabled details button whether or
        // not it has ended, an open one not yet joined gives an enabled play button, and an ended
        // one not joined gives a disabled end label.
        ShowButton(
            hasJoined || isOpen,
            hasJoined ? "DUPLICATE_DETAIL_LABEL"
                : isOpen ? "DUPLICATE_PLAY_LABEL"
                : "DUPLICATE_END_LABEL",
            hasJoined ? Tone.Positive : Tone.Primary
        );
    }

    /// <summary>
    /// Sets state, text and tone together, so that a reused row keeps nothing of the tournament it
    /// showed before.
    /// </summary>
    private void ShowButton(bool isEnabled, string key, Tone tone)
    {
        _playButton.IsEnable = isEnabled;
        _playButton.Label.Localize(key);
        _playButton.Tone = tone;
    }

    // The button waits for the row to be filled or refreshed again, so a double click opens one tournament.
    private void Play()
    {
        if (_tournament is not { } tournament)
            return;
        _playButton.IsEnable = false;
        // Play takes the Id of the tournament, unlike HasJoined, which takes the item and cycle
        // ids.
        DuplicateController.Play(tournament.Id);
    }
}
