/*
 * Loads and shows the medals of one account, for the arena and the league. GetMedal clears the
 * view, stores the account id and calls the subclass's Request. The answer arrives later as an
 * event, and is drawn only if its account id equals the stored one, so a late answer for an
 * earlier profile is dropped.
 */
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Arena;
using GameLogic.League;

namespace Com.Ondrel.View.Popup;

/// <summary>Medals of one account. An empty place shows the outline of what could be won.</summary>
public abstract class MedalStat : BaseView
{
    private const int Nobody = -1;

    protected int AccountId { get; private set; } = Nobody;

    public void GetMedal(int accountId)
    {
        // Only LeagueStats takes this exit. After a Reset the stored id is Nobody, so the same
        // account is then requested anew.
        if (KeepsShownAccount && accountId == AccountId)
            return;
        // Reset must come before the id is stored, since it sets AccountId to Nobody, and Request
        // must come last, since it reads the id.
        Reset();
        AccountId = accountId;
        Request();
    }

    public virtual void Reset() => AccountId = Nobody;

    /// <summary>Whether asking again for the account already shown does nothing.</summary>
    protected virtual bool KeepsShownAccount => false;

    protected static DownloadableImage Place(float size, string icon)
    {
        var place = WebPicture(size, size);
        (place.DefaultImage, place.DefaultColor) = (Art.Get($"icons/{icon}"), Palette.Raised);
        return place;
    }

    protected abstract void Request();

    protected override void OnInit() => AddEvent();
}

/// <summary>The medals of the first two arena variants.</summary>
public sealed class ArenaMedalStat : MedalStat
{
    /// <summary>
    /// Empty until Build fills it, so a Reset before that has nothing to clear.
    /// </summary>
    private DownloadableImage[] _medals = [];

    private static ArenaManager Arena => WSModule.Find<ArenaManager>()!;

    public override void Reset()
    {
        base.Reset();
        Array.ForEach(_medals, medal => medal.Reset());
    }

    /// <summary>
    /// Stores the two pictures and spreads the same array into the row, so a picture's index is
    /// also its place on screen.
    /// </summary>
    protected override Node Build() => Row(Space.Medium, [.. _medals = [Place(220, "medal"), Place(220, "medal")]]);

    protected override void Request()
    {
        foreach (var variantId in Arena.ArenaType)
            Arena.LoadArenaMedal(variantId, AccountId);
    }

    protected override void OnAddEvent() => Listen<GameLogic.Arena.LoadMedalCompleteEventArgs>(OnLoadMedal);

    private void OnLoadMedal(GameLogic.Arena.LoadMedalCompleteEventArgs e)
    {
        // The variant's position in ArenaType picks the picture. An unknown variant gives -1 and a
        // third one gives 2; ElementAtOrDefault returns null for both, and nothing is downloaded.
        if (e.AccountId == AccountId)
            _medals.ElementAtOrDefault(Arena.ArenaType.ToList().IndexOf(e.VariantId))?.DownloadImage(e.Medal);
    }
}

/// <summary>The league's medal, stars and tier.</summary>
public sealed class LeagueStats : MedalStat
{
    private DownloadableImage _medal = null!;
    private LeagueStar _leagueStar = null!;
    private Label _tierName = null!;
    /// <summary>
    /// True from a request until its first usable answer, so further events for the same account do
    /// not redraw the medal.
    /// </summary>
    private bool _isDirty;

    [Inject]
    public LeagueController LeagueController { get; set; } = null!;

    public override void Reset()
    {
        base.Reset();
        _medal.Reset();
        (_leagueStar.Star, _tierName.Text) = (0, ProfileTab.NotAvailable);
    }

    protected override Node Build() =>
        Row(
            Space.Medium,
            _medal = Place(220, "shield-star"),
            Centered(
                Space.Tiny,
                _tierName = Strong(color: Palette.Gold).Named("Tier"),
                _leagueStar = new LeagueStar(52)
            )
        );

    // The league medal of the account on show is not asked for twice; a reset forgets the account.
    protected override bool KeepsShownAccount => true;

    protected override void Request()
    {
        // Set before the call, so an answer raised during it is still accepted.
        _isDirty = true;
        LeagueController.LoadMedal(AccountId);
    }

    protected override void OnAddEvent() => Listen<LoadMedalCompleteEventArgs>(OnLoadMedal);

    private void OnLoadMedal(LoadMedalCompleteEventArgs e)
    {
        // An answer without a picture address leaves the flag set: the outline, zero stars and
        // "N/A" stay, and a later full answer can still fill them.
        if (e.AccountId != AccountId || !_isDirty || string.IsNullOrEmpty(e.Url))
            return;
        _isDirty = false;
        _medal.DownloadImage(e.Url);
        _leagueStar.Star = e.Star;
        _tierName.Localize($"LEAGUE_TIER_{e.Tier}");
    }
}
