/*
 * Shows the result of a tournament game and offers to leave or to play the next one. OnBeforeShow
 * fills the points from the popup arguments, and UpdateStatus sets the play button from the
 * account status, again whenever that status is loaded. If the next game is still locked, a timer
 * rewrites the button as a countdown and asks for the progress when the time is up. Hiding the
 * popup stops the timer and empties the fields, so each showing starts clean.
 */
using Com.Ondrel.Smartfox.Game.Common;
using Com.Ondrel.Utils;
using Com.Ondrel.Utils.Timer;
using GameLogic.Account;
using GameLogic.Duplicate;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup.Duplicate;

/// <summary>The points of a tournament game, and the way to the next once that is unlocked.</summary>
public sealed class DuplicateEndGamePopup() : ThemedPopup(WindowProperties.Overlay)
{
    private PlayerAvatar _avatar = null!;
    private Label _nameLabel = null!;
    private Label _totalPointLabel = null!;
    private Node _roundPointParent = null!;
    private const long TickMilliseconds = 1000;

    private ThemedButton _playButton = null!;
    private TimerManagerX.TimerX _timer = null!;
    /// <summary>
    /// Set with _playable by UpdateStatus, and read by the label and the timer between two status
    /// updates.
    /// </summary>
    private long _renewTime;
    private bool _playable;

    public override PopupName Name => PopupName.DuplicateEndGame;

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    protected override Node Build() =>
        Dialog(
            "DUPLICATE_END_GAME_TITLE",
            DialogSize.Medium,
            Column(
                Space.Huge,
                Row(
                    Space.Huge,
                    Column(
                            Space.Small,
                            Radiant(_avatar = Portrait(280, Palette.Gold), 360),
                            _nameLabel = PlayerText(Fonts.Heading)
                        )
                        .Wide(500),
                    Column(
                            Space.Medium,
                            _totalPointLabel = Display().Named("Total"),
                            _roundPointParent = Column(Space.Small).Named("Rounds")
                        )
                        .Growing()
                ),
                Row(
                    Space.Large,
                    SecondaryButton("DUPLICATE_LEAVE").Named("Leave").OnClick(Leave),
                    _playButton = PrimaryButton().Named("Play").OnClick(Play)
                )
            ),
            closable: false
        );

    protected override void OnInit()
    {
        base.OnInit();
        // Created once and left idle. UpdateStatus starts it, and either the end of the wait or
        // the hiding of the popup stops it.
        _timer = new TimerManagerX.TimerX(TickMilliseconds, 0, OnTick);
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<LoadAccountStatusEventArgs>(UpdateStatus);
    }

    protected override void OnBeforeShow()
    {
        _avatar.UpdateData(AccountController.AccountId);
        _nameLabel.Text = AccountController.Name;
        // Without a total in the arguments the label is emptied, so the points of an earlier game
        // cannot remain.
        _totalPointLabel.Text = Args.TotalPoint is { } total
            ? Texts.Get("DUPLICATE_END_GAME_TOTAL_POINT", ("POINT", total))
            : "";
        // Clearing here as well as on hide keeps the lines from doubling if the popup is shown
        // again without being hidden first.
        ClearRounds();
        foreach (var (index, points) in (Args.RoundPoint ?? []).Index())
            _roundPointParent.AddChild(new RoundPointItem(index + 1, points));
        UpdateStatus();
    }

    protected override void OnHideComplete()
    {
        ClearRounds();
        (_totalPointLabel.Text, _nameLabel.Text) = ("", "");
        _avatar.Dispose();
        (_renewTime, _playable) = (0, false);
        _timer.StopTimer();
        _playButton.Node.Active = false;
    }

    private void ClearRounds()
    {
        // Works on a copy of the list, because destroying a line may change the children being
        // walked through.
        foreach (var line in _roundPointParent.Children.ToList())
            line.Destroy();
    }

    private void UpdateStatus()
    {
        // Without a status there is nothing to decide on, so the button stays hidden until
        // LoadAccountStatusEventArgs calls this method again.
        if (DuplicateController.Account is not { } status)
        {
            (_playButton.Node.Active, _playButton.IsEnable) = (false, false);
            return;
        }
        // With 2 games played, 3 unlocked and 5 in all, the button is shown and enabled. With only
        // 2 unlocked it is shown but disabled and counts down. With all 5 played it is hidden.
        _playable = status.PlayedGame < status.UnlockedGame;
        _playButton.IsEnable = _playable;
        _playButton.Tone = _playable ? Tone.Primary : Tone.Secondary;
        _renewTime = status.RenewTime;
        _playButton.Node.Active = status.PlayedGame < DuplicateController.Game;
        UpdatePlayLabel();
        // The clock is needed only while a locked game has an unlock time still ahead.
        if (!DateTimeUtils.IsOver(_renewTime) && !_playable)
            _timer.StartTimer();
    }

    /// <summary>
    /// The countdown appears only for a locked game with time left. Once the time is over the play
    /// label returns, although the button stays disabled until a new status unlocks the game.
    /// </summary>
    private void UpdatePlayLabel() =>
        _playButton.Label.Text =
            DateTimeUtils.IsOver(_renewTime) || _playable
                ? Texts.Get("DUPLICATE_PLAY_LABEL")
                : Texts.Get("DUPLICATE_END_GAME_REMAIN_TIME", ("TIME", DuplicateTournamentItem.TimeUntil(_renewTime)));

    private void OnTick()
    {
        // Runs before the check, so the last tick replaces the countdown with the play label.
        UpdatePlayLabel();
        if (!DateTimeUtils.IsOver(_renewTime))
            return;
        // Stopped before the request, so that one wait leads to one request and not to one per
        // second.
        _timer.StopTimer();
        // Nothing else asks for the progress again, and without it the unlocked game could not be played from here.
        DuplicateController.ReloadUnlocked();
    }

    private void Leave()
    {
        PopupController.HidePopup(Name);
        // If there is no game module, only the popup closes.
        GlobalManager.sfManager.GetModule<BaseGameManager>()?.Quit();
    }

    private void Play()
    {
        PopupController.HidePopup(Name);
        DuplicateController.JoinGame();
    }
}

/// <summary>The points of one round, to a decimal.</summary>
public sealed class RoundPointItem(int round, float points) : BaseView
{
    protected override Node Build()
    {
        // Rounds to one decimal in the culture of the texts: 12.34 becomes 12.3 and 12 stays 12. A
        // tie goes to the even digit, so 0.25 becomes 0.2. The colour is chosen from the unrounded
        // points.
        var shown = Math.Round(points, 1).ToString(Texts.Culture);
        var text = Texts.Get(
            "DUPLICATE_ROUND_POINT_FORMAT",
            ("ROUND", round),
            ("POINT", Markup.Colored(shown, Palette.OfChange(points)))
        );
        return Row(0, Strong().Saying(text)).Padded(Space.Medium).OnTile();
    }
}
