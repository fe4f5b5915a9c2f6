/*
 * Shows the profile popup in two forms, chosen by Data: an int is the account id of a player to
 * show, and anything else means the player's own profile with settings and card styles. OnShow
 * sets the title, height and tab bar for that form and then picks the tab. The change of tab, not
 * OnShow itself, fills the profile through OnTabIndexChanged.
 */
using Com.Ondrel.Helper;
using GameLogic.Account;
using GameLogic.Authentication;

namespace Com.Ondrel.View.Popup;

/// <summary>The player's own profile, settings and card styles; or, given an account id, that player's profile alone.</summary>
public sealed class UserProfilePopup : ThemedPopup
{
    /// <summary>
    /// These indexes must match the order of the tabs and pages in Build. CardTabIndex is also the
    /// upper bound when OnShow clamps the requested tab, so it has to stay the last one.
    /// </summary>
    public const int ProfileTabIndex = 0;
    public const int SettingsTabIndex = 1;
    public const int CardTabIndex = 2;

    private const float HeightWithoutTabs = 1100;

    private TabGroup _tabGroup = null!;
    private ProfileTab _profileTab = null!;

    [Inject]
    public AccountController AccountController { get; set; } = null!;

    public override PopupName Name => PopupName.Profile;

    protected override Node Build() =>
        Dialog(
            titleKey: null,
            DialogSize.Large,
            Column(
                Space.Large,
                _tabGroup = TabBar(
                    Tab("PROFILE_TAB", "account").Named("ProfileButton"),
                    Tab("SETTINGS_TAB", "settings").Named("SettingsButton"),
                    Tab("CARD_TAB", "cards").Named("CardsButton")
                ),
                TabPages(_tabGroup, _profileTab = new ProfileTab(), new SettingsTab(), new CardTab())
            )
        );

    protected override void OnInit()
    {
        _tabGroup.Init();
        _tabGroup.ChangeHandler += (_, _) => OnTabIndexChanged();
    }

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<AuthenticateSuccessEventArgs>(OnAuthenticateSuccess);
    }

    protected override void OnShow()
    {
        base.OnShow();
        AnalyticsHelper.Instance.TrackOpenProfileScreen();
        var isOwn = Data is not int;
        TitleLabel.Localize(isOwn ? "PROFILE_OWN_TITLE" : "PROFILE_TITLE");
        // The null-forgiving mark relies on DialogSize.Large having a height. Another player's
        // profile has no tab bar and uses the fixed height.
        DialogPanel.Tall(isOwn ? DialogSize.Large.Height!.Value : HeightWithoutTabs);
        _tabGroup.Node.Active = isOwn;
        // A missing index opens the profile tab; 7 becomes 2 and -1 becomes 0.
        _tabGroup.Index = Math.Clamp(Args.TabIndex ?? ProfileTabIndex, ProfileTabIndex, CardTabIndex);
    }

    protected override void OnHideComplete() => _tabGroup.Reset();

    private void OnTabIndexChanged()
    {
        if (_tabGroup.Index != ProfileTabIndex)
            return;
        // The overload with a name is for the own profile; the other one requests the name from
        // the service.
        if (Data is int accountId)
            _profileTab.UpdateData(accountId);
        else
            _profileTab.UpdateData(AccountController.AccountId, AccountController.Name);
    }

    private void OnAuthenticateSuccess()
    {
        PopupController.ClearHistory();
        PopupController.HidePopup(Name);
    }
}
