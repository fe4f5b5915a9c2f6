using GameLogic.League;

namespace Com.Ondrel.View.Home;

/// <summary>An account's league medal without its stars. It is asked for again when a season ends.</summary>
public sealed class LeagueMedalWidget(float size) : MedalWidget(size)
{
    private int _accountId;

    [Inject]
    public LeagueController LeagueController { get; set; } = null!;

    public void SetData(int accountId)
    {
        if (accountId == _accountId)
            return;
        _accountId = accountId;
        Request();
    }

    /// <summary>Forgets the account, so that the next <see cref="SetData"/> asks again, even for the same one.</summary>
    public void Dispose()
    {
        _accountId = None;
        EndRequest();
        Medal.Reset();
    }

    protected override void OnAddEvent()
    {
        Listen<LoadMedalCompleteEventArgs>(OnLoadMedal);
        Listen<EndCycleEventArgs>(() =>
        {
            Medal.Reset();
            Request();
        });
    }

    private void Request()
    {
        // No account is asked for under an id that names none.
        if (_accountId <= 0)
            return;
        BeginRequest();
        LeagueController.LoadMedal(_accountId);
    }

    private void OnLoadMedal(LoadMedalCompleteEventArgs e)
    {
        if (e.AccountId == _accountId)
            Download(e.Url, e.Tier);
    }
}
