/*
 * Tells the player what stopping now would pay, and claims it on request. Retire shows the loading
 * cover and starts the claim, and the completion event ends both. The popup also closes by itself
 * when a match search starts, as the run is then going on.
 */
using Com.Ondrel.Smartfox.Arena;
using GameLogic.Arena;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup.Arena;

/// <summary>Asks a player in the middle of an arena run whether to stop and take the prize reached.</summary>
public sealed class ArenaRetirePopup() : ThemedPopup(WindowProperties.Overlay)
{
    private Label _content = null!;

    public override PopupName Name => PopupName.ArenaRetire;

    [Inject]
    public ArenaController ArenaController { get; set; } = null!;

    private static ArenaManager Socket => GlobalManager.sfManager.GetModule<ArenaManager>()!;

    protected override Node Build() =>
        Dialog(
            "ARENA_RETIRE_POPUP_TITLE",
            DialogSize.Small,
            Column(
                Space.Large,
                Illustration("currency/pile-4").Sized(330, 280),
                _content = Paragraph().Named("Text"),
                Row(
                    Space.Large,
                    SecondaryButton("ARENA_RETIRE_POPUP_RETIRE").Named("Retire").OnClick(Retire),
                    PrimaryButton("CONTINUE").Named("Continue").OnClick(Close)
                )
            )
        );

    protected override void OnShow()
    {
        base.OnShow();
        // The prize for n wins is at index n - 1: with prizes 100, 200, 400 and a streak of 3 it
        // is 400. A streak of 0, one past the end, or a missing list gives 0.
        var prize = ArenaController.PrizeList?.ElementAtOrDefault(ArenaController.Streak - 1) ?? 0;
        _content.Localize("ARENA_RETIRE_POPUP_CONTENT", ("X", prize));
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        // A plain event on the socket module, so OnRemoveEvent has to take the handler off again.
        Socket.StartFindingMatchHandler += OnSearchStarted;
        Listen<ClaimRewardCompleteEventArgs>(OnClaimed);
    }

    protected override void OnRemoveEvent()
    {
        base.OnRemoveEvent();
        Socket.StartFindingMatchHandler -= OnSearchStarted;
    }

    private void Close() => PopupController.HidePopup(Name);

    private void OnSearchStarted(object? sender, EventArgs e) => Close();

    private void Retire()
    {
        PopupController.ShowLoading(PopupName.None);
        ArenaController.ClaimReward();
    }

    /// <summary>
    /// The cover and the popup go on failure too, before the error is shown.
    /// </summary>
    private void OnClaimed(ClaimRewardCompleteEventArgs e)
    {
        PopupController.HideLoading(PopupName.None);
        Close();
        if (!e.Success)
            PopupController.ShowLocalizedErrorMessage("MESSAGE_POPUP_ARENA_CANT_RETIRE");
    }
}
