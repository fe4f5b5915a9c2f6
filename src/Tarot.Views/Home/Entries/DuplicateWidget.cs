/*
 * Puts the duplicate tournaments' button in the bottom bar and evaluates it anew whenever
 * tournaments load.
 */
using Com.Ondrel.View.Tutorial;
using GameLogic.Duplicate;

namespace Com.Ondrel.View.Home;

/// <summary>The entry of the duplicate tournaments, while there are any.</summary>
public sealed class DuplicateWidget()
    : FeatureEntry(
        PopupName.Duplicate,
        new OpenWindowWidget(PopupName.Duplicate, EntryKit.BarButton("cards", "HOME_DUPLICATE")),
        FeatureKeys.Locked
    )
{
    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    public int TotalTournaments => DuplicateController.TotalTournaments;

    /// <summary>
    /// Both must hold: the game has the popup's asset, and there is at least one tournament.
    /// </summary>
    protected override bool HasOffer => base.HasOffer && TotalTournaments > 0;

    protected override void OnAddEvent()
    {
        // Without the base call the entry would not hide on logout.
        base.OnAddEvent();
        Listen<LoadTournamentEventArgs>(UpdateData);
    }
}
