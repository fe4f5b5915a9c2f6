/*
 * Presents the active tournament's size and price, and takes the player through registration. Show
 * subscribes to events and fills the labels from DuplicateController; Hide unsubscribes. A click
 * runs through OnClickRegister, which may ask for confirmation, then Register, which checks chips
 * and device, then Join, which registers at once or after a video.
 */
using Com.Ondrel.Helper;
using Com.Ondrel.Utils;
using GameLogic;
using GameLogic.Credit;
using GameLogic.Duplicate;
using GameLogic.Plugin.Ads;
using GameLogic.Plugin.GameAnalytics;

namespace Com.Ondrel.View.Popup.Duplicate;

/// <summary>Says what a tournament consists of and costs, and registers the player, once on each device.</summary>
public sealed class DuplicateRegister : Widget
{
    private ThemedButton _registerButton = null!;
    private Label _descriptionLabel = null!;
    private Label _costLabel = null!;
    private Node _costObject = null!;
    private Node _freeObject = null!;

    [Inject]
    public AdsController AdsController { get; set; } = null!;

    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    [Inject]
    public CreditController CreditController { get; set; } = null!;

    [Inject]
    public PopupController PopupController { get; set; } = null!;

    [Inject]
    public GameAnalyticsAdapter GameAnalyticsAdapter { get; set; } = null!;

    public override void Show()
    {
        base.Show();
        AddEvent();
        var (games, rounds) = (DuplicateController.Game, DuplicateController.Round);
        // Set anew on each Show, which also ends a wait for an answer that was left over from the
        // last time.
        _registerButton.IsEnable = !DateTimeUtils.IsOver(DuplicateController.ActiveCloseTime);
        SetData(DuplicateController.Cost);
        // The plural is chosen twice, for games and for rounds: 1 game of 3 rounds takes the
        // single-game text, with DUPLICATE_ROUNDS filled with 3 nested in it.
        _descriptionLabel.Text = Texts.Get(
            games > 1 ? "DUPLICATE_REGISTER_MULTIPLE_GAME_CONTENT" : "DUPLICATE_REGISTER_SINGLE_GAME_CONTENT",
            ("GAME", games),
            ("ROUND", Texts.Get(rounds > 1 ? "DUPLICATE_ROUNDS" : "DUPLICATE_ROUND", ("ROUND", rounds)))
        );
    }

    public override void Hide(bool animate)
    {
        base.Hide(animate);
        RemoveEvent();
    }

    /// <summary>
    /// The price and the free offer exclude each other: a cost of 500 shows the chips, a cost of 0
    /// or less shows the video offer.
    /// </summary>
    public void SetData(int cost)
    {
        _costLabel.Text = $"{cost}";
        (_costObject.Active, _freeObject.Active) = (cost > 0, cost <= 0);
    }

    protected override Node Build() =>
        Centered(
                Space.Large,
                Illustration("competition/same-deal"),
                _descriptionLabel = Paragraph().Wide(1200),
                _costObject = Row(Space.Medium, Body("DUPLICATE_COST", Palette.Quiet), Chips(_costLabel = Title())),
                _freeObject = Row(
                    Space.Small,
                    Icon("video", color: Palette.Gain),
                    Heading("DUPLICATE_FREE_WITH_VIDEO", Palette.Gain)
                ),
                _registerButton = PrimaryButton("DUPLICATE_REGISTER").Named("Register").OnClick(OnClickRegister)
            )
            .OnWell();

    protected override void OnAddEvent()
    {
        // The &= can only switch the button off, so an event about other tournaments does not
        // revive a button that is already disabled.
        Listen<DisableJoinTournamentEventArgs>(e =>
            _registerButton.IsEnable &= !e.Ids.Contains(DuplicateController.ActiveId)
        );
        Listen<JoinTournamentFailureEventArgs>(() =>
            PopupController.ShowLocalizedErrorMessage("DUPLICATE_REGISTER_REFUSED")
        );
    }

    private void OnClickRegister()
    {
        if (!DuplicateController.IsActiveEnding)
        {
            Register(confirmed: true);
            return;
        }
        // One question at a time: the button waits for its answer.
        _registerButton.IsEnable = false;
        PopupController.ShowLocalizedWarningConfirmation("DUPLICATE_END_SOON_WARNING", Register);
    }

    /// <summary>
    /// Also the callback of the warning, where false means that the player backed out and gets the
    /// button back.
    /// </summary>
    private void Register(bool confirmed)
    {
        if (!confirmed)
        {
            _registerButton.IsEnable = true;
            return;
        }
        // Chips come before the device check, so a player who is short of them gets the NoMoney
        // popup whatever the device says. Holding exactly the cost is enough.
        if (CreditController.Chip < DuplicateController.Cost)
            PopupController.ShowPopup(PopupName.NoMoney);
        else if (DuplicateController.HasRegisterOnDevice())
        {
            ServiceLogger.Instance.Log("Duplicate Cheat");
            PopupController.ShowLocalizedErrorMessage("DUPLICATE_CHEAT_DETECTED");
        }
        else
            Join();
    }

    private void Join()
    {
        // In the free case JoinTournament is handed over as a callback, so it is up to
        // AdsController when it runs.
        if (DuplicateController.IsFree)
            AdsController.ShowVideo(AdType.Duplicate, DuplicateController.JoinTournament);
        else
            DuplicateController.JoinTournament();
        // Tracked without regard to the outcome of the join; a refusal arrives separately, as
        // JoinTournamentFailureEventArgs.
        GameAnalyticsAdapter.TrackEvent($"join_tournament:{DuplicateController.ActiveItemId}");
    }
}
