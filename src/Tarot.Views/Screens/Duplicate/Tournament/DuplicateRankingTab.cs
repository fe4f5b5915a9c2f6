/*
 * Lays the registration and the ranking over one another and keeps one of them in view. Switch
 * makes the choice from the controller's account status, on showing the tab and again at each
 * account status event, so a player who registers here moves on to the ranking without reopening
 * it.
 */
using GameLogic.Duplicate;

namespace Com.Ondrel.View.Popup.Duplicate;

/// <summary>The ranking for an entrant, and the registration for anybody else.</summary>
public sealed class DuplicateRankingTab : TabContent
{
    private DuplicateRegister _register = null!;
    private DuplicateTournamentRanking _ranking = null!;

    [Inject]
    public DuplicateController DuplicateController { get; set; } = null!;

    public override void Show()
    {
        base.Show();
        Switch();
    }

    public override void Hide()
    {
        base.Hide();
        // Hides both, as the tab does not record which of them is up.
        _ranking.Hide();
        _register.Hide();
    }

    protected override Node Build() => Layers((_register = new()).Fill(), (_ranking = new()).Fill());

    protected override void OnInit()
    {
        _register.Init();
        _ranking.Init();
    }

    protected override void OnAddEvent() => Listen<LoadAccountStatusEventArgs>(Switch);

    private void Switch()
    {
        if (DuplicateController.Account is null)
        {
            _ranking.Hide();
            _register.Show();
        }
        else
        {
            _register.Hide();
            _ranking.Show();
        }
    }
}
