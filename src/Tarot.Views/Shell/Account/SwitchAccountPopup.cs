/*
 * Offers email, Facebook, Google and guest sign-in. Email opens the login popup, Facebook and
 * Google go to their adapters, and guest goes to LegacyController. None of the buttons closes the
 * popup itself: it hides on AuthenticateSuccessEventArgs, whichever way the sign-in went.
 */
using GameLogic.Authentication;
using GameLogic.Plugin.Facebook;
using GameLogic.Plugin.Google;
using MotraGameDK.Runtime.UI;

namespace Com.Ondrel.View.Popup;

/// <summary>The choice of how to sign in.</summary>
public sealed class SwitchAccountPopup() : ThemedPopup(WindowProperties.Overlay)
{
    private const int ModClicks = 7;

    private EnhancedButton _modButton = null!;
    private int _clickCounter;

    [Inject]
    public GoogleAdapter GoogleAdapter { get; set; } = null!;

    [Inject]
    public FacebookAdapter FacebookAdapter { get; set; } = null!;

    public override PopupName Name => PopupName.SwitchAccount;

    protected override Node Build() =>
        Dialog(
            "SWITCH_ACCOUNT_TITLE",
            DialogSize.Medium,
            Row(
                Space.Huge,
                _modButton = Clickable("Logo", Illustration("brand/logo")).Sized(620, 428).OnClick(OnClickMod),
                Column(
                        Space.Medium,
                        PrimaryButton("SIGN_IN_EMAIL", "mail").Named("Email").OnClick(ShowLogin),
                        SecondaryButton("SIGN_IN_FACEBOOK", "friends")
                            .Named("Facebook")
                            .OnClick(() => FacebookAdapter.Login()),
                        SecondaryButton("SIGN_IN_GOOGLE", "globe").Named("Google").OnClick(() => GoogleAdapter.LogIn()),
                        SecondaryButton("SIGN_IN_GUEST", "account").Named("Guest").OnClick(OnClickGuest)
                    )
                    .Growing()
            )
        );

    protected override void OnAddEvent()
    {
        base.OnAddEvent();
        Listen<AuthenticateSuccessEventArgs>(() => PopupController.HidePopup(Name));
    }

    /// <summary>
    /// Clicks on the logo add up over one showing; starting the count again here keeps clicks of
    /// separate showings from adding up to seven.
    /// </summary>
    protected override void OnHideComplete() => _clickCounter = 0;

    private void ShowLogin() => PopupController.ShowPopup(PopupName.Login);

    private void OnClickMod()
    {
        // The increment comes before the comparison, so the seventh click opens the login popup
        // and the first six do nothing. The count is not reset here, so an eighth click opens it
        // again.
        if (++_clickCounter >= ModClicks)
            ShowLogin();
    }

    private void OnClickGuest()
    {
        PopupController.ShowLoading(PopupName.None);
        LegacyController.Instance.LoginWithGuest(checkBind: false);
    }
}
