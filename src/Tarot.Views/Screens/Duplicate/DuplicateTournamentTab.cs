/*
 * Lists the tournaments held by the duplicate controller, one reusable row for each. Showing the
 * tab and three kinds of controller event all lead to Refresh, which hands the whole list over
 * again, while hiding the tab clears it.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Duplicate;
using GameLogic.Duplicate;

namespace Com.Ondrel.View.Popup.Duplicate;

/// <summary>The tournaments that are open, or that the player has joined.</summary>
public sealed class DuplicateTournamentTab : TabContent
{
    private ItemList<DuplicateTournamentData> _list = null!;

    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    public override void Show()
    {
        base.Show();
        Refresh();
    }

    public override void Hide()
    {
        base.Hide();
        _list.ClearAll();
    }

    protected override Node Build() =>
        _list = ListOf(
            290,
            () => new DuplicateTournamentItem(),
            (DuplicateTournamentItem item, DuplicateTournamentData tournament) => item.UpdateData(tournament),
            "DUPLICATE_NO_TOURNAMENT",
            "trophy"
        );

    protected override void OnAddEvent()
    {
        Listen<ListStateEventArgs>(Refresh);
        Listen<LoadTournamentEventArgs>(Refresh);
        Listen<GetJoinedTournamentsEventArgs>(Refresh);
    }

    private void Refresh()
    {
        // Despite its name this is the web service manager and not the list. It goes to the list
        // along with the data and supplies the retry, and null tournaments are passed as an empty
        // list.
        var tournaments = WSModule.Find<DuplicateManager>()!;
        _list.Show(DuplicateController.Tournaments ?? [], tournaments, retry: tournaments.GetAllTournaments);
    }
}
