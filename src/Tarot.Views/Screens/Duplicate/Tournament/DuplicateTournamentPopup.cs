/*
 * Frames the tournament detail in a full-size dialog and ties it to the popup's life. The detail
 * is hidden only in OnHideComplete, so its content stays in place while the popup closes.
 */
using GameLogic.Duplicate;

namespace Com.Ondrel.View.Popup.Duplicate;

/// <summary>The window of the active tournament, which closes when that is archived.</summary>
public sealed class DuplicateTournamentPopup : ThemedPopup
{
    private DuplicateTournamentDetail _tournamentDetail = null!;

    public override PopupName Name => PopupName.DuplicateTournament;

    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    protected override Node Build() => Dialog(titleKey: null, DialogSize.Full, _tournamentDetail = new());

    protected override void OnInit() => _tournamentDetail.Init();

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<ArchiveTournamentEventArgs>(OnArchive);
    }

    protected override void OnShow()
    {
        base.OnShow();
        // Build gives no title key, so the title is set here on each show. It is escaped to keep
        // its characters from being read as markup.
        TitleLabel.Text = Markup.Escape(DuplicateController.Title ?? "");
        _tournamentDetail.Show();
    }

    protected override void OnHideComplete() => _tournamentDetail.Hide();

    private void OnArchive(ArchiveTournamentEventArgs e)
    {
        // The event can name several tournaments; those other than the active one leave the popup
        // open.
        if (e.Ids.Contains(DuplicateController.ActiveId))
            PopupController.HidePopup(Name);
    }
}
