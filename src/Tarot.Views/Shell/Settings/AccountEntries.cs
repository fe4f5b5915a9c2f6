/*
 * Provides the account lines of the settings: changing account, linking Facebook, managing a
 * subscription and deleting the account. The entries that change account share one path, in which
 * a click asks for confirmation and only a yes reaches the SignIn of the subclass. The other
 * entries act directly on a click, choosing between two actions where the state of the account
 * calls for it.
 */
using Com.Ondrel.Payment;
using Com.Ondrel.WebService;
using Com.Ondrel.WebService.Account;
using Com.Ondrel.WebService.Subscription;
using GameLogic.Account;
using GameLogic.Plugin.Facebook;
using GameLogic.Plugin.Google;

namespace Com.Ondrel.View.Popup;

/// <summary>Signs in to another account, once the player has agreed to leave this one.</summary>
public abstract class SwitchAccountEntry(string icon, string key) : SettingsEntry(icon, key)
{
    [Inject]
    public AccountController AccountController { get; set; } = null!;

    /// <summary>
    /// Runs only after a yes in the confirmation; a subclass supplies just the way in and need not
    /// ask again.
    /// </summary>
    protected abstract void SignIn();

    protected override void OnClick() =>
        PopupController.ShowPopup(
            PopupName.Confirmation,
            new PopupData
            {
                Title = Texts.Get("OPTION_POPUP_LOGOUT_TITLE"),
                Message = Texts.Get("OPTION_POPUP_LOGOUT"),
                AccountId = AccountController.AccountId,
                OnAnswer = OnAnswer,
            }
        );

    /// <summary>
    /// A refusal does nothing, so the player stays in the present account.
    /// </summary>
    private void OnAnswer(bool accept)
    {
        if (accept)
            SignIn();
    }
}

public sealed class SwitchOndrelComponent() : SwitchAccountEntry("mail", "SIGN_IN_EMAIL")
{
    /// <summary>
    /// Email needs a form, so this one opens another popup where the others call a provider.
    /// </summary>
    protected override void SignIn() => PopupController.ShowPopup(PopupName.Login);
}

public sealed class SwitchFacebookComponent() : SwitchAccountEntry("friends", "SIGN_IN_FACEBOOK")
{
    [Inject]
    public FacebookAdapter FacebookAdapter { get; set; } = null!;

    protected override void SignIn() => FacebookAdapter.Login();
}

public sealed class SwitchGoogleComponent() : SwitchAccountEntry("globe", "SIGN_IN_GOOGLE")
{
    [Inject]
    public GoogleAdapter GoogleAdapter { get; set; } = null!;

    protected override void SignIn() => GoogleAdapter.LogIn();
}

/// <summary>Hidden on the desktop, which has no such provider.</summary>
public sealed class SwitchGameCenterComponent() : SwitchAccountEntry("login", "SIGN_IN_APPLE")
{
    protected override void SignIn() => LegacyController.Instance.AppleSignIn();
}

/// <summary>Links Facebook to the account, or unlinks it.</summary>
public sealed class BindFacebookComponent() : SwitchEntry("link", "SETTINGS_BIND_FACEBOOK")
{
    [Inject]
    public AccountController AccountController { get; set; } = null!;

    [Inject]
    public FacebookAdapter FacebookAdapter { get; set; } = null!;

    /// <summary>
    /// Read from the account and not from the switch, so a click acts on the link that really
    /// exists.
    /// </summary>
    protected override bool IsOn => AccountController.HasFacebook;

    /// <summary>
    /// The click leaves the switch alone; it moves when a loaded profile reports whether Facebook
    /// is linked.
    /// </summary>
    protected override void OnAddEvent() =>
        Listen<LoadProfileCompleteEventArgs>(e => Switch.Value = e.HasFacebookAccount);

    protected override void OnClick()
    {
        // Without a BindAccountManager the unlinking click does nothing.
        if (IsOn)
            WSModule.Find<BindAccountManager>()?.UnbindFacebook();
        else
            FacebookAdapter.Bind();
    }
}

/// <summary>Opens the store's page for a running subscription; without one, restores earlier purchases.</summary>
public sealed class SubscriptionComponent() : SettingsEntry("crown", key: null)
{
    /// <summary>
    /// A subscription counts as running while its manager holds a reward; a missing manager counts
    /// as none.
    /// </summary>
    private static bool IsSubscribed => WSModule.Find<SubscriptionManager>()?.Reward is not null;

    /// <summary>
    /// The caption has no fixed key and is chosen anew at each showing, by the same test that the
    /// click uses.
    /// </summary>
    public override void Show() => Caption.Localize(IsSubscribed ? "SETTINGS_SUBSCRIPTION" : "SETTINGS_RESTORE");

    protected override void OnClick()
    {
        if (IsSubscribed)
            Links.Open($"{ClientSettings.Current.Links.AppStore}/store/account/subscriptions");
        else
            AppPurchase.Instance.RestoreTransactions();
    }
}

public sealed class DeleteAccountComponent() : SettingsEntry("trash", "SETTINGS_DELETE_ACCOUNT")
{
    protected override void OnClick()
    {
        // The profile popup is hidden before the deletion popup is requested.
        PopupController.HidePopup(PopupName.Profile);
        PopupController.ShowPopup(PopupName.DeleteAccount);
    }
}
