/*
 * Combines the avatar, social picture, name and league medal in one button that opens the profile
 * popup. UpdateData hands the account to the child widgets, at first from AccountController and
 * later from loaded profiles. The medal event also sets the tier key, from which OnChangeLanguage
 * writes the line below the name. Logout clears the tier and resets the medal and the social
 * picture.
 */
using GameLogic.Account;
using GameLogic.Authentication;
using GameLogic.League;
using GameLogic.Localization;

namespace Com.Ondrel.View.Home;

/// <summary>The player's face, name and league medal. A click opens the profile.</summary>
public sealed class ProfileWidget : BaseView
{
    private readonly AvatarWidget _avatarWidget = new(136);
    private readonly FacebookProfileWidget _socialWidget = new();
    private readonly PlayerNameWidget _playerNameWidget = new();
    private readonly LeagueMedalWidget _leagueMedalWidget = new(64);
    private string _tierKey = "";
    private readonly Label _rankLabel = Caption().Left();

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    public void UpdateData(int accountId, string name)
    {
        // A negative id names no account and leaves what is shown untouched.
        if (accountId < 0)
            return;
        _avatarWidget.SetData();
        _leagueMedalWidget.SetData(accountId);
        // Without a link the widget gets 0, which makes it clear an earlier picture instead of
        // asking the service.
        _socialWidget.UpdateData(AccountController.HasFacebook ? accountId : 0);
        _playerNameWidget.SetData(name);
    }

    protected override Node Build()
    {
        var face = Row(
            Space.Medium,
            _avatarWidget.Holding(
                _socialWidget.Sized(52).Anchored(Anchors.BottomLeft),
                _leagueMedalWidget.Anchored(Anchors.BottomRight, Space.Small, -4)
            ),
            Column(0, _playerNameWidget.Named("Name"), _rankLabel).Growing()
        );
        return Row(0, new OpenWindowWidget(PopupName.Profile, Clickable("Button", face).Sized(680, 144)));
    }

    protected override void OnInit()
    {
        AddEvent();
        UpdateData(AccountController.AccountId, AccountController.Name);
    }

    protected override void OnAddEvent()
    {
        Listen<LoadProfileCompleteEventArgs>(e => UpdateData(e.AccountId, e.Name));
        Listen<LoadMedalCompleteEventArgs>(OnLoadMedal);
        Listen<LogoutCompleteEventArgs>(OnLogout);
        Listen<UpdateEventArgs>(() => _playerNameWidget.SetData(AccountController.Name));
    }

    /// <summary>
    /// Shows the league tier when the key has a text, otherwise the general profile caption. The
    /// key is stored rather than the finished text so that the line can be written again in another
    /// language.
    /// </summary>
    protected override void OnChangeLanguage() =>
        _rankLabel.Text = Texts.Has(_tierKey)
            ? Texts.Get("HOME_LEAGUE_TIER", ("TIER", Texts.Get(_tierKey)))
            : Texts.Get("HOME_MY_PROFILE");

    private void ShowTier(string key)
    {
        _tierKey = key;
        OnChangeLanguage();
    }

    private void OnLoadMedal(LoadMedalCompleteEventArgs e)
    {
        // Medals of other accounts come through the same event. For the player's own, tier 3 gives
        // the key LEAGUE_TIER_3.
        if (e.AccountId == AccountController.AccountId)
            ShowTier($"LEAGUE_TIER_{e.Tier}");
    }

    private void OnLogout()
    {
        ShowTier("");
        // Both widgets skip an id they already hold, so they must forget it here for the same
        // player to be loaded again after signing in.
        _leagueMedalWidget.Dispose();
        _socialWidget.Dispose();
    }
}
