using GameLogic.League;

namespace Com.Ondrel.View.Home;

/// <summary>An account's league medal without its stars. It is asked for again when a season ends.</summary>
public sealed class LeagueMedalWidget(float size) : MedalWidget(size)
{
    private int _accountId = None;

    [Inject]
    public LeagueController LeagueController { get; set; } = null!;

    public void SetData(int accountId)
    {
        if (accountId == _accountId)
            return;
        _accountId = accountId;
        Request();
    }

    public void Dispose() => SetData(None);

    protected override void OnAddEvent()
    {
        Listen<LoadMedalCompleteEventArgs>(OnLoadMedal);
        Listen<EndCycleEventArgs>(Request);
    }

    private void Request()
    {
        Medal.Reset();
        if (_accountId <= 0)
            return;
        BeginRequest();
        LeagueController.LoadMedal(_accountId);
    }

    private void OnLoadMedal(LoadMedalCompleteEventArgs e)
    {
        if (e.AccountId == _accountId)
            Download(e.Url);
    }
}
