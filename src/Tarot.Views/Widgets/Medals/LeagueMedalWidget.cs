/*
 * Shows a league medal with its stars, for an account or for a given tier. An account's medal
 * comes at once from LeagueController.LoadMedal or later by event, and both ways end in the
 * UpdateData that takes an address, where Download accepts one answer for each request.
 */
using GameLogic.League;

namespace Com.Ondrel.View.Component;

/// <summary>A league medal with its stars.</summary>
public sealed class LeagueMedalWidget(float size) : MedalWidget(size)
{
    private readonly LeagueStar _leagueStar = new(size / 4);
    private int _accountId = None;

    [Inject]
    public LeagueController LeagueController { get; set; } = null!;

    public void UpdateData(int accountId)
    {
        if (accountId == _accountId)
            return;
        // Reset must come before the id is stored, because it sets the id to None.
        Reset();
        _accountId = accountId;
        BeginRequest();
        if (LeagueController.LoadMedal(accountId, out var url, out var tier, out var star))
            UpdateData(url, tier, star);
    }

    public void UpdateData(int tier, int star)
    {
        BeginRequest();
        UpdateData(LeagueController.GetMedal(tier), tier, star);
    }

    public void UpdateData(string url, int tier, int star)
    {
        // The tier is the download token. The stars change only with an accepted download, so a
        // repeated answer leaves them alone.
        if (Download(url, tier))
            _leagueStar.Star = star;
    }

    public void Reset()
    {
        _accountId = None;
        _leagueStar.Star = 0;
        Medal.Reset();
    }

    protected override Node Build() => Layers(base.Build().Fill(), _leagueStar.Anchored(Anchors.Bottom));

    protected override void OnAddEvent() => Listen<LoadMedalCompleteEventArgs>(OnLoadMedal);

    private void OnLoadMedal(LoadMedalCompleteEventArgs e)
    {
        if (e.AccountId == _accountId)
            UpdateData(e.Url, e.Tier, e.Star);
    }
}
