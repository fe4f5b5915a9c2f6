/*
 * Joins a league button and a profile button in one block and fills them with the player's data.
 * CheckData runs once at the start with AccountController's id and again after each profile load.
 * The season's time comes only with UpdateRemainTimeEventArgs, so the label keeps its first text
 * until then.
 */
using Com.Ondrel.Utils;
using Com.Ondrel.View.Tutorial;
using GameLogic.Account;
using GameLogic.League;

namespace Com.Ondrel.View.Home;

/// <summary>The player's medal and the time left in the season, with a way to the league and one to the profile.</summary>
public sealed class LeagueProfileWidget : BaseView
{
    private readonly Label _label = Caption().Left();
    private readonly AvatarWidget _avatarWidget = new(88);
    private readonly LeagueMedalWidget _leagueMedalWidget = new(96);

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    public void CheckData(int accountId)
    {
        _leagueMedalWidget.SetData(accountId);
        _avatarWidget.SetData();
    }

    protected override Node Build()
    {
        var league = Row(
                Space.Small,
                _leagueMedalWidget,
                Column(0, Text(Fonts.Tag, "HOME_MY_LEAGUE", Palette.Gold).Left(), _label)
            )
            .Arranged(Align.Start);
        var block = Row(
                Space.Small,
                new OpenWindowWidget(PopupName.League, Clickable("Standings", league).Sized(360, 112)),
                new OpenWindowWidget(PopupName.Profile, Clickable("Me", Layers(_avatarWidget)).Sized(Sizes.Touch))
            )
            .Padded(new(Space.Medium, Space.Tiny))
            .With(EntryKit.Glass());
        // The gate holds the whole block: without the league popup's asset, or while the Hidden
        // rows say so, the profile button goes too.
        return new FeatureEntry(PopupName.League, block, FeatureKeys.Hidden);
    }

    protected override void OnInit()
    {
        Listen<UpdateRemainTimeEventArgs>(e => _label.Text = StringUtils.FormatRemainTime(e.RemainTime));
        Listen<LoadProfileCompleteEventArgs>(e => CheckData(e.AccountId));
        // The listeners are set before this first call, so an event raised during it is not
        // missed.
        CheckData(AccountController.AccountId);
    }
}
