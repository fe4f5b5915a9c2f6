/*
 * Draws one game of the active tournament as played, ready, waiting or locked. UpdateData derives
 * that state from the index and the account status, and only a waiting game keeps an unlock time.
 * The shared tick then rewrites its countdown and asks the controller for progress. Starting a
 * game either joins at once or shows a video first, depending on the cost.
 */
using GameLogic.Duplicate;
using GameLogic.Plugin.Ads;

namespace Com.Ondrel.View.Popup.Duplicate;

/// <summary>One game of a tournament: its points, the button that starts it, or the time until it unlocks.</summary>
public sealed class DuplicateGameItem : BaseView
{
    private Label _gameLabel = null!;
    private Label _pointLabel = null!;
    private Image _sign = null!;
    private Node _pointHolder = null!;
    private ThemedButton _playButton = null!;
    /// <summary>
    /// Zero means that this row is not counting down, which both the sign and the tick rely on.
    /// </summary>
    private long _renewTime;

    [Inject]
    public AdsController AdsController { get; set; } = null!;

    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    public void UpdateData(int index)
    {
        // Without an account status the row keeps whatever it showed before.
        if (DuplicateController.Account is not { } status)
            return;
        var (isPlayed, isNext) = (index < status.PlayedGame, index == status.PlayedGame);
        // With 2 games played and 3 unlocked, index 1 shows its points, index 2 the play button
        // and index 3 a lock. With only 2 unlocked, index 2 shows the hourglass and the time left.
        var isUnlocked = isNext && index < status.UnlockedGame;
        // A game with no entry yet gives zero, which is not displayed unless the game counts as
        // played.
        var points = status.GamePoint.ElementAtOrDefault(index);
        _renewTime = isNext && !isUnlocked ? status.RenewTime : 0;

        Node.Named($"Game{index + 1}");
        _gameLabel.Text = Texts.Get("DUPLICATE_GAME_LABEL", ("INDEX", index + 1));
        _sign.Picture = Art.Get(
            isPlayed ? "icons/check-circle"
            : _renewTime != 0 ? "icons/hourglass"
            : "icons/lock"
        );
        (_pointLabel.Text, _pointLabel.Color) = isPlayed
            ? ($"{points}", Palette.OfChange(points))
            : ("-", Palette.Quiet);
        (_playButton.Node.Active, _pointHolder.Active) = (isUnlocked, !isUnlocked);
        _playButton.IsEnable = DuplicateController.IsTournamentAvailable;
        // Replaces the dash set above, so a waiting game shows its time at once and not only after
        // the next tick.
        if (_renewTime != 0)
            _pointLabel.Text = DuplicateTournamentItem.TimeUntil(_renewTime);
    }

    protected override Node Build() =>
        Row(
                Space.Small,
                _gameLabel = Strong().Left().Growing(),
                _pointHolder = Row(
                    Space.Small,
                    _pointLabel = Heading().Named("Points"),
                    _sign = Icon("lock", 48, Palette.Quiet)
                ),
                _playButton = PrimaryButton("DUPLICATE_PLAY_LABEL").Compact().Named("Play").OnClick(Play)
            )
            .Padded(new(Space.Large, 0, Space.Medium, 0))
            .OnWell();

    protected override void OnInit() => AddEvent();

    protected override void OnAddEvent()
    {
        Listen<CycleTickEventArgs>(CountDown);
        // The operator can only switch the button off. A ranking of some other tournament leaves
        // it as it was, and enabling it again is up to UpdateData.
        Listen<RankTournamentEventArgs>(e => _playButton.IsEnable &= !e.Ids.Contains(DuplicateController.ActiveId));
    }

    private void CountDown()
    {
        // Rows that are not waiting or not visible neither redraw nor send a request.
        if (_renewTime == 0 || !Node.IsShown)
            return;
        _pointLabel.Text = DuplicateTournamentItem.TimeUntil(_renewTime);
        DuplicateController.ReloadUnlocked();
    }

    /// <summary>
    /// A tournament with a cost joins directly. At a cost of zero a video comes first, and joining
    /// is passed along as its callback.
    /// </summary>
    private void Play()
    {
        if (DuplicateController.Cost > 0)
            DuplicateController.JoinGame();
        else
            AdsController.ShowVideo(AdType.Duplicate, DuplicateController.JoinGame);
    }
}
